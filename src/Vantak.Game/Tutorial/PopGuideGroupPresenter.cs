/*
 * Gives the guide pop-up its presenter type, with no actions.
 */
namespace Vantak;

public class PopGuideGroupPresenter : ViewPresenterBase<PopGuideGroupPresenter, PopGuideGroup, PopGuideGroupPresenter.ActionType>
{
    public enum ActionType
    {
    }
}
