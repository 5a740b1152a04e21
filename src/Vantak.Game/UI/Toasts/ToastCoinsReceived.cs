/*
 * Binds the shared reward toast to the coin view's id.
 */
namespace Vantak;

public class ToastCoinsReceived()
    : RewardToast<ToastCoinsReceivedPresenter, ToastCoinsReceivedPresenter.ActionType>(UIViewComponent.TOAST_COIN);
