/*
 * Declares the three button actions of the page and adds no handling.
 */
namespace Vantak;

public class PageRaceRoomPresenter : ViewPresenterBase<PageRaceRoomPresenter, PageRaceRoom, PageRaceRoomPresenter.ActionType>
{
    public enum ActionType
    {
        btnClose,
        btnCancel,
        btnOk,
    }
}
