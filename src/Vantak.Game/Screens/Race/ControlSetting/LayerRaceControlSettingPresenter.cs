/*
 * Turns the layer's buttons into a change of steering or a plain return to the race. A choice goes
 * through GeneralManagement.CtrlChange, which stores the mode and switches the input, and then
 * leaves the same way as the back button.
 */
namespace Vantak;

public class LayerRaceControlSettingPresenter
    : ViewPresenterBase<LayerRaceControlSettingPresenter, LayerRaceControlSetting, LayerRaceControlSettingPresenter.ActionType>
{
    public enum ActionType
    {
        btnControl1,
        btnControl2,
        btnControl3,
        btnBack,
    }

    public override void Execute(ActionType evt, object? o)
    {
        switch (evt)
        {
            case ActionType.btnControl1:
                OnChangeMode(GameSettings.ControlWayEnum.GRAVITY);
                break;
            case ActionType.btnControl2:
                OnChangeMode(GameSettings.ControlWayEnum.KEY);
                break;
            case ActionType.btnControl3:
                OnChangeMode(GameSettings.ControlWayEnum.KEY2);
                break;
            case ActionType.btnBack:
                OnBack();
                break;
        }
    }

    public void OnChangeMode(GameSettings.ControlWayEnum way)
    {
        // The mode must be stored first, because UpdateButtonState reads it back from
        // GameSettings.
        GeneralManagement.Instance.CtrlChange((int)way);
        ViewComponent.UpdateButtonState();
        OnBack();
    }

    public void OnBack()
    {
        HidePanel();
        GeneralManagement.Instance.ResumeRace();
    }
}
