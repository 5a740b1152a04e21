/*
 * Prepares camera, sounds and banner for the grid and stops the time, which stays stopped until a
 * later state resumes it.
 */
namespace Vantak;

/// <summary>The grid stands still under the entrance screen.</summary>
public sealed class RaceStatusPreview(RaceManager mgr, RaceStatus next) : SuspendableRaceStatus(mgr, RaceStatus.Idle, next)
{
    protected override void OnEnter()
    {
        mgr.carCamera.OnSwitch2Idle();
        mgr.StopTheTime();
        mgr.sound.PlayEnvSounds();
        SleepModeManager.instance.ScreenNeverSleep();
        mgr.LapFontReset();
    }
}
