namespace Vantak.Engine;

/// <summary>Runs actions on the main thread in a later frame, whatever the time scale. Any thread may post.</summary>
public static class MainThread
{
    /// <summary>
    /// Guarded by itself. A plain queue lets go of each action as it is taken: a concurrent one that has been peeked at keeps its
    /// taken items, and with them whatever their closures hold, until its segment is dropped.
    /// </summary>
    private static readonly Queue<(Action Action, int Frame)> Queue = new();

    public static void Post(Action action)
    {
        lock (Queue)
        {
            Queue.Enqueue((action, Clock.FrameCount));
        }
    }

    internal static void RunQueued()
    {
        while (TakeDue() is { } action)
        {
            try
            {
                action();
            }
            catch (Exception exception) when (exception is not PlayerFacingException)
            {
                Log.Error("A queued action failed", exception);
            }
        }
    }

    internal static void Clear()
    {
        lock (Queue)
        {
            Queue.Clear();
        }
    }

    /// <summary>The first action posted before this frame, taken off the queue; null when there is none.</summary>
    private static Action? TakeDue()
    {
        lock (Queue)
        {
            return Queue.TryPeek(out (Action Action, int Frame) next) && next.Frame < Clock.FrameCount ? Queue.Dequeue().Action : null;
        }
    }
}
