using System.Collections.Concurrent;

namespace Vantak.Engine;

/// <summary>Runs actions on the main thread in a later frame, whatever the time scale. Any thread may post.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<(Action Action, int Frame)> Queue = new();

    public static void Post(Action action) => Queue.Enqueue((action, Clock.FrameCount));

    internal static void RunQueued()
    {
        while (Queue.TryPeek(out (Action Action, int Frame) next) && next.Frame < Clock.FrameCount && Queue.TryDequeue(out _))
        {
            try
            {
                next.Action();
            }
            catch (Exception exception) when (exception is not PlayerFacingException)
            {
                Log.Error("A queued action failed", exception);
            }
        }
    }

    internal static void Clear() => Queue.Clear();
}
