/*
 * Runs the shared reward toast for cards, then puts the card type's sprite into the image named
 * for the coin icon.
 */
namespace Vantak;

public class ToastCardsReceived()
    : RewardToast<ToastCardsReceivedPresenter, ToastCardsReceivedPresenter.ActionType>(UIViewComponent.TOAST_GEM)
{
    public void ShowPanel(int cardType, int current, int num, Action? doEnd)
    {
        ShowPanel(current, num, doEnd);
        SetImage(ToastCoinsReceivedUIData.ImgCoinIcon, GeneralManagement.Instance.GetStoreSprite(cardType));
    }
}
