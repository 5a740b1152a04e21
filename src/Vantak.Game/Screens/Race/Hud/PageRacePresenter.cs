/*
 * Routes the race page's buttons. Execute picks one handler for each action. Pause, drift and
 * nitro go straight to the game object, and the map buttons turn the page's flip map. Camera and
 * control choice open a settings layer, but only after PageRace.TryHoldRace has paused the race.
 */
namespace Vantak;

public class PageRacePresenter : ViewPresenterBase<PageRacePresenter, PageRace, PageRacePresenter.ActionType>
{
    public enum ActionType
    {
        btnPause,
        btnCamera,
        btnAutoDrift,
        btnControllerMode,
        btnN2O,
        btnToMap,
        btnToPos,
    }

    private static GeneralManagement Game => GeneralManagement.Instance;

    public override void Execute(ActionType evt, object? o)
    {
        switch (evt)
        {
            case ActionType.btnPause:
                OnPause();
                break;
            case ActionType.btnCamera:
                OnCamera();
                break;
            case ActionType.btnAutoDrift:
                OnChangeDrift();
                break;
            case ActionType.btnControllerMode:
                OnCtrlMode();
                break;
            case ActionType.btnN2O:
                OnN2O();
                break;
            case ActionType.btnToMap:
                ChangeMap(FlipMapScript.MapPage);
                break;
            case ActionType.btnToPos:
                ChangeMap(FlipMapScript.StandingsPage);
                break;
        }
    }

    public void OnPause() => Game.OnBack(ViewComponent.ViewIndex);

    public void OnCamera()
    {
        // The test itself pauses the race, so it must come before the layer opens; on false the
        // press does nothing more.
        if (PageRace.TryHoldRace())
        {
            LayerRaceCameraSettingPresenter.Instance.ShowPanel();
        }
    }

    public void OnChangeDrift() => Game.ChangeDrift();

    /// <summary>An online race cannot wait for a choice, so there the button steps through the control ways.</summary>
    public void OnCtrlMode()
    {
        if (Game.IsOnlineGame())
        {
            // The remainder wraps the last way round to the first: if _MAX is 3, way 1 steps to 2,
            // and way 2 to 0.
            Game.CtrlChange((GameSettings.ControlWay + 1) % (int)GameSettings.ControlWayEnum._MAX);
            return;
        }

        if (PageRace.TryHoldRace())
        {
            LayerRaceControlSettingPresenter.Instance.ShowPanel();
        }
    }

    public void OnN2O() => Game.NitroFire();

    /// <summary>
    /// The flip map is looked up in PageRace.ResetRaceGui; while it is null the press is ignored.
    /// </summary>
    public void ChangeMap(int page) => ViewComponent.mFlipMap?.ShowPage(page, smooth: true, force: false);
}
