/*
 * Closes the rating dialog on any button; only btnOk goes on to start the platform's in-app
 * review.
 */
namespace Vantak;

public class PopRatePresenter : ViewPresenterBase<PopRatePresenter, PopRate, PopRatePresenter.ActionType>
{
    public enum ActionType
    {
        btnClose,
        btnCancel,
        btnOk,
    }

    public override void Execute(ActionType evt, object? o)
    {
        HidePanel();
        if (evt == ActionType.btnOk)
        {
            PlatformUtil.Instance.Sys_StartInAppReview();
        }
    }
}
