/*
 * Gives the like dialog the LIKE view index when it is initialised.
 */
namespace Vantak;

public class PopLike : ViewBase<PopLikePresenter, PopLikePresenter.ActionType>
{
    public override void InitPanel() => ViewIndex = (int)UIViewComponent.LIKE;
}
