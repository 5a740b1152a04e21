/*
 * Closes the help layer on any action without checking which, as btnClose is the only one.
 */
namespace Vantak;

public class LayerHelpPresenter : ViewPresenterBase<LayerHelpPresenter, LayerHelp, LayerHelpPresenter.ActionType>
{
    public enum ActionType
    {
        btnClose,
    }

    public override void Execute(ActionType evt, object? o) => ViewComponent.OnBack();
}
