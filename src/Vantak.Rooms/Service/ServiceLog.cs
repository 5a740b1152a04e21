using System.Net;

namespace Vantak.Rooms;

/// <summary>
/// What the service writes, bounded so that no sender can fill a disk: what it ignored is counted into one line an interval, and the
/// lines about players are written only while their address has written fewer than its share in the interval, and counted after that.
/// </summary>
internal sealed class ServiceLog
{
    /// <summary>Enough for every player behind one router to drop and come back in the same minute.</summary>
    public const int MostLinesPerAddress = 20;

    private readonly TextWriter writer;
    private readonly TimeSpan interval;
    private readonly Dictionary<IPAddress, int> written = [];
    private TimeSpan countedSince;

    /// <param name="interval">How often the counts are written at most, and how long an address's share of lines lasts.</param>
    public ServiceLog(TextWriter writer, TimeSpan interval)
    {
        (this.writer, this.interval) = (writer, interval);
        Ignored = new Tally(writer, interval);
    }

    /// <summary>For a directory alone, which is never asked to write its counts.</summary>
    public ServiceLog(TextWriter writer)
        : this(writer, TimeSpan.FromMinutes(1))
    {
    }

    public Tally Ignored { get; }

    public void Count(string kind) => Ignored.Count(kind);

    /// <summary>A line about the service itself.</summary>
    public void Write(string line) => writer.WriteLine(line);

    /// <summary>A line about a player who connects from the address.</summary>
    public void Write(IPAddress about, string line)
    {
        int before = written.GetValueOrDefault(about);
        if (before < MostLinesPerAddress)
        {
            written[about] = before + 1;
            writer.WriteLine(line);
        }
        else
        {
            Ignored.Count($"lines about the players of an address beyond {MostLinesPerAddress} in {interval.TotalSeconds:0} s");
        }
    }

    /// <param name="now">Time since the service started.</param>
    /// <param name="atEnd">Writes the counts however soon after the last line, since the service stops.</param>
    public void WriteIfDue(TimeSpan now, bool atEnd = false)
    {
        Ignored.WriteIfDue(now, atEnd);
        if (now - countedSince >= interval)
        {
            written.Clear();
            countedSince = now;
        }
    }
}
