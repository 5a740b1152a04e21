namespace Vantak;

/// <summary>Passed through on the way into the replay: changes the music and moves on at once.</summary>
public sealed class RaceStatusWaitPB(RaceManager mgr, RaceStatus next) : SuspendableRaceStatus(mgr, RaceStatus.WaitPB, next)
{
    public override void Enter(RaceStatus from)
    {
        base.Enter(from);
        MoveStatusNext();
    }

    protected override void OnEnter()
    {
        SleepModeManager.instance.ScreenNeverSleep();
        mgr.sound.engineSound.Update();

        // The racing state wakes the new cars only when it finds the time stopped.
        Clock.TimeScale = 0;
    }

    protected override void OnLeave(RaceStatus to)
    {
        mgr.sound.StopBackgroundMusic();
        mgr.sound.PrepareMusic(replay: true);
        mgr.sound.PlayPlayBackMusic(fromBegin: true);
        RestoreMusicVolume();
        mgr.LapFontShow(0);
        mgr.carCamera.StopCarObserver();
    }
}
