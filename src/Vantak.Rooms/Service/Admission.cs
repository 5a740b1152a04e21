using System.Net;

namespace Vantak.Rooms;

/// <summary>
/// Who may connect, and what each address holds of the service. A connection passes through its stages only here, and only forward:
/// so the service's count is always its connections that are not gone, an address's <c>Peers</c> those of them from that address and
/// its <c>Handshakes</c> those still waiting for their hello, and an address that holds none is forgotten.
/// </summary>
internal sealed class Admission
{
    /// <summary>Only addresses that hold a connection.</summary>
    private readonly Dictionary<IPAddress, Share> shares = [];

    /// <summary>In the order of their deadlines.</summary>
    private readonly Queue<(Connection Connection, TimeSpan Deadline)> handshakes = new();

    public const int MostPeers = 4096;

    /// <summary>Players behind one router share an address; one sender must still leave the rest of the service free.</summary>
    public const int MostPeersPerAddress = 32;

    /// <summary>Connections from one address that have not said hello yet.</summary>
    public const int MostHandshakesPerAddress = 4;

    /// <summary>A client says hello as soon as it is connected, so a handshake that takes longer is somebody holding a place.</summary>
    public static readonly TimeSpan LongestHandshake = TimeSpan.FromSeconds(10);

    /// <summary>Connections that are not gone.</summary>
    public int Count { get; private set; }

    public bool IsFull => Count >= MostPeers;

    /// <summary>Addresses that hold a connection.</summary>
    public int AddressCount => shares.Count;

    /// <summary>The address has neither its most connections nor its most handshakes.</summary>
    public bool HasShareLeft(IPAddress from) =>
        shares.GetValueOrDefault(from) is not { } share || (share.Peers < MostPeersPerAddress && share.Handshakes < MostHandshakesPerAddress);

    public void Admit(Connection connection, TimeSpan now)
    {
        Move(connection, Connection.Stages.Waiting);
        handshakes.Enqueue((connection, now + LongestHandshake));
    }

    public void Greet(Connection connection) => Move(connection, Connection.Stages.Greeted);

    public void Release(Connection connection) => Move(connection, Connection.Stages.Gone);

    /// <summary>Hangs up on the connections that are still waiting for their hello after the longest handshake.</summary>
    public void HangUpOnSlowHandshakes(TimeSpan now)
    {
        while (handshakes.TryPeek(out var waiting) && waiting.Deadline <= now)
        {
            handshakes.Dequeue();
            if (waiting.Connection.Stage == Connection.Stages.Waiting)
            {
                waiting.Connection.HangUp(Fault.NeverGreeted);
            }
        }
    }

    private void Move(Connection connection, Connection.Stages to)
    {
        if (!connection.TryAdvance(to, out Connection.Stages from))
        {
            return;
        }

        IPAddress address = connection.Guest.Address;
        Share share = shares.GetValueOrDefault(address) ?? new Share();
        int peers = Holds(to) - Holds(from);
        share.Peers += peers;
        share.Handshakes += Waits(to) - Waits(from);
        Count += peers;
        if (share.Peers > 0)
        {
            shares[address] = share;
        }
        else
        {
            shares.Remove(address);
        }

        static int Holds(Connection.Stages stage) => stage is Connection.Stages.Waiting or Connection.Stages.Greeted ? 1 : 0;

        static int Waits(Connection.Stages stage) => stage is Connection.Stages.Waiting ? 1 : 0;
    }

    /// <summary>What one address holds of the service.</summary>
    private sealed class Share
    {
        public int Peers { get; set; }

        public int Handshakes { get; set; }
    }
}
