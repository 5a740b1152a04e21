/*
 * Opens the store layer by passing the page to the one-argument ShowPanel.
 */
namespace Vantak;

public class LayerStorePresenter : ViewPresenterBase<LayerStorePresenter, LayerStore, LayerStorePresenter.ActionType>
{
    public enum ActionType;

    public void ShowPanel(int page, string title, int data) => ShowPanel(page);
}
