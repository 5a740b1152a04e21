/*
 * Ties the layer to an action type without members.
 */
namespace Vantak;

public class LayerFreeN2OPresenter : ViewPresenterBase<LayerFreeN2OPresenter, LayerFreeN2O, LayerFreeN2OPresenter.ActionType>
{
    public enum ActionType;
}
