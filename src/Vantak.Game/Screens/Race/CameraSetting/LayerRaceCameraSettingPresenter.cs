/*
 * Applies the player's choice of race camera and lets the race go on. Both view buttons and
 * btnBack end in OnBack, so no button leaves the race waiting.
 */
namespace Vantak;

public class LayerRaceCameraSettingPresenter
    : ViewPresenterBase<LayerRaceCameraSettingPresenter, LayerRaceCameraSetting, LayerRaceCameraSettingPresenter.ActionType>
{
    public enum ActionType
    {
        btnDown,
        btnFront,
        btnBack,
    }

    public override void Execute(ActionType evt, object? o)
    {
        switch (evt)
        {
            case ActionType.btnDown or ActionType.btnFront:
                OnChangeView(third: evt == ActionType.btnDown);
                break;
            case ActionType.btnBack:
                OnBack();
                break;
        }
    }

    /// <summary>
    /// True stands for btnDown, false for btnFront. The buttons are redrawn after ViewChange, since
    /// they reflect the stored view.
    /// </summary>
    public void OnChangeView(bool third)
    {
        GeneralManagement.Instance.ViewChange(third);
        ViewComponent.UpdateButtonState();
        OnBack();
    }

    public void OnBack()
    {
        HidePanel();
        GeneralManagement.Instance.ResumeRace();
    }
}
