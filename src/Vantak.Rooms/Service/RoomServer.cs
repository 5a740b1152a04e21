using System.Diagnostics;
using System.Net;
using LiteNetLib;
using LiteNetLib.Utils;

namespace Vantak.Rooms;

/// <summary>
/// The room service on a UDP port. It hangs up on a peer that sends garbage, too much at once or too often, or stops reading, and gives
/// no address more than its share of the connections and the rooms.
/// </summary>
public sealed class RoomServer : IDisposable
{
    /// <summary>A serving loop held up for longer is written down.</summary>
    private static readonly TimeSpan LongestHoldUp = TimeSpan.FromSeconds(1);

    /// <summary>What the service ignored is written no more often.</summary>
    private static readonly TimeSpan ReportInterval = TimeSpan.FromMinutes(1);

    /// <summary>Bytes. Small enough that whatever is accepted can be passed on unreliably, in one datagram.</summary>
    private const int LargestRequest = 480;

    private const int LongestBacklog = 512;

    /// <summary>The greeting as a client sends it. Compared as bytes, since the transport's reader throws on a text that is not UTF-8.</summary>
    private static readonly byte[] Greeting = GreetingAsSent();

    /// <summary>Sent with a refusal that a real client should hear of: the service is full.</summary>
    private static readonly byte[] FullMark = [1];

    private readonly NetManager net;
    private readonly ServiceLog log;
    private readonly RoomDirectory directory;
    private readonly Admission admission = new();
    private readonly TimeProvider time;
    private readonly long startedAt;

    /// <param name="log">Where the counts of what was ignored, and players who drop, go; standard output by default.</param>
    /// <exception cref="IOException">The address cannot be listened on.</exception>
    public RoomServer(IPEndPoint address, ServiceOptions options, TimeProvider time, TextWriter? log = null)
    {
        this.time = time;
        startedAt = time.GetTimestamp();
        this.log = new ServiceLog(log ?? Console.Out, ReportInterval);
        directory = new RoomDirectory(options, this.log);
        var events = new EventBasedNetListener();
        net = new NetManager(events) { AutoRecycle = true, DisconnectTimeout = Protocol.TimeoutMilliseconds, MaxFragmentsCount = 16 };
        events.ConnectionRequestEvent += Admit;
        events.NetworkReceiveEvent += (peer, reader, _, _) => Receive(peer, reader);
        events.PeerDisconnectedEvent += (peer, info) => Part(peer, info.Reason);
        bool isV6 = address.AddressFamily == System.Net.Sockets.AddressFamily.InterNetworkV6;
        net.IPv6Enabled = isV6;
        TransportComplaints.Add(this.log.Ignored);
        if (!net.Start(isV6 ? IPAddress.Loopback : address.Address, isV6 ? address.Address : IPAddress.IPv6Loopback, address.Port))
        {
            TransportComplaints.Remove(this.log.Ignored);
            throw new IOException($"Cannot listen on {address}.");
        }
    }

    public int Port => net.LocalPort;

    public int RoomCount => directory.RoomCount;

    internal int ConnectionCount => admission.Count;

    internal long IgnoredCount => log.Ignored.Total;

    private TimeSpan Now => time.GetElapsedTime(startedAt);

    /// <summary>Handles what has arrived. Call it every few milliseconds, from one thread.</summary>
    public void Poll()
    {
        net.PollEvents();
        directory.RemoveExpiredSeats(Now);
        admission.HangUpOnSlowHandshakes(Now);
        log.WriteIfDue(Now);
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
                log.Write($"The service was held up for {heldUp.TotalSeconds:0.0} s, {byCollector.TotalSeconds:0.0} s of it by the collector.");
            }

            Poll();
            (polledAt, collected) = (Stopwatch.GetTimestamp(), GC.GetTotalPauseDuration());
        }
    }

    public void Dispose()
    {
        net.Stop();
        TransportComplaints.Remove(log.Ignored);
        log.WriteIfDue(Now, atEnd: true);
    }

    /// <summary>What a hang-up is counted as in the log's summary.</summary>
    private static string Counted(Fault fault) => fault switch
    {
        Fault.Garbage => "connections hung up on for garbage or floods",
        Fault.NeverGreeted => "connections that never said hello",
        Fault.UnprovedId => "hellos whose secret does not prove their id",
        Fault.MalformedHello => "hellos without an id, a name and a secret",
        Fault.SecondHello => "hellos on a connection that had said hello",
        Fault.NotReading => $"connections hung up on for not reading, with more than {LongestBacklog} messages waiting",
        _ => fault.ToString(),
    };

    private static byte[] GreetingAsSent()
    {
        var writer = new NetDataWriter();
        writer.Put(Protocol.Greeting);
        return writer.CopyData();
    }

    /// <summary>
    /// Every refusal is forced: the transport sends its one refusal datagram and forgets the request at once, since a refusal that
    /// waits for its answer to arrive keeps a half-made connection, which the transport then trips over.
    /// </summary>
    private void Admit(ConnectionRequest request)
    {
        IPAddress from = request.RemoteEndPoint.Address;
        if (!request.Data.PeekRemainingBytesSpan().SequenceEqual(Greeting))
        {
            log.Count("connect requests of another program or version");
            request.RejectForce();
        }
        else if (!admission.HasShareLeft(from))
        {
            log.Count("connect requests beyond an address's share");
            request.RejectForce();
        }
        else if (admission.IsFull)
        {
            log.Count("connect requests while full");
            request.RejectForce(FullMark);
        }
        else
        {
            NetPeer peer = request.Accept();
            var connection = new Connection(new Guest(from, packet => Send(peer, packet)), fault => HangUp(peer, fault));
            peer.Tag = connection;
            admission.Admit(connection, Now);
        }
    }

    /// <summary>
    /// A player who closed the connection has left; one who fell silent keeps the seat for a while. One who was hung up on keeps
    /// none, so that a room outlives no creator who misbehaved, and is not written: the hang-up is counted.
    /// </summary>
    private void Part(NetPeer peer, DisconnectReason reason)
    {
        if (peer.Tag is not Connection connection)
        {
            return;
        }

        peer.Tag = null;
        admission.Release(connection);
        (bool keepSeat, string? why) = (connection.Fault, reason) switch
        {
            ({ }, _) => (false, null),
            (_, DisconnectReason.RemoteConnectionClose) => (false, "closed the connection"),
            (_, DisconnectReason.Timeout) => (true, $"silent for {Protocol.TimeoutMilliseconds / 1000.0:0.#} s"),
            (_, DisconnectReason.DisconnectPeerCalled) => (true, "shutting down"),
            _ => (true, $"disconnected ({reason})"),
        };
        directory.Depart(connection.Guest, keepSeat, Now, why);
    }

    private void Send(NetPeer peer, Packet packet)
    {
        if (peer.GetPacketsCountInReliableQueue(0, ordered: true) > LongestBacklog)
        {
            (peer.Tag as Connection)?.HangUp(Fault.NotReading);
        }
        else
        {
            peer.Send(packet);
        }
    }

    private void Receive(NetPeer peer, NetPacketReader reader)
    {
        // What a peer sent after it was hung up on may still arrive in the same poll; it is no longer heard, nor counted again.
        if (peer.Tag is not Connection { Fault: null } connection)
        {
            return;
        }

        Packet? packet = connection.TakeAllowance(Now) && reader.AvailableBytes <= LargestRequest ? Packet.Decode(reader.GetRemainingBytes()) : null;
        if ((packet is null ? Fault.Garbage : directory.Handle(connection.Guest, packet, Now)) is { } fault)
        {
            connection.HangUp(fault);
        }
        else if (connection.Guest.UserId is not null)
        {
            admission.Greet(connection);
        }
    }

    /// <summary>Counted once, since a connection is hung up on only for its first fault.</summary>
    private void HangUp(NetPeer peer, Fault fault)
    {
        log.Count(Counted(fault));
        peer.Disconnect();
    }
}
