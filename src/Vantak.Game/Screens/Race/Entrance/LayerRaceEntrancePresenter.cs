/*
 * Ties the entrance view to its action type and adds no handling itself.
 */
namespace Vantak;

public class LayerRaceEntrancePresenter
    : ViewPresenterBase<LayerRaceEntrancePresenter, LayerRaceEntrance, LayerRaceEntrancePresenter.ActionType>
{
    public enum ActionType
    {
        btnStartGame,
    }
}
