/*
 * Binds the shared reward toast to the gem view's id.
 */
namespace Vantak;

public class ToastGemsReceived()
    : RewardToast<ToastGemsReceivedPresenter, ToastGemsReceivedPresenter.ActionType>(UIViewComponent.TOAST_GEM);
