namespace Vantak.Tools;

/// <summary>The last lines that the game logged, of every level, to tell what led up to a failing line of a script.</summary>
public sealed class RecentLog : IDisposable
{
    private readonly Lock gate = new();
    private readonly (DateTime At, LogLevel Level, string Message)[] lines;
    private int next;
    private int count;

    public RecentLog(int capacity)
    {
        lines = new (DateTime, LogLevel, string)[capacity];
        Log.Written += Keep;
    }

    /// <summary>Oldest first, each stamped with the real time at which it was logged, as the game's log file has it.</summary>
    public IEnumerable<string> Lines
    {
        get
        {
            lock (gate)
            {
                return [.. Enumerable.Range(next - count + lines.Length, count)
                    .Select(index => lines[index % lines.Length])
                    .Select(line => Log.Stamped(line.At, line.Level, line.Message))];
            }
        }
    }

    public void Dispose() => Log.Written -= Keep;

    private void Keep(LogLevel level, string message)
    {
        // Stamped only when read, which is seldom: a race logs through here too.
        lock (gate)
        {
            lines[next] = (DateTime.Now, level, message);
            next = (next + 1) % lines.Length;
            count = Math.Min(count + 1, lines.Length);
        }
    }
}
