using System.Diagnostics;
using System.Net;
using System.Numerics;
using LiteNetLib;
using Vantak.Rooms;

namespace Vantak.Tools;

/// <summary>
/// <c>rooms --load</c>: starts a service of its own and fills it with rooms of two players, each of whom streams a car as a race does.
/// It then tells how much of what was streamed arrived, and what the service spent on it.
/// </summary>
internal static class RoomsLoad
{
    private const int MessagesPerSecond = 10;
    private const int Threads = 4;
    private const int SecondsToMeet = 120;

    /// <summary>Each room sends from a loopback address of its own.</summary>
    private const int MostRooms = 65_536;

    public static void Run(int rooms, int seconds)
    {
        if (rooms is <= 0 or > MostRooms || seconds <= 0)
        {
            throw new PlayerFacingException($"The rooms are counted from 1 to {MostRooms}, and the seconds from 1.");
        }

        using Process service = StartService(out IPEndPoint address);

        // What the players' transport complains of is one line at the end, below the figures, rather than a stack trace each time.
        var complaints = new Tally(Console.Out, TimeSpan.MaxValue);
        TransportComplaints.Add(complaints);
        var clock = Stopwatch.StartNew();
        try
        {
            Measure(service, address, rooms, seconds);
        }
        finally
        {
            service.Kill();
            TransportComplaints.Remove(complaints);
            complaints.WriteIfDue(clock.Elapsed, atEnd: true);
        }
    }

    private static void Measure(Process service, IPEndPoint address, int rooms, int seconds)
    {
        LoadPlayer[] players = [.. Enumerable.Range(0, rooms).SelectMany(room => LoadPlayer.Pair(room, address))];
        using var stop = new CancellationTokenSource();
        Thread[] workers = [.. players.Chunk((players.Length + Threads - 1) / Threads).Select(share => Work(share, stop.Token))];

        var meeting = Stopwatch.StartNew();
        while (players.Any(player => !player.IsStreaming) && meeting.Elapsed.TotalSeconds < SecondsToMeet)
        {
            Thread.Sleep(100);
        }

        int streaming = players.Count(player => player.IsStreaming);
        Console.WriteLine($"{streaming / 2.0:0} of {rooms} rooms met in {meeting.Elapsed.TotalSeconds:0.0} s.");

        // A few seconds to settle, then the measured stretch.
        Thread.Sleep(3000);
        (long sent, long received) before = Totals(players);
        (TimeSpan cpu, long memory) serviceBefore = Usage(service);
        var window = Stopwatch.StartNew();
        long peakMemory = 0;
        while (window.Elapsed.TotalSeconds < seconds)
        {
            Thread.Sleep(500);
            peakMemory = Math.Max(peakMemory, Usage(service).Memory);
        }

        (long sent, long received) after = Totals(players);
        (TimeSpan cpu, long _) serviceAfter = Usage(service);
        double elapsed = window.Elapsed.TotalSeconds;
        int stillConnected = players.Count(player => player.IsConnected);
        stop.Cancel();
        Array.ForEach(workers, worker => worker.Join());
        Array.ForEach(players, player => player.Stop());

        long sentInWindow = after.sent - before.sent;
        long receivedInWindow = after.received - before.received;
        Console.WriteLine(
            $"{rooms} rooms, {stillConnected} of {players.Length} players connected at the end, over {elapsed:0.0} s: "
            + $"{sentInWindow} messages streamed, {receivedInWindow} arrived ({Share(receivedInWindow, sentInWindow):0.00} %), "
            + $"{sentInWindow / elapsed:0} a second of the {streaming * MessagesPerSecond} meant.");
        Console.WriteLine(
            $"The service used {(serviceAfter.cpu - serviceBefore.cpu).TotalSeconds / elapsed:0.00} cores "
            + $"and at most {peakMemory / (1024 * 1024)} MB.");
    }

    private static double Share(long part, long whole) => whole == 0 ? 0 : 100.0 * part / whole;

    private static (long Sent, long Received) Totals(LoadPlayer[] players)
    {
        // Each message of a player is meant for the other of the pair, so only pairs that have met count.
        LoadPlayer[][] met = [.. players.Chunk(2).Where(pair => pair.All(player => player.IsStreaming))];
        return (met.Sum(pair => pair.Sum(player => Interlocked.Read(ref player.Sent))),
            met.Sum(pair => pair.Sum(player => Interlocked.Read(ref player.Received))));
    }

    private static (TimeSpan Cpu, long Memory) Usage(Process service)
    {
        service.Refresh();
        return (service.TotalProcessorTime, service.WorkingSet64);
    }

    /// <summary>The service as a process of its own, so that its costs are told apart from the players'.</summary>
    private static Process StartService(out IPEndPoint address)
    {
        string self = Environment.ProcessPath!;
        var start = new ProcessStartInfo(self) { RedirectStandardOutput = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
        {
            start.ArgumentList.Add(typeof(RoomsLoad).Assembly.Location);
        }

        foreach (string argument in new[] { "rooms", "--listen", "127.0.0.1:0" })
        {
            start.ArgumentList.Add(argument);
        }

        Process service = Process.Start(start)!;
        string line = service.StandardOutput.ReadLine() ?? throw new PlayerFacingException("The room service did not start.");
        address = IPEndPoint.Parse(line["Listening on ".Length..]);

        // Read away, since a service whose output is not read stops at its next line once the pipe is full.
        _ = service.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
        return service;
    }

    private static Thread Work(LoadPlayer[] share, CancellationToken stop)
    {
        var thread = new Thread(() =>
        {
            var clock = Stopwatch.StartNew();
            long last = 0;
            while (!stop.IsCancellationRequested)
            {
                long now = clock.ElapsedMilliseconds;
                foreach (LoadPlayer player in share)
                {
                    player.Update(now, now - last);
                }

                last = now;
                Thread.Sleep(1);
            }
        })
        { IsBackground = true };
        thread.Start();
        return thread;
    }

    /// <summary>A bare player that speaks the wire protocol, on a connection without threads of its own.</summary>
    private sealed class LoadPlayer
    {
        private readonly NetManager net;
        private readonly string room;
        private readonly LoadPlayer? host;
        private NetPeer? peer;
        private int carId = -1;
        private long nextStreamAt;
        private long joinAskedAt = -1;

        public long Sent;
        public long Received;

        private LoadPlayer(string room, IPAddress from, LoadPlayer? host, IPEndPoint service)
        {
            this.room = room;
            this.host = host;
            var events = new EventBasedNetListener();
            string secret = Identity.NewSecret();
            string userId = Identity.IdOf(secret, $"{room}-{(host is null ? "host" : "guest")}");
            events.PeerConnectedEvent += connected => connected.Send(new Packet(Op.Hello, userId, "load", secret));
            events.NetworkReceiveEvent += (_, reader, _, _) => Receive(Packet.Decode(reader.GetRemainingBytes()));
            // Only the IPv4 socket, which draws a free port: an IPv6 one would have to take the same number, which may be in use.
            net = new NetManager(events)
            {
                AutoRecycle = true,
                DisconnectTimeout = Protocol.TimeoutMilliseconds,
                MaxConnectAttempts = 20,
                IPv6Enabled = false,
            };
            net.StartInManualMode(from, IPAddress.IPv6Loopback, 0);
            peer = net.Connect(service, Protocol.Greeting);
        }

        public bool IsStreaming => carId >= 0;

        public bool IsConnected => peer?.ConnectionState == ConnectionState.Connected;

        private bool IsJoined { get; set; }

        private bool IsReady { get; set; }

        public static IEnumerable<LoadPlayer> Pair(int number, IPEndPoint service)
        {
            string name = $"load-{number}";

            // An address of its own for each room, since the service gives one address only a few connections.
            var from = new IPAddress([127, 2, (byte)(number >> 8), (byte)number]);
            var host = new LoadPlayer(name, from, null, service);
            return [host, new LoadPlayer(name, from, host, service)];
        }

        public void Update(long now, long elapsed)
        {
            net.PollEvents();
            if (IsReady && !IsJoined && host is { IsJoined: true } && (joinAskedAt < 0 || now - joinAskedAt > 1000))
            {
                joinAskedAt = now;
                peer!.Send(new Packet(Op.Join, room, ""));
            }

            if (IsStreaming && now >= nextStreamAt && IsConnected)
            {
                nextStreamAt = Math.Max(nextStreamAt + (1000 / MessagesPerSecond), now);
                peer!.Send(new Packet(Op.Stream, carId, 0, (int)now, CarState(now)));
                Interlocked.Increment(ref Sent);
            }

            net.ManualUpdate(elapsed);
            net.PollEvents();
        }

        public void Stop() => net.Stop();

        /// <summary>What a racing car streams: pose, way and speed, its rotation, and its controls and figures.</summary>
        private static object[] CarState(long now) =>
            [
                new Vector3(now % 1000, 2, 3), new Vector3(1, 0, 0), new Vector3(30, 0, 0), Quaternion.Identity, true, false, 3, 1f, 0.5f,
                0.25f, 80f, 1, 2, 12.5f,
            ];

        private void Receive(Packet? packet)
        {
            switch (packet)
            {
                case { Op: Op.Hello, Items: [] }:
                    IsReady = true;
                    if (host is null)
                    {
                        var properties = new PropertyTable { ["C0"] = "IDLE", ["C2"] = 1 };
                        peer!.Send(new Packet(Op.Create, room, "load", 2, true, true, 8, properties, new object[] { "C0", "C2" }));
                    }

                    break;
                case { Op: Op.Join, Items: [string, int actor, ..] }:
                    IsJoined = true;
                    carId = actor * Protocol.IdsPerActor;
                    peer!.Send(new Packet(Op.Instantiate, carId, CarControl.TemplateName, Vector3.Zero, Quaternion.Identity));
                    break;
                case { Op: Op.Stream }:
                    Interlocked.Increment(ref Received);
                    break;
            }
        }
    }
}
