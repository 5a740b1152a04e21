/*
 * Leads from a pause back to the race: Enter starts the count, Update runs it down and switches to
 * Racing, and OnLeave resumes the music that the pause held.
 */
namespace Vantak;

/// <summary>Counts 3, 2, 1 out of a pause, on real time. The tutorial race goes on at once.</summary>
public sealed class RaceStatusResume(RaceManager mgr, RaceStatus next) : RaceStatusItem(mgr, RaceStatus.Resume, next)
{
    private const int CountdownSeconds = 3;

    private float resumeTime;

    public override void Enter(RaceStatus from)
    {
        base.Enter(from);
        if (IsTeaching)
        {
            mgr.SwitchStatus(RaceStatus.Racing);
            return;
        }

        mgr.sound.PlayResumeSound();
        resumeTime = CountdownSeconds;
        mgr.Controller.ReadGo?.ShowNum(CountdownSeconds);
    }

    public override void Update()
    {
        if (IsTeaching)
        {
            return;
        }

        // The pause stopped the game time, so a scaled delta would not count down.
        resumeTime -= Clock.RealDeltaTime;
        if (resumeTime < 0)
        {
            mgr.Controller.ReadGo?.ShowNum(0);
            mgr.SwitchStatus(RaceStatus.Racing);
        }
        else
        {
            // Rounds up to the number shown: 2.4 seconds left give 3, 0.9 give 1. Exactly 3.0
            // would give 4, which Min holds at 3.
            mgr.Controller.ReadGo?.ShowNum(Math.Min((int)resumeTime + 1, CountdownSeconds));
        }
    }

    protected override void OnLeave(RaceStatus to)
    {
        // On the way back to the grid the paused music stays silent.
        if (to == RaceStatus.Idle || IsTeaching)
        {
            return;
        }

        if (IsRecorded)
        {
            mgr.sound.ResumeBackgroundMusic();
        }
        else
        {
            mgr.sound.ResumePlayBackMusic();
        }
    }
}
