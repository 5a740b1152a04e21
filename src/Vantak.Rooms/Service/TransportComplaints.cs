using System.Text;
using LiteNetLib;

namespace Vantak.Rooms;

/// <summary>
/// The transport writes a line for each bad datagram, and it has one logger for the whole process. While a service runs, each line is
/// counted in the tally of every running service instead.
/// </summary>
internal sealed class TransportComplaints : INetLogger
{
    /// <summary>Enough to tell the complaints apart; what follows is a stack trace or a number that varies.</summary>
    private const int LongestKind = 72;

    private static readonly TransportComplaints Listener = new();
    private static readonly List<Tally> Tallies = [];

    public static void Add(Tally tally)
    {
        lock (Tallies)
        {
            Tallies.Add(tally);
            NetDebug.Logger = Listener;
        }
    }

    public static void Remove(Tally tally)
    {
        lock (Tallies)
        {
            Tallies.Remove(tally);
            NetDebug.Logger = Tallies.Count > 0 ? Listener : null;
        }
    }

    public void WriteNet(NetLogLevel level, string str, params object[] args)
    {
        string kind = $"\"{KindOf(str)}\"";
        lock (Tallies)
        {
            Tallies.ForEach(tally => tally.Count(kind));
        }
    }

    /// <summary>The first line, with each number as "#", since complaints name sizes and counts.</summary>
    private static string KindOf(string complaint)
    {
        var kind = new StringBuilder();
        foreach (char c in complaint.TakeWhile(c => c is not ('\n' or '\r')).Take(LongestKind))
        {
            if (!char.IsAsciiDigit(c))
            {
                kind.Append(c);
            }
            else if (kind.Length == 0 || kind[^1] != '#')
            {
                kind.Append('#');
            }
        }

        return kind.ToString().TrimEnd();
    }
}
