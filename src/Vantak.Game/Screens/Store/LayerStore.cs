/*
 * Sets the view index of the store layer, nothing more.
 */
namespace Vantak;

public class LayerStore : ViewBase<LayerStorePresenter, LayerStorePresenter.ActionType>
{
    public override void InitPanel() => ViewIndex = (int)UIViewComponent.STROE;
}
