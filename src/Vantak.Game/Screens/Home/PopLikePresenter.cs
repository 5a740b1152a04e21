/*
 * Ties the like dialog to its presenter, with no actions defined.
 */
namespace Vantak;

public class PopLikePresenter : ViewPresenterBase<PopLikePresenter, PopLike, PopLikePresenter.ActionType>
{
    public enum ActionType;
}
