using System.Diagnostics;
using System.Net;
using LiteNetLib;
using LiteNetLib.Utils;

namespace Vantak.Rooms;

/// <summary>
/// The room service on a UDP port. It hangs up on a peer that sends garbage, too much at once or too often, or stops reading, and gives
/// no address more than its share of the connections.
/// </summary>
public sealed class RoomServer : IDisposable
{
    private const int MostPeers = 4096;

    /// <summary>Players behind one router share an address; one sender must still leave the rest of the service free.</summary>
    private const int MostPeersPerAddress = 32;

    /// <summary>Connections from one address that have not said hello yet.</summary>
    private const int MostHandshakesPerAddress = 4;

    /// <summary>A client says hello as soon as it is connected, so a handshake that takes longer is somebody holding a place.</summary>
    private static readonly TimeSpan LongestHandshake = TimeSpan.FromSeconds(10);

    /// <summary>A serving loop held up for longer is written down.</summary>
    private static readonly TimeSpan LongestHoldUp = TimeSpan.FromSeconds(1);

    /// <summary>What the service ignored is written no more often.</summary>
    private static readonly TimeSpan ReportInterval = TimeSpan.FromMinutes(1);

    /// <summary>Bytes. Small enough that whatever is accepted can be passed on unreliably, in one datagram.</summary>
    private const int LargestRequest = 480;

    private const int PacketsPerSecond = 100;
    private const int LongestBurst = 300;
    private const int LongestBacklog = 512;

    /// <summary>The greeting as a client sends it. Compared as bytes, since the transport's reader throws on a text that is not UTF-8.</summary>
    private static readonly byte[] Greeting = GreetingAsSent();

    /// <summary>Sent with a refusal that a real client should hear of: the service is full.</summary>
    private static readonly byte[] FullMark = [1];

    private readonly NetManager net;
    private readonly TextWriter log;
    private readonly RoomDirectory directory;
    private readonly TimeProvider time;
    private readonly long startedAt;
    private readonly Tally ignored;
    private readonly Dictionary<IPAddress, Share> shares = [];
    private readonly Queue<(NetPeer Peer, TimeSpan Deadline)> handshakes = new();

    /// <param name="log">Where the counts of what was ignored, and players who drop or are hung up on, go; standard output by default.</param>
    /// <exception cref="IOException">The address cannot be listened on.</exception>
    public RoomServer(IPEndPoint address, ServiceOptions options, TimeProvider time, TextWriter? log = null)
    {
        this.time = time;
        startedAt = time.GetTimestamp();
        this.log = log ?? Console.Out;
        directory = new RoomDirectory(options, this.log);
        ignored = new Tally(this.log, ReportInterval);
        var events = new EventBasedNetListener();
        net = new NetManager(events) { AutoRecycle = true, DisconnectTimeout = Protocol.TimeoutMilliseconds, MaxFragmentsCount = 16 };
        events.ConnectionRequestEvent += Admit;
        events.NetworkReceiveEvent += (peer, reader, _, _) => Receive(peer, reader);
        events.PeerDisconnectedEvent += (peer, info) => Part(peer, info.Reason);
        bool isV6 = address.AddressFamily == System.Net.Sockets.AddressFamily.InterNetworkV6;
        net.IPv6Enabled = isV6;
        TransportComplaints.Add(ignored);
        if (!net.Start(isV6 ? IPAddress.Loopback : address.Address, isV6 ? address.Address : IPAddress.IPv6Loopback, address.Port))
        {
            TransportComplaints.Remove(ignored);
            throw new IOException($"Cannot listen on {address}.");
        }
    }

    public int Port => net.LocalPort;

    public int RoomCount => directory.RoomCount;

    internal int ConnectionCount => net.ConnectedPeersCount;

    internal long IgnoredCount => ignored.Total;

    private TimeSpan Now => time.GetElapsedTime(startedAt);

    /// <summary>Handles what has arrived. Call it every few milliseconds, from one thread.</summary>
    public void Poll()
    {
        net.PollEvents();
        directory.RemoveExpiredSeats(Now);
        HangUpOnSlowHandshakes();
        ignored.WriteIfDue(Now);
    }

    /// <summary>
    /// Serves until cancelled. The transport counts silence on the real clock, so a process held up for its timeout drops every peer
    /// at once, though their datagrams have arrived; such a hold-up is written, to tell those drops from a bad line.
    /// </summary>
    public void Run(CancellationToken stop)
    {
        (long polledAt, TimeSpan collected) = (Stopwatch.GetTimestamp(), GC.GetTotalPauseDuration());
        while (!stop.WaitHandle.WaitOne(millisecondsTimeout: 2))
        {
            if (Stopwatch.GetElapsedTime(polledAt) is var heldUp && heldUp > LongestHoldUp)
            {
                TimeSpan byCollector = GC.GetTotalPauseDuration() - collected;
                log.WriteLine($"The service was held up for {heldUp.TotalSeconds:0.0} s, {byCollector.TotalSeconds:0.0} s of it by the collector.");
            }

            Poll();
            (polledAt, collected) = (Stopwatch.GetTimestamp(), GC.GetTotalPauseDuration());
        }
    }

    public void Dispose()
    {
        net.Stop();
        TransportComplaints.Remove(ignored);
        ignored.WriteIfDue(Now, atEnd: true);
    }

    /// <summary>
    /// Every refusal is forced: a refusal that waits for its answer to arrive keeps a half-made connection, which the transport then
    /// trips over.
    /// </summary>
    private void Admit(ConnectionRequest request)
    {
        IPAddress from = request.RemoteEndPoint.Address;
        Share share = shares.GetValueOrDefault(from) ?? new Share();
        if (!request.Data.PeekRemainingBytesSpan().SequenceEqual(Greeting))
        {
            ignored.Count("connect requests of another program or version");
            request.RejectForce();
        }
        else if (share.Peers >= MostPeersPerAddress || share.Handshakes >= MostHandshakesPerAddress)
        {
            ignored.Count("connect requests beyond an address's share");
            request.RejectForce();
        }
        else if (net.ConnectedPeersCount >= MostPeers)
        {
            ignored.Count("connect requests while full");
            request.RejectForce(FullMark);
        }
        else
        {
            NetPeer peer = request.Accept();
            peer.Tag = new Connection(new Guest(packet => Send(peer, packet)), share);
            shares[from] = share;
            (share.Peers, share.Handshakes) = (share.Peers + 1, share.Handshakes + 1);
            handshakes.Enqueue((peer, Now + LongestHandshake));
        }
    }

    private static byte[] GreetingAsSent()
    {
        var writer = new NetDataWriter();
        writer.Put(Protocol.Greeting);
        return writer.CopyData();
    }

    /// <summary>A player who closed the connection has left; any other end keeps the seat for a while.</summary>
    private void Part(NetPeer peer, DisconnectReason reason)
    {
        if (peer.Tag is not Connection connection)
        {
            return;
        }

        peer.Tag = null;
        string why = reason switch
        {
            DisconnectReason.DisconnectPeerCalled => $"hung up on for {connection.HangUpReason ?? "shutting down"}",
            DisconnectReason.RemoteConnectionClose => "closed the connection",
            DisconnectReason.Timeout => $"silent for {Protocol.TimeoutMilliseconds / 1000.0:0.#} s",
            _ => $"disconnected ({reason})",
        };
        directory.Depart(connection.Guest, keepSeat: reason != DisconnectReason.RemoteConnectionClose, Now, why);
        Share share = connection.Share;
        (share.Peers, share.Handshakes) = (share.Peers - 1, share.Handshakes - (connection.HasGreeted ? 0 : 1));
        if (share.Peers == 0)
        {
            shares.Remove(peer.Address);
        }
    }

    private void HangUpOnSlowHandshakes()
    {
        while (handshakes.TryPeek(out var waiting) && waiting.Deadline <= Now)
        {
            handshakes.Dequeue();
            if (waiting.Peer.Tag is Connection { HasGreeted: false })
            {
                ignored.Count("connections that never said hello");
                HangUp(waiting.Peer, "never saying hello");
            }
        }
    }

    private void Send(NetPeer peer, Packet packet)
    {
        if (peer.GetPacketsCountInReliableQueue(0, ordered: true) > LongestBacklog)
        {
            HangUp(peer, $"not reading: more than {LongestBacklog} messages waited for it");
        }
        else
        {
            peer.Send(packet);
        }
    }

    private void Receive(NetPeer peer, NetPacketReader reader)
    {
        // What a peer sent after it was hung up on may still arrive in the same poll; it is no longer heard, nor counted again.
        if (peer.Tag is not Connection { HangUpReason: null } connection)
        {
            return;
        }

        string? fault = !connection.TakeAllowance(Now) ? $"sending more than {PacketsPerSecond} messages a second"
            : reader.AvailableBytes > LargestRequest ? $"a message of {reader.AvailableBytes} bytes"
            : null;
        if (fault is null && Packet.Decode(reader.GetRemainingBytes()) is { } packet)
        {
            if (!directory.Handle(connection.Guest, packet, Now))
            {
                ignored.Count("hellos whose secret does not prove their id");
                HangUp(peer, "a secret that does not prove its id");
            }
            else if (!connection.HasGreeted && connection.Guest.UserId is not null)
            {
                connection.HasGreeted = true;
                connection.Share.Handshakes--;
            }
        }
        else
        {
            ignored.Count("connections hung up on for garbage or floods");
            HangUp(peer, fault ?? "a message that is not one");
        }
    }

    /// <param name="why">Written if the peer holds a seat, so that a drop that a player did not ask for can be told from the log.</param>
    private static void HangUp(NetPeer peer, string why)
    {
        if (peer.Tag is Connection connection)
        {
            connection.HangUpReason ??= why;
        }

        peer.Disconnect();
    }

    /// <summary>What one address holds of the service.</summary>
    private sealed class Share
    {
        public int Peers { get; set; }

        public int Handshakes { get; set; }
    }

    private sealed record Connection(Guest Guest, Share Share)
    {
        private double allowance = LongestBurst;
        private TimeSpan lastPacket;

        public bool HasGreeted { get; set; }

        public string? HangUpReason { get; set; }

        public bool TakeAllowance(TimeSpan now)
        {
            allowance = Math.Min(allowance + ((now - lastPacket).TotalSeconds * PacketsPerSecond), LongestBurst) - 1;
            lastPacket = now;
            return allowance >= 0;
        }
    }
}
