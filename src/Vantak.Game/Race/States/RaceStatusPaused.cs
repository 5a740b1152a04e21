/*
 * Stops the time and the music while the race is held, and gives the screen its normal sleep mode
 * back. OnEnter leaves the music to PauseMusic, which a subclass overrides.
 */
namespace Vantak;

/// <summary>The player, or a guide of the tutorial, holds the race.</summary>
public class RaceStatusPaused(RaceManager mgr, RaceStatus next) : RaceStatusItem(mgr, RaceStatus.Paused, next)
{
    protected override void OnEnter()
    {
        mgr.Controller.ReadGo?.Hide();
        mgr.sound.StopResumeSound();
        mgr.StopTheTime();
        SleepModeManager.instance.RestoreSleepMode();
        PlatformUtil.Instance.Pay_OnGamePause();
        PauseMusic();
    }

    protected virtual void PauseMusic()
    {
        // The tutorial's music plays on; RaceStatusResume accordingly resumes none.
        if (IsTeaching)
        {
            return;
        }

        if (IsRecorded)
        {
            mgr.sound.PauseBackgroundMusic();
        }
        else
        {
            mgr.sound.PausePlayBackMusic();
        }
    }
}
