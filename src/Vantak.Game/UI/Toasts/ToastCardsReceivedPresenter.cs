namespace Vantak;

public class ToastCardsReceivedPresenter
    : ViewPresenterBase<ToastCardsReceivedPresenter, ToastCardsReceived, ToastCardsReceivedPresenter.ActionType>
{
    /// <summary>The type of the cards shown last, from which the flying pieces take their picture.</summary>
    public static int sCardType;

    public enum ActionType;

    public void ShowPanel(int cardType, int current, int num, Action? doEnd)
    {
        sCardType = cardType;
        ViewComponent.ShowPanel(cardType, current, num, doEnd);
    }
}
