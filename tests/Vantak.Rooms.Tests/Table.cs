/*
 * Runs a `RoomServer` and its clients in one process, on a clock that tests can push forward.
 * Nothing moves unless `Until` is running: it polls the service, dispatches each player and checks
 * its condition again. `Connect` and `Pair` use it to bring players to a known state.
 */
using System.Net;

namespace Vantak.Rooms.Tests;

/// <summary>A service on loopback and the players around it, all moved on by the test's own thread.</summary>
internal sealed class Table : IDisposable
{
    private readonly List<Player> players = [];

    public Table()
    {
        // Tests rely on these rules: C0 is the master's to change, and a room is gathering while
        // it is 'IDLE'.
        var known = new ServiceOptions(["Track"], ["Car"]) { MasterProperties = ["C0"], Gathering = "C0 = 'IDLE'" };
        Server = new RoomServer(new IPEndPoint(IPAddress.Loopback, 0), known, Time, TextWriter.Synchronized(Log));
    }

    public SkippingTime Time { get; } = new();

    public RoomServer Server { get; }

    /// <summary>What the service wrote.</summary>
    public StringWriter Log { get; } = new();

    public Player Connect(string name, int? port = null, string? claimedId = null)
    {
        var player = new Player(name, Time, claimedId);
        // Must come before the wait, since `Until` dispatches only the players in this list.
        players.Add(player);
        player.Connect(port ?? Server.Port);
        Until(() => player.Client.IsConnectedAndReady || !player.Client.IsConnected);
        return player;
    }

    /// <summary>Two players in the room "match", with their journals cleared.</summary>
    public (Player Host, Player Guest) Pair(int? guestPort = null)
    {
        Player host = Connect("a");
        Player guest = Connect("b", guestPort);
        host.Client.CreateRoom("match", "lobby", new RoomOptions { PlayerTtl = 60 });
        Until(host, "joined");
        guest.Client.JoinRoom("match");
        Until(guest, "joined");
        // Without this wait the host's report could arrive after the journals are cleared and
        // upset a test's comparison.
        Until(host, "entered b");
        players.ForEach(player => player.Journal.Clear());
        return (host, guest);
    }

    /// <summary>
    /// Searches the whole journal, so a report from earlier ends the wait at once.
    /// </summary>
    public void Until(Player player, string report) => Until(() => player.Journal.Contains(report));

    public void Until(Func<bool> condition)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        while (!condition())
        {
            Assert.False(patience.IsCancellationRequested, string.Join('\n', players.Select(player => string.Join(", ", player.Journal))));
            Server.Poll();
            players.ForEach(player => player.Client.Dispatch());
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        players.ForEach(player => player.Client.Dispose());
        Server.Dispose();
    }

    internal sealed class SkippingTime : TimeProvider
    {
        private long skipped;

        /// <summary>
        /// Timestamps count in ticks, so 60 s adds 60 times the frequency.
        /// </summary>
        public void Skip(int seconds) => skipped += seconds * TimestampFrequency;

        public override long GetTimestamp() => base.GetTimestamp() + skipped;
    }
}
