/*
 * Drives the race as a state machine: SwitchStatus leaves one state and enters the next, and
 * OnFrame updates the current one. SetupStatusItems must run before the first switch, because the
 * status value is the index into its array. Pause, Resume and Finished are requests for a switch,
 * while StopTheTime and ResumeTheTime act on the clock, the sound and the cars and leave the
 * status alone.
 */
namespace Vantak;

public partial class RaceManager
{
    public RaceStatus prevStatus = RaceStatus.Invalid;
    public RaceStatus status = RaceStatus.Invalid;

    private RaceStatusItem[] statusItems = [];

    public RaceStatus Status => status;

    public RaceStatusItem CurrentStatus => statusItems[(int)status];

    public bool IsSuspended => CurrentStatus.IsSuspended;

    /// <summary>Builds the states, in the order of <see cref="RaceStatus"/>.</summary>
    public void SetupStatusItems()
    {
        statusItems =
        [
            new RaceStatusPreview(this, RaceStatus.Ready),
            new RaceStatusCountDown(this, RaceStatus.Racing),
            new RaceStatusRacing(this, RaceStatus.Paused),
            new RaceStatusPaused(this, RaceStatus.Resume),
            new RaceStatusResume(this, RaceStatus.Stoped),
            new RaceStatusStoped(this, RaceStatus.Idle),
            new RaceStatusWaitPB(this, RaceStatus.Racing),
            new RaceStatusStopPB(this, RaceStatus.Idle),
            new RaceStatusStopPBAfterGame(this, RaceStatus.Idle),
            new RaceStatusARPaused(this, RaceStatus.Resume),
            new RaceStatusJoinRoom(this, RaceStatus.Idle),
            new RaceStatusOnlineFinish(this, RaceStatus.Stoped),
        ];
    }

    /// <summary>Leaves the current state and enters another. A state may switch on from inside its own entry.</summary>
    public void SwitchStatus(RaceStatus v)
    {
        Log.Debug($"SwitchStatus:{status}=>{v}");
        // A repeated request keeps prevStatus, so a second Pause while paused does not lose the
        // state to return to.
        if (v == status)
        {
            return;
        }

        var from = status;
        prevStatus = from;
        // Both fields are set before Leave and Enter run, so a switch made inside Enter leaves v
        // and records it as prevStatus.
        status = v;
        if (from != RaceStatus.Invalid)
        {
            statusItems[(int)from].Leave(v);
        }

        CurrentStatus.Enter(prevStatus);
    }

    /// <summary>Ends the race with one of the RACE_FINISHED codes.</summary>
    public virtual void Finished(int status)
    {
        // The parameter hides the status field here. The code is stored first so that it is in
        // place when the Stoped state is entered.
        finishedStatus = status;
        SwitchStatus(RaceStatus.Stoped);
    }

    public virtual void Pause() => SwitchStatus(RaceStatus.Paused);

    /// <summary>Leaves the pause. An interrupted start countdown begins again from the preview.</summary>
    public virtual void Resume()
    {
        if (status == RaceStatus.Paused && prevStatus == RaceStatus.Ready)
        {
            SwitchStatus(RaceStatus.Idle);
        }
        else if (prevStatus != RaceStatus.Invalid)
        {
            // Racing, then Pause, gives prevStatus Racing, so the way back leads through the
            // Resume state; another previous state is entered directly.
            SwitchStatus(prevStatus == RaceStatus.Racing ? RaceStatus.Resume : prevStatus);
        }
    }

    public virtual void ExitReplay()
    {
    }

    public void Suspend()
    {
        SleepModeManager.instance.RestoreSleepMode();
        CurrentStatus.Suspend();
    }

    public void Continue()
    {
        SleepModeManager.instance.ScreenNeverSleep();
        CurrentStatus.Continue();
    }

    public void StopTheTime()
    {
        if (Clock.TimeScale >= 0.01f)
        {
            Clock.TimeScale = 0;
            sound.OnPauseGame();
            ForEachRacer(static car => car.OnPauseGame());
        }
    }

    public void ResumeTheTime()
    {
        // A scale of 1 is left alone, so repeated calls notify nobody; a scale of 0.5 would be
        // raised to 1 and the cars told to resume.
        if (Clock.TimeScale <= 0.9f)
        {
            Clock.TimeScale = 1;
            sound.OnResumeGame();
            ForEachRacer(static car => car.OnResumeGame());
        }
    }

    protected override void OnFrame()
    {
        // Until the first switch there is no state to update.
        if (status != RaceStatus.Invalid)
        {
            CurrentStatus.Update();
        }
    }
}
