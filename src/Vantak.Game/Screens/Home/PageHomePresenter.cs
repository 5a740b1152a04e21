/*
 * Ties the home page to its presenter, with no actions defined.
 */
namespace Vantak;

public class PageHomePresenter : ViewPresenterBase<PageHomePresenter, PageHome, PageHomePresenter.ActionType>
{
    public enum ActionType;
}
