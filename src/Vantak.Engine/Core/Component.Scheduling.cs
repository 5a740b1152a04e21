namespace Vantak.Engine;

public abstract partial class Component
{
    private int routineCount;

    /// <summary>
    /// Runs the steps to their first wait at once. The routine stops when the object is deactivated, and does not start on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        routineCount++;
        return Routine.Start(this, steps);
    }

    public void StopAllRoutines()
    {
        if (routineCount > 0)
        {
            routineCount = 0;
            Routine.StopAll(this);
        }
    }

    /// <summary>Calls once after so much game time, also if the object is inactive by then, but not once it is destroyed.</summary>
    public void CallAfter(float seconds, Action action) => DelayedCalls.Add(this, action, seconds, period: 0);

    /// <summary>Calls after <paramref name="delay"/> and then every <paramref name="period"/> of game time, at most once a frame.</summary>
    public void CallEvery(float delay, float period, Action action) => DelayedCalls.Add(this, action, delay, period);

    /// <summary>Cancels this component's delayed and repeating calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null) => DelayedCalls.Cancel(this, action);

    public bool IsCallPending(Action action) => DelayedCalls.IsPending(this, action);
}
