/*
 * Start runs the first step at once; Resume then advances the routines whose wait belongs to its
 * phase and is over. Each advance runs the iterator to its next yield and keeps the wait it gave.
 * Stopping only sets IsDone, and the next Resume purges the list, so a step may stop routines
 * while the list is being walked.
 */
namespace Vantak.Engine;

/// <summary>Steps spread over frames, started with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private int waitingSinceFrame;

    private Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
    }

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps) { IsDone = !owner.SceneObject.ActiveInHierarchy };
        if (!routine.IsDone)
        {
            Running.Add(routine);
            routine.Advance();
        }

        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (Routine routine in Running)
        {
            routine.IsDone |= routine.owner == owner;
        }
    }

    internal static void Resume(WaitPhase phase)
    {
        Running.RemoveAll(static routine => routine.IsDone);
        // Routines that a step starts lie past this count; Start has already given them their
        // first step.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsDue(phase))
            {
                Running[i].Advance();
            }
        }
    }

    internal static void Clear() => Running.Clear();

    /// <summary>
    /// A frame wait is never due in the frame it began: set in frame 7, it is due from frame 8.
    /// </summary>
    private bool IsDue(WaitPhase phase) =>
        !IsDone
        && wait.Phase == phase
        && (phase != WaitPhase.Frame || Clock.FrameCount > waitingSinceFrame)
        && Clock.HasPassed(wait.Until, wait.OnRealTime)
        && wait.Other is not { IsDone: false };

    private void Advance()
    {
        try
        {
            bool goesOn = steps.MoveNext();
            // Keeps a Stop made by the step itself, even when the iterator has more to give.
            IsDone |= !goesOn;
            wait = steps.Current;
            waitingSinceFrame = Clock.FrameCount;
        }
        catch (Exception exception) when (exception is not PlayerFacingException)
        {
            IsDone = true;
            owner.Report("routine", exception);
        }
    }
}
