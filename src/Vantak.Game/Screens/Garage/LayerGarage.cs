/*
 * A garage view whose setup only records its GARAGE view index.
 */
namespace Vantak;

public class LayerGarage : ViewBase<LayerGaragePresenter, LayerGaragePresenter.ActionType>
{
    public override void InitPanel() => ViewIndex = (int)UIViewComponent.GARAGE;
}
