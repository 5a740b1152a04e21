/*
 * Handles the cancel button of the matching screen: it leaves the room first and then reports to
 * analytics that the wait ended by cancelling. The start button falls through Execute without
 * effect.
 */
namespace Vantak;

public class LayerOnlineMatchingPresenter
    : ViewPresenterBase<LayerOnlineMatchingPresenter, LayerOnlineMatching, LayerOnlineMatchingPresenter.ActionType>
{
    public enum ActionType
    {
        /// <summary>Does nothing: a full room starts by itself.</summary>
        btnStartGame,
        btnMatchCancel,
    }

    public override void Execute(ActionType evt, object? o)
    {
        if (evt == ActionType.btnMatchCancel)
        {
            DoMatchCanel();
        }
    }

    public void DoMatchCanel()
    {
        NetworkCockpit.Instance.LeaveRoom();
        AnalyticsConstant.PKWaitingEnd(cancel: true);
    }
}
