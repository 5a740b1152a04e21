namespace Vantak;

/// <summary>A page laid out as a message box, for a room that waits for its racers. Nothing opens it and its buttons do nothing.</summary>
public class PageRaceRoom : ViewBase<PageRaceRoomPresenter, PageRaceRoomPresenter.ActionType>
{
    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)UIViewComponent.RACEROOM;
    }
}
