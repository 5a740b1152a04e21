/*
 * Ties LayerCarView to an action type that has no values.
 */
namespace Vantak;

public class LayerCarViewPresenter : ViewPresenterBase<LayerCarViewPresenter, LayerCarView, LayerCarViewPresenter.ActionType>
{
    public enum ActionType;
}
