/*
 * Ties MapView to an action type that has no values.
 */
namespace Vantak;

public class MapViewPresenter : ViewPresenterBase<MapViewPresenter, MapView, MapViewPresenter.ActionType>
{
    public enum ActionType;
}
