/*
 * Binds the result screen to an action enum without values.
 */
namespace Vantak;

public class LayerOnlineResultPresenter : ViewPresenterBase<LayerOnlineResultPresenter, LayerOnlineResult, LayerOnlineResultPresenter.ActionType>
{
    public enum ActionType;
}
