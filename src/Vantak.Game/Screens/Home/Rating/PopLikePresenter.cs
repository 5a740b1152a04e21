/*
 * Closes the like dialog on any button, then lets btnOk lead on to the rating dialog and
 * btnFeedback to a mail. The mail is started only if a support address is set.
 */
namespace Vantak;

public class PopLikePresenter : ViewPresenterBase<PopLikePresenter, PopLike, PopLikePresenter.ActionType>
{
    public enum ActionType
    {
        btnClose,
        btnCancel,
        btnOk,
        btnFeedback,
    }

    public override void Execute(ActionType evt, object? o)
    {
        HidePanel();
        if (evt == ActionType.btnOk)
        {
            PopRatePresenter.Instance.ShowPanel();
        }
        else if (evt == ActionType.btnFeedback && PlatformUtil.SupportAddress.Length > 0)
        {
            PlatformInterface platform = PlatformUtil.Instance;
            // Version 1.2 would end the subject with "(User Feedback v1.2)".
            string subject = $"{PlatformUtil.ProductName}(User Feedback v{platform.Sys_GetVersionName()})";
            platform.Sys_ContactUs(PlatformUtil.SupportAddress, subject);
        }
    }
}
