using static Vantak.LayerRaceCameraSettingUIData;

namespace Vantak;

/// <summary>Lets the player choose between the two views of the chase camera while the race waits.</summary>
public class LayerRaceCameraSetting : ViewBase<LayerRaceCameraSettingPresenter, LayerRaceCameraSettingPresenter.ActionType>
{
    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)UIViewComponent.CAMERA;
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        UpdateButtonState();
    }

    public void UpdateButtonState()
    {
        var view = (GameSettings.DriveViewEnum)GameSettings.DriveView;
        SetButtonOn(BtnDown, view == GameSettings.DriveViewEnum.STANDARD);
        SetButtonOn(BtnFront, view == GameSettings.DriveViewEnum.OVERLOOK);
    }
}
