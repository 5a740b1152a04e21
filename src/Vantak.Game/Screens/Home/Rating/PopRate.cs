/*
 * Gives the rating dialog the RATE view index; PopRatePresenter handles its buttons.
 */
namespace Vantak;

/// <summary>Asks for a review.</summary>
public class PopRate : ViewBase<PopRatePresenter, PopRatePresenter.ActionType>
{
    public override void InitPanel() => ViewIndex = (int)UIViewComponent.RATE;
}
