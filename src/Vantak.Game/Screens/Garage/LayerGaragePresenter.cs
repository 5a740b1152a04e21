/*
 * Gives each presenter its own GarageModuleManager, created along with it.
 */
namespace Vantak;

public class LayerGaragePresenter : ViewPresenterBase<LayerGaragePresenter, LayerGarage, LayerGaragePresenter.ActionType>
{
    public enum ActionType;

    public GarageModuleManager GMM { get; } = new();
}
