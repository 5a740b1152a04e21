namespace Vantak.Rooms;

/// <summary>
/// Counts what the service ignored and writes it as one line at most once an interval, so that a flood of garbage cannot fill a disk.
/// The transport counts from its own threads.
/// </summary>
internal sealed class Tally(TextWriter log, TimeSpan interval)
{
    /// <summary>
    /// Kinds beyond these are counted together, so that a varied flood cannot make the line long. The service has a dozen of its own;
    /// the rest are the transport's.
    /// </summary>
    private const int MostKinds = 20;

    private const string OtherKind = "other";

    private readonly Lock gate = new();
    private readonly Dictionary<string, long> counts = [];
    private TimeSpan? lastWritten;

    /// <summary>Everything counted so far, written or not.</summary>
    public long Total { get; private set; }

    public void Count(string kind)
    {
        lock (gate)
        {
            string counted = counts.Count < MostKinds || counts.ContainsKey(kind) ? kind : OtherKind;
            counts[counted] = counts.GetValueOrDefault(counted) + 1;
            Total++;
        }
    }

    /// <param name="now">Time since the service started.</param>
    /// <param name="atEnd">Writes what is left however soon after the last line, since the service stops.</param>
    public void WriteIfDue(TimeSpan now, bool atEnd = false)
    {
        string line;
        lock (gate)
        {
            if (counts.Count == 0 || (now - lastWritten < interval && !atEnd))
            {
                return;
            }

            string kinds = string.Join(", ", counts.OrderByDescending(entry => entry.Value).Select(entry => $"{entry.Value} × {entry.Key}"));
            line = $"Ignored in the last {(now - (lastWritten ?? TimeSpan.Zero)).TotalSeconds:0} s: {kinds}.";
            counts.Clear();
            lastWritten = now;
        }

        log.WriteLine(line);
    }
}
