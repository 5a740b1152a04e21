/*
 * Closes the about layer on any action without checking which, as btnClose is the only one.
 */
namespace Vantak;

public class LayerAboutPresenter : ViewPresenterBase<LayerAboutPresenter, LayerAbout, LayerAboutPresenter.ActionType>
{
    public enum ActionType
    {
        btnClose,
    }

    public override void Execute(ActionType evt, object? o) => ViewComponent.OnBack();
}
