using System.Net;
using System.Numerics;

namespace Vantak.Rooms;

/// <summary>A room as the service keeps it. Every change goes to all members in one order, the member who made it included.</summary>
/// <param name="origin">The creator's address, whose share of the rooms this one is.</param>
internal sealed class HostedRoom(string name, string lobby, RoomOptions options, IPAddress origin)
{
    public const int MostProperties = 32;

    private const int MostObjectsPerPlayer = 8;

    private readonly List<Seat> seats = [];
    private readonly SortedDictionary<int, object[]> objects = [];
    private int lastActor;
    private int master;
    private string scene = "";

    public string Name => name;

    public IPAddress Origin => origin;

    /// <summary>No seat is taken or kept. A room whose players have all dropped waits for them as long as it keeps a seat.</summary>
    public bool IsDeserted => seats.Count == 0;

    private bool IsFull => seats.Count >= options.MaxPlayers;

    /// <summary>The room's entry in a list, or null if it does not belong there. A room whose players have all dropped is not.</summary>
    public object[]? ListedFor(string wantedLobby, string filter)
    {
        if (lobby != wantedLobby || !options.IsVisible || !options.IsOpen || IsFull || !seats.Exists(seat => seat.Guest is not null))
        {
            return null;
        }

        PropertyTable shown = [];
        foreach (string key in options.LobbyKeys.Where(options.Properties.ContainsKey))
        {
            shown[key] = options.Properties[key];
        }

        return LobbyFilter.Matches(filter, shown) ? [name, shown, seats.Count, options.MaxPlayers] : null;
    }

    public RoomError? Join(Guest guest)
    {
        RoomError? refusal = seats.Find(seat => seat.UserId == guest.UserId) switch
        {
            { Guest: null } => RoomError.InactiveInRoom,
            not null => RoomError.AlreadyInRoom,
            _ when !options.IsOpen && seats.Count > 0 => RoomError.Closed,
            _ => IsFull ? RoomError.Full : null,
        };
        if (refusal is null)
        {
            int number = Enumerable.Range(0, options.MaxPlayers).First(free => seats.TrueForAll(seat => seat.Number != free));
            seats.Add(new Seat(this, ++lastActor, number, guest.UserId!, guest.NickName));
            Occupy(seats[^1], guest);
        }

        return refusal;
    }

    public RoomError? Rejoin(Guest guest, string token, TimeSpan now)
    {
        if (seats.Find(seat => seat.UserId == guest.UserId && seat.IsProvedBy(token)) is not { } kept)
        {
            return RoomError.NoSeatToRejoin;
        }

        // The client can notice a drop before the service does.
        if (kept.Guest is not null)
        {
            Drop(kept, now);
        }

        kept.HasRejoined = true;
        Occupy(kept, guest);
        return null;
    }

    /// <summary>Its properties match the filter of a room that is still gathering its players, which keeps no seat for a dropped one.</summary>
    public bool IsGathering(string? filter) => filter is not null && LobbyFilter.Matches(filter, options.Properties);

    /// <summary>Keeps the seat for the room's player time.</summary>
    public void Drop(Seat seat, TimeSpan now)
    {
        Vacate(seat);
        seat.KeptUntil = now + TimeSpan.FromSeconds(options.PlayerTtl);
        Tell(Op.PlayerLeft, seat.Actor, true, master);
    }

    public void Remove(Seat seat)
    {
        Vacate(seat);
        seats.Remove(seat);
        objects.Keys.Where(id => IsOwner(seat, id)).ToList().ForEach(id => objects.Remove(id));
        Tell(Op.PlayerLeft, seat.Actor, false, master);
    }

    /// <returns>The seats removed, or null for none.</returns>
    public List<Seat>? RemoveExpired(TimeSpan now)
    {
        List<Seat>? removed = null;
        while (seats.Find(seat => seat.Guest is null && seat.KeptUntil <= now) is { } expired)
        {
            Remove(expired);
            (removed ??= []).Add(expired);
        }

        return removed;
    }

    /// <summary>Carries out what a member may do, and ignores the rest.</summary>
    public void Handle(Seat sender, Packet packet, ServiceOptions known)
    {
        switch (packet.Op, packet.Items)
        {
            case (Op.RoomProperties, [PropertyTable changes])
                when Fits(options.Properties, changes) && (sender.Actor == master || !changes.Keys.Any(known.MasterProperties.Contains)):
                options.Properties.Apply(changes);
                Tell(packet.Op, changes);
                break;
            case (Op.PlayerProperties, [PropertyTable changes]) when Fits(sender.Properties, changes):
                sender.Properties.Apply(changes);
                sender.Writes++;
                Tell(packet.Op, sender.Actor, changes);
                break;
            case (Op.Event, [int code]) when sender.Actor == master:
                Tell(packet.Op, code);
                break;
            case (Op.LoadScene, [string wanted]) when sender.Actor == master && known.Scenes.Contains(wanted):
                scene = wanted;
                TellOthers(sender, packet.Op, wanted);
                break;
            case (Op.Instantiate, [int id, string template, Vector3, Quaternion])
                when IsOwner(sender, id) && known.Templates.Contains(template) && HasRoomForObject(sender)
                    && objects.TryAdd(id, packet.Items):
                TellOthers(sender, packet.Op, packet.Items);
                break;
            case (Op.Destroy, [int id]) when IsOwner(sender, id) && objects.Remove(id):
                TellOthers(sender, packet.Op, id);
                break;
            case (Op.Stream, [int id, int, int, object[]]) when IsOwner(sender, id) && objects.ContainsKey(id):
                TellOthers(sender, packet.Op, packet.Items);
                break;
        }
    }

    private static bool IsOwner(Seat seat, int id) => id / Protocol.IdsPerActor == seat.Actor;

    private static bool Fits(PropertyTable table, PropertyTable changes) => table.Keys.Union(changes.Keys).Count() <= MostProperties;

    private bool HasRoomForObject(Seat seat) => objects.Keys.Count(id => IsOwner(seat, id)) < MostObjectsPerPlayer;

    private void Occupy(Seat seat, Guest guest)
    {
        (seat.Guest, seat.Address, guest.Seat) = (guest, guest.Address, seat);
        master = master == 0 ? seat.Actor : master;
        object[] players = [.. seats.Select(member => member.Describe())];
        guest.Send(
            Op.Join,
            name,
            seat.Actor,
            seat.Token,
            master,
            options.MaxPlayers,
            scene,
            options.Properties,
            players,
            objects.Values.ToArray<object>());
        TellOthers(seat, Op.PlayerEntered, seat.Describe());
    }

    private void Vacate(Seat seat)
    {
        seat.Guest?.Seat = null;
        seat.Guest = null;
        if (seat.Actor == master)
        {
            master = seats.Find(member => member.Guest is not null)?.Actor ?? 0;
        }
    }

    private void Tell(Op op, params object[] items) => TellOthers(null, op, items);

    private void TellOthers(Seat? except, Op op, params object[] items)
    {
        foreach (Seat seat in seats.Where(seat => seat != except))
        {
            seat.Guest?.Send(op, items);
        }
    }
}
