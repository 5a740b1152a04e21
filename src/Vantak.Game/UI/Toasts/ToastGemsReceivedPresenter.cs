/*
 * Passes a gem gain and its end callback unchanged to the view, which runs the show.
 */
namespace Vantak;

public class ToastGemsReceivedPresenter
    : ViewPresenterBase<ToastGemsReceivedPresenter, ToastGemsReceived, ToastGemsReceivedPresenter.ActionType>
{
    public enum ActionType;

    public void ShowPanel(int current, int num, Action? doEnd) => ViewComponent.ShowPanel(current, num, doEnd);
}
