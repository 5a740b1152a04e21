namespace Vantak;

/// <summary>Asks whether the player likes the game: yes leads to <see cref="PopRate"/>, no to a feedback mail.</summary>
public class PopLike : ViewBase<PopLikePresenter, PopLikePresenter.ActionType>
{
    public override void InitPanel() => ViewIndex = (int)UIViewComponent.LIKE;
}
