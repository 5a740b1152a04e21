/*
 * Keeps the screen awake during the start countdown and chooses on leaving what is heard next. It
 * has no Update of its own, so the switch to the next state has to be called from outside.
 */
namespace Vantak;

/// <summary>The countdown shot runs; its last flash moves the race on.</summary>
public sealed class RaceStatusCountDown(RaceManager mgr, RaceStatus next) : RaceStatusItem(mgr, RaceStatus.Ready, next)
{
    protected override void OnEnter() => SleepModeManager.instance.ScreenNeverSleep();

    protected override void OnLeave(RaceStatus to)
    {
        // Left for another state, such as a pause, the countdown is only silenced: no music
        // starts.
        if (to != RaceStatus.Racing)
        {
            mgr.sound.StopToolSound();
        }
        else if (IsRecorded)
        {
            mgr.sound.PlayBackgroundMusic(fromBegin: true);
            RestoreMusicVolume();
        }
        else
        {
            mgr.sound.PlayPlayBackMusic(fromBegin: true);
        }

        mgr.LapFontShow(0);
        mgr.carCamera.StopCarObserver();
        if (GeneralManagement.Instance.IsOnlineGame() && mgr is RaceOnlineManager online)
        {
            online.PayForTheMatch();
        }
    }
}
