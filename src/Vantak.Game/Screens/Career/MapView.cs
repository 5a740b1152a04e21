/*
 * Ties the career map's view to its presenter and actions.
 */
namespace Vantak;

public class MapView : ViewBase<MapViewPresenter, MapViewPresenter.ActionType>
{
}
