/*
 * Ties LayerCarAutoShow to an action type that has no values.
 */
namespace Vantak;

public class LayerCarAutoShowPresenter
    : ViewPresenterBase<LayerCarAutoShowPresenter, LayerCarAutoShow, LayerCarAutoShowPresenter.ActionType>
{
    public enum ActionType;
}
