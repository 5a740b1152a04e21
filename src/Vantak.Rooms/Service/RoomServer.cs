using System.Net;
using LiteNetLib;

namespace Vantak.Rooms;

/// <summary>
/// The room service on a UDP port. It hangs up on a peer that sends garbage, too much at once or too often, or stops reading.
/// </summary>
public sealed class RoomServer : IDisposable
{
    private const int MostPeers = 4096;

    /// <summary>Bytes. Small enough that whatever is accepted can be passed on unreliably, in one datagram.</summary>
    private const int LargestRequest = 480;

    private const int PacketsPerSecond = 100;
    private const int LongestBurst = 300;
    private const int LongestBacklog = 512;

    private readonly NetManager net;
    private readonly RoomDirectory directory;
    private readonly TimeProvider time;
    private readonly long startedAt;

    /// <exception cref="IOException">The address cannot be listened on.</exception>
    public RoomServer(IPEndPoint address, ServiceOptions options, TimeProvider time)
    {
        this.time = time;
        startedAt = time.GetTimestamp();
        directory = new RoomDirectory(options);
        var events = new EventBasedNetListener();
        net = new NetManager(events) { AutoRecycle = true, DisconnectTimeout = Protocol.TimeoutMilliseconds, MaxFragmentsCount = 16 };
        events.ConnectionRequestEvent += Admit;
        events.NetworkReceiveEvent += (peer, reader, _, _) => Receive(peer, reader);
        events.PeerDisconnectedEvent += (peer, info) =>
            directory.Depart(ConnectionOf(peer).Guest, keepSeat: info.Reason != DisconnectReason.RemoteConnectionClose, Now);
        bool isV6 = address.AddressFamily == System.Net.Sockets.AddressFamily.InterNetworkV6;
        net.IPv6Enabled = isV6;
        if (!net.Start(isV6 ? IPAddress.Loopback : address.Address, isV6 ? address.Address : IPAddress.IPv6Loopback, address.Port))
        {
            throw new IOException($"Cannot listen on {address}.");
        }
    }

    public int Port => net.LocalPort;

    public int RoomCount => directory.RoomCount;

    private TimeSpan Now => time.GetElapsedTime(startedAt);

    /// <summary>Handles what has arrived. Call it every few milliseconds, from one thread.</summary>
    public void Poll()
    {
        net.PollEvents();
        directory.RemoveExpiredSeats(Now);
    }

    /// <summary>Serves until cancelled.</summary>
    public void Run(CancellationToken stop)
    {
        while (!stop.WaitHandle.WaitOne(millisecondsTimeout: 2))
        {
            Poll();
        }
    }

    public void Dispose() => net.Stop();

    private void Admit(ConnectionRequest request)
    {
        if (net.ConnectedPeersCount < MostPeers)
        {
            request.AcceptIfKey(Protocol.Greeting);
        }
        else
        {
            request.Reject();
        }
    }

    private Connection ConnectionOf(NetPeer peer) => (Connection)(peer.Tag ??= new Connection(new Guest(packet => Send(peer, packet))));

    private void Send(NetPeer peer, Packet packet)
    {
        if (peer.GetPacketsCountInReliableQueue(0, ordered: true) > LongestBacklog)
        {
            peer.Disconnect();
        }
        else
        {
            peer.Send(packet);
        }
    }

    private void Receive(NetPeer peer, NetPacketReader reader)
    {
        Connection connection = ConnectionOf(peer);
        if (connection.TakeAllowance(Now) && reader.AvailableBytes <= LargestRequest
            && Packet.Decode(reader.GetRemainingBytes()) is { } packet)
        {
            directory.Handle(connection.Guest, packet, Now);
        }
        else
        {
            peer.Disconnect();
        }
    }

    private sealed record Connection(Guest Guest)
    {
        private double allowance = LongestBurst;
        private TimeSpan lastPacket;

        public bool TakeAllowance(TimeSpan now)
        {
            allowance = Math.Min(allowance + ((now - lastPacket).TotalSeconds * PacketsPerSecond), LongestBurst) - 1;
            lastPacket = now;
            return allowance >= 0;
        }
    }
}
