/*
 * Sets the view index of the free-N2O layer, nothing more.
 */
namespace Vantak;

public class LayerFreeN2O : ViewBase<LayerFreeN2OPresenter, LayerFreeN2OPresenter.ActionType>
{
    public override void InitPanel() => ViewIndex = (int)UIViewComponent.FREEN20;
}
