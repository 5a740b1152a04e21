/*
 * Runs the time attack's HUD and also ends the race once the time limit is passed. UpdateHud does
 * the work, and only while a checkpoint manager exists. NextCheckPointHud starts a bonus display,
 * which later UpdateHud calls count down before they release the clock.
 */
namespace Vantak;

/// <summary>A time attack: the HUD shows the checkpoint clock in place of the standing.</summary>
public sealed class RaceMode_Time(RaceController controller) : RaceMode(controller)
{
    /// <summary>Seconds for which the clock keeps its old value while the bonus is shown.</summary>
    private const float BonusDisplayTime = 1.2f;

    private const int CountdownFrom = 9;

    private readonly float mTimeLimitation = LevelInfoManager.GetSelectedLevelInfo().TimeLimitPassStandard;
    /// <summary>
    /// Null while no bonus is shown; at zero or below, the clock is still to be released.
    /// </summary>
    private float? mShowAdd;
    private int mLastTime;

    public override void UpdateHud(float deltaTime)
    {
        if (raceMgr.cpm is not { } clock)
        {
            return;
        }

        // The status test keeps later frames from finishing the race again.
        if (watchCar.totalTime > mTimeLimitation && raceMgr.finishedStatus != RaceConst.RACE_FINISHED_NOTIME)
        {
            raceMgr.Finished(RaceConst.RACE_FINISHED_NOTIME);
        }

        if (mShowAdd > 0)
        {
            mShowAdd -= deltaTime;
        }
        else if (mShowAdd is not null)
        {
            clock.NextCheckPointShow();
            mShowAdd = null;
        }

        // With 9.4 seconds left this gives 10; with 8.7 it gives 9, which is low enough to start
        // the countdown.
        ShowSeconds((int)(clock.LeftTime + 1));
    }

    public override void NextCheckPointHud()
    {
        mShowAdd = BonusDisplayTime;
        mRaceCtrl.TenCountDown?.AddTime((int)raceMgr.cpm!.SegmentTime);
    }

    public override void OnNewStandingHud(int standing)
    {
    }

    public override void ResetHud()
    {
        mShowAdd = null;
        mLastTime = 0;
    }

    private void ShowSeconds(int seconds)
    {
        if (seconds < 0 || seconds == mLastTime)
        {
            return;
        }

        mLastTime = seconds;
        Announce(SecondsLeft, seconds);
        if (seconds <= CountdownFrom && mRaceCtrl.TenCountDown is { SceneObject.ActiveSelf: false } countdown)
        {
            countdown.TenCountDown(seconds + 1);
        }
    }
}
