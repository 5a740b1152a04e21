/*
 * Updates the standings, silences the race and only then opens the finish window. A subclass can
 * do the same work under another reported state by passing it to the protected constructor.
 */
namespace Vantak;

/// <summary>The race is over and its result opens.</summary>
public class RaceStatusStoped : RaceStatusItem
{
    public RaceStatusStoped(RaceManager mgr, RaceStatus next)
        : base(mgr, RaceStatus.Stoped, next)
    {
    }

    protected RaceStatusStoped(RaceManager mgr, RaceStatus current, RaceStatus next)
        : base(mgr, current, next)
    {
    }

    protected override void OnEnter()
    {
        mgr.UpdateStandings(true);
        mgr.sound.StopAll();
        RestoreMusicVolume();
        mgr.Controller.ShowFinishedWindow();
    }

    protected override void OnLeave(RaceStatus to) => mgr.carCamera.StopCarObserver();
}
