/*
 * Turns the start button into the continue message, the same event that PageRaceLoad hands to its
 * LoadManager.
 */
namespace Vantak;

public class PageRaceLoadPresenter : ViewPresenterBase<PageRaceLoadPresenter, PageRaceLoad, PageRaceLoadPresenter.ActionType>
{
    public enum ActionType
    {
        btnStartGame,
    }

    public override void Execute(ActionType evt, object? o)
    {
        if (evt == ActionType.btnStartGame)
        {
            DoContinue();
        }
    }

    public void DoContinue() => MVCMsgController.Instance.SendMsg(EventID.Vantak_CLICK_LOAD_CONTINUE);
}
