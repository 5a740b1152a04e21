namespace Vantak.Desktop;

/// <summary>Holds frames to a target rate and measures how long each really took.</summary>
public sealed class FramePacer(TimeProvider time, Action<TimeSpan> sleep)
{
    /// <summary>The rate when the game names none.</summary>
    public const int DefaultRate = 60;

    private readonly long origin = time.GetTimestamp();
    private TimeSpan due;
    private TimeSpan last;

    public FramePacer() : this(TimeProvider.System, Thread.Sleep) { }

    private TimeSpan Now => time.GetElapsedTime(origin);

    /// <summary>Waits until the next frame is due. A late frame is not made up for by a burst of early ones.</summary>
    public void Wait(int targetRate)
    {
        TimeSpan now = Now;
        due += TimeSpan.FromSeconds(1.0 / (targetRate > 0 ? targetRate : DefaultRate));
        if (due > now)
        {
            sleep(due - now);
        }
        else
        {
            due = now;
        }
    }

    /// <summary>The seconds since the last call.</summary>
    public float Lap()
    {
        TimeSpan before = last;
        last = Now;
        return (float)(last - before).TotalSeconds;
    }
}
