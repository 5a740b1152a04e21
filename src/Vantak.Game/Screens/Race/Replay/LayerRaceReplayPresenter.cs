/*
 * Handles the single action of the replay prompt: a touch ends the race through
 * GeneralManagement.RaceExit and then hides the prompt.
 */
namespace Vantak;

public class LayerRaceReplayPresenter : ViewPresenterBase<LayerRaceReplayPresenter, LayerRaceReplay, LayerRaceReplayPresenter.ActionType>
{
    public enum ActionType
    {
        btnTouchContinue,
    }

    public override void Execute(ActionType evt, object? o)
    {
        if (evt == ActionType.btnTouchContinue)
        {
            OnContinue();
        }
    }

    public void OnContinue()
    {
        GeneralManagement.Instance.RaceExit();
        HidePanel();
    }
}
