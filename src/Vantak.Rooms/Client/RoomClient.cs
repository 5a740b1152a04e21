using System.Net;
using System.Net.Sockets;
using System.Numerics;
using LiteNetLib;

namespace Vantak.Rooms;

/// <summary>
/// One player's connection to the room service. It opens no socket until it connects. A request answers false when it cannot be sent;
/// what comes of it is reported by a later <see cref="Dispatch"/>, and only then does the client's picture of the room change.
/// </summary>
public sealed partial class RoomClient(TimeProvider time) : IDisposable
{
    private const int AttemptMilliseconds = 250;

    /// <summary>
    /// A connect is given up after as much silence as makes a drop: a line that would not count as lost once connected must be able to
    /// connect, on a slow line or a busy machine alike.
    /// </summary>
    private const int ConnectAttempts = Protocol.TimeoutMilliseconds / AttemptMilliseconds;

    private readonly long startedAt = time.GetTimestamp();
    private NetManager? net;
    private NetPeer? peer;
    private (Task<IPAddress[]> Addresses, int Port)? lookup;
    private (string Room, string Token) lastSeat = ("", "");
    private int ownWrites;
    private bool leaving;

    public List<IRoomListener> Listeners { get; } = [];

    /// <summary>While set, reports wait in order; streams are dropped.</summary>
    public bool IsHeld { get; set; }

    /// <summary>From the request to connect until the disconnect is reported.</summary>
    public bool IsConnected { get; private set; }

    /// <summary>The service has answered, and the line has not ended since.</summary>
    public bool IsEstablished { get; private set; }

    public bool IsConnectedAndReady { get; private set; }

    public Room? CurrentRoom { get; private set; }

    /// <summary>The service's clock in seconds, as well as this client can tell.</summary>
    public double ServerTime => ServerMilliseconds / 1000.0;

    /// <param name="secret">What proves the user id (<see cref="Identity"/>); it goes to the service only.</param>
    public bool Connect(string host, int port, string userId, string secret, string nickName)
    {
        if (IsConnected)
        {
            return false;
        }

        IsConnected = true;
        var events = new EventBasedNetListener();
        events.PeerConnectedEvent += connected =>
        {
            IsEstablished = true;
            connected.Send(new Packet(Op.Hello, userId, nickName, secret));
            reports.Enqueue(() => Tell(listener => listener.OnConnected()));
        };
        events.NetworkReceiveEvent += (_, reader, _, _) => Receive(Packet.Decode(reader.GetRemainingBytes()));
        events.PeerDisconnectedEvent += (_, _) => End(IsEstablished ? DisconnectCause.ConnectionLost : DisconnectCause.ConnectFailed);
        net = new NetManager(events)
        {
            AutoRecycle = true,
            DisconnectTimeout = Protocol.TimeoutMilliseconds,
            MaxConnectAttempts = ConnectAttempts,
            ReconnectDelay = AttemptMilliseconds,
        };
        ResetClock();
        lookup = (LookUp(host), port);
        return true;
    }

    /// <summary>Gives up the seat too. Waiting reports are discarded, and a leave is reported only if one was asked for.</summary>
    public void Disconnect()
    {
        if (net is not null)
        {
            reports.Clear();
            End(DisconnectCause.OwnRequest);
        }
    }

    public bool ListRooms(string lobby, string filter) => Send(Op.List, lobby, filter);

    /// <summary>An empty name lets the service choose one.</summary>
    public bool CreateRoom(string name, string lobby, RoomOptions options) => Send(
        Op.Create, name, lobby, options.MaxPlayers, options.IsOpen, options.IsVisible, options.PlayerTtl,
        options.Properties, options.LobbyKeys.ToArray<object>());

    public bool JoinRoom(string name) => Send(Op.Join, name, "");

    /// <summary>Succeeds only for the room that this client was last in, while its seat is kept.</summary>
    public bool RejoinRoom(string name) => Send(Op.Join, name, lastSeat.Room == name ? lastSeat.Token : "none");

    public bool LeaveRoom()
    {
        bool sent = SendInRoom(Op.Leave);
        leaving |= sent;
        return sent;
    }

    /// <summary>The service ignores the changes whole when one of them is the master client's to make and this client is not it.</summary>
    public bool SetRoomProperties(PropertyTable changes) => SendInRoom(Op.RoomProperties, changes);

    /// <summary>Writes the local player's properties.</summary>
    public bool SetPlayerProperties(PropertyTable changes)
    {
        ownWrites++;
        return SendInRoom(Op.PlayerProperties, changes);
    }

    public bool RaiseEvent(int code) => SendInRoom(Op.Event, code);

    /// <summary>Tells the other members, and later joiners, which scene the master client is loading.</summary>
    public bool AnnounceScene(string scene) => SendInRoom(Op.LoadScene, scene);

    /// <summary>The object exists here at once and is not reported back. Null outside a room.</summary>
    public RoomObject? Instantiate(string template, Vector3 position, Quaternion rotation)
    {
        if (CurrentRoom is not { } room)
        {
            return null;
        }

        int id = Enumerable.Range(room.LocalPlayer.ActorNumber * Protocol.IdsPerActor, Protocol.IdsPerActor)
            .First(free => !room.ObjectsById.ContainsKey(free));
        SendInRoom(Op.Instantiate, id, template, position, rotation);
        return room.ObjectsById[id] = new RoomObject(id, room.LocalPlayer, template, position, rotation);
    }

    /// <summary>Removes an own object from the other clients. It is not reported back.</summary>
    public bool Destroy(RoomObject own) => own.IsMine && CurrentRoom?.ObjectsById.Remove(own.Id) == true && SendInRoom(Op.Destroy, own.Id);

    /// <summary>Sends an own object's state, unreliably: bools, ints, finite floats, vectors and quaternions.</summary>
    public bool Stream(
        RoomObject own, IEnumerable<object> values) => SendInRoom(Op.Stream, own.Id, ownWrites, ServerMilliseconds, values.ToArray());

    public void Dispose() => net?.Stop();

    /// <summary>A name server can take seconds, which the caller's frames must not wait for.</summary>
    private static async Task<IPAddress[]> LookUp(string host)
    {
        try
        {
            return host.Length == 0 ? [] : await Dns.GetHostAddressesAsync(host).ConfigureAwait(false);
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException)
        {
            return [];
        }
    }

    private void DialIfLookedUp()
    {
        if (lookup is not ({ IsCompleted: true } addresses, int port))
        {
            return;
        }

        lookup = null;
        IPAddress? address = addresses.Result.MinBy(found => found.AddressFamily != AddressFamily.InterNetwork);
        peer = address is not null && net!.Start() ? net.Connect(new IPEndPoint(address, port), Protocol.Greeting) : null;
        if (peer is null)
        {
            End(DisconnectCause.ConnectFailed);
        }
    }

    private bool SendInRoom(Op op, params object[] items) => CurrentRoom is not null && !leaving && Send(op, items);

    private bool Send(Op op, params object[] items)
    {
        if (!IsConnectedAndReady || peer is null)
        {
            return false;
        }

        peer.Send(new Packet(op, items));
        return true;
    }
}
