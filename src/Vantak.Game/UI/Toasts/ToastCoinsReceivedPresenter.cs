/*
 * Passes a coin gain on to its view; the empty ActionType only fills the type parameter.
 */
namespace Vantak;

public class ToastCoinsReceivedPresenter
    : ViewPresenterBase<ToastCoinsReceivedPresenter, ToastCoinsReceived, ToastCoinsReceivedPresenter.ActionType>
{
    public enum ActionType;

    public void ShowPanel(int current, int num, Action? doEnd) => ViewComponent.ShowPanel(current, num, doEnd);
}
