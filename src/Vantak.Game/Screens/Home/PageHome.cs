/*
 * Gives the home page the ROOT view index when it is initialised.
 */
namespace Vantak;

public class PageHome : ViewBase<PageHomePresenter, PageHomePresenter.ActionType>
{
    public override void InitPanel() => ViewIndex = (int)UIViewComponent.ROOT;
}
