/*
 * Answers the cancel button by disconnecting; the panel is hidden only in AfterDisConnect, the
 * callback handed to NetworkCockpit.
 */
namespace Vantak;

public class LayerOnlineSearchingPresenter
    : ViewPresenterBase<LayerOnlineSearchingPresenter, LayerOnlineSearching, LayerOnlineSearchingPresenter.ActionType>
{
    public enum ActionType
    {
        btnSearchCancel,
    }

    public override void Execute(ActionType evt, object? o) => NetworkCockpit.Instance.Disconnect(AfterDisConnect);

    public void AfterDisConnect() => HidePanel();
}
