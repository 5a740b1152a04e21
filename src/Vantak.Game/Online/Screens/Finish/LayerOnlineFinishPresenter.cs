/*
 * Binds the finish screen to an action enum without values.
 */
namespace Vantak;

public class LayerOnlineFinishPresenter
    : ViewPresenterBase<LayerOnlineFinishPresenter, LayerOnlineFinish, LayerOnlineFinishPresenter.ActionType>
{
    public enum ActionType;
}
