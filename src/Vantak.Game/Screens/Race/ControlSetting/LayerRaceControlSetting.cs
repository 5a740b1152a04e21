/*
 * Marks the steering mode in force on the layer's three buttons. They are repainted from
 * GameSettings.ControlWay whenever the panel is shown and after the presenter changes the mode, so
 * the view keeps no copy of the choice.
 */
using static Vantak.LayerRaceControlSettingUIData;

namespace Vantak;

/// <summary>Lets the player choose how the car is steered while the race waits.</summary>
public class LayerRaceControlSetting : ViewBase<LayerRaceControlSettingPresenter, LayerRaceControlSettingPresenter.ActionType>
{
    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)UIViewComponent.CONTROL;
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        UpdateButtonState();
    }

    public void UpdateButtonState()
    {
        var way = (GameSettings.ControlWayEnum)GameSettings.ControlWay;
        SetButtonOn(BtnControl1, way == GameSettings.ControlWayEnum.GRAVITY);
        SetButtonOn(BtnControl2, way == GameSettings.ControlWayEnum.KEY);
        SetButtonOn(BtnControl3, way == GameSettings.ControlWayEnum.KEY2);
    }
}
