namespace Vantak;

/// <summary>The watched ghost has finished. It reports itself as <see cref="RaceStatus.Stoped"/>.</summary>
public sealed class RaceStatusStopPB(RaceManager mgr, RaceStatus next) : RaceStatusItem(mgr, RaceStatus.Stoped, next)
{
    protected override void OnEnter() => mgr.Controller.FlashScreenHud(GotoCarView);

    protected override void OnLeave(RaceStatus to) => mgr.carCamera.StopCarObserver();

    private void GotoCarView()
    {
        mgr.sound.StopAll();
        mgr.sound.StopBackgroundMusic();
    }
}
