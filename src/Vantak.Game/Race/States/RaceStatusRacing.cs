/*
 * Lets the time run and updates the standings while the cars drive. Suspend and Continue add
 * stopping and resuming the time to the flag that the base class keeps. Neither entering nor
 * leaving clears that flag, so a suspension can already be set on entry.
 */
namespace Vantak;

/// <summary>The race, or a replay of it, runs.</summary>
public sealed class RaceStatusRacing(RaceManager mgr, RaceStatus next) : SuspendableRaceStatus(mgr, RaceStatus.Racing, next)
{
    private const string NightWeather = "Night";

    /// <summary>Whether the race is run with head lights.</summary>
    public static bool IsNight => RaceManager.levelConfig.info.TrackInfo.WeatherName == NightWeather;

    public override void Enter(RaceStatus from)
    {
        base.Enter(from);
        mgr.racer.TurnOnSpotLight(IsNight, false);
        mgr.ResumeGravity();
        // OnEnter, called through base.Enter, has just resumed the time, so a suspension still in
        // force must stop it again.
        if (IsSuspended)
        {
            Suspend();
        }
    }

    public override void Update() => mgr.UpdateStandings(false);

    public override void Suspend()
    {
        base.Suspend();
        mgr.StopTheTime();
    }

    public override void Continue()
    {
        base.Continue();
        mgr.ResumeTheTime();
    }

    protected override void OnEnter()
    {
        if (RaceManager.IsNormal == RaceManager.GameType.NORMAL)
        {
            AnalyticsConstant.CheckFirstIntoRaceAfterAnim(LevelInfoManager.GetSelectedLevelInfo().GID);
        }

        mgr.ResumeTheTime();
        SleepModeManager.instance.ScreenNeverSleep();
        mgr.FreezeCars();
        RestoreMusicVolume();
    }
}
