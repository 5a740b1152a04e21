using System.Net;
using System.Text.Json;

namespace Vantak.Rooms;

/// <summary>The service's rules outside a room: saying hello, listing, creating, joining and leaving. It knows no transport.</summary>
/// <param name="log">Where a player who drops and a seat given up are written, one line each within the address's share.</param>
internal sealed class RoomDirectory(ServiceOptions known, ServiceLog? log = null)
{
    /// <summary>Every connection that the service admits can wait in a room of its own; rooms that only keep seats count too.</summary>
    public const int MostRooms = Admission.MostPeers;

    /// <summary>Every connection that an address may hold can wait in a room of its own.</summary>
    public const int MostRoomsPerAddress = Admission.MostPeersPerAddress;

    private const int LongestName = 64;
    private const int LongestList = 20;
    private const int MostPlayers = 8;
    private const int LongestPlayerTtl = 60;

    private readonly Dictionary<string, HostedRoom> rooms = [];
    private readonly Dictionary<IPAddress, int> roomsByOrigin = [];
    private long lastGeneratedName;

    public int RoomCount => rooms.Count;

    /// <returns>The fault of a hello that the service must hang up on, or null.</returns>
    public Fault? Handle(Guest guest, Packet packet, TimeSpan now)
    {
        switch (packet.Op, packet.Items)
        {
            case (Op.Hello, _) when guest.UserId is not null:
                return Fault.SecondHello;
            case (Op.Hello, [string { Length: > 0 and <= LongestName } userId, string nickName, string secret]):
                if (!Identity.Owns(userId, secret))
                {
                    return Fault.UnprovedId;
                }

                (guest.UserId, guest.NickName) = (userId, PlayerName.Clean(nickName));
                guest.Send(Op.Hello);
                break;
            case (Op.Hello, _):
                return Fault.MalformedHello;
            case (Op.Time, [int sent]):
                guest.Send(Op.Time, sent, unchecked((int)(long)now.TotalMilliseconds));
                break;
            case var _ when guest.UserId is null:
                break;
            case (Op.List, [string lobby, string filter]):
                guest.Send(Op.List, [.. rooms.Values.Select(room => room.ListedFor(lobby, filter)).OfType<object>().Take(LongestList)]);
                break;
            case (Op.Create, _):
                Refuse(guest, packet.Op, Create(guest, packet.Items));
                break;
            case (Op.Join, [string name, string token]):
                Refuse(guest, packet.Op, Join(guest, name, token, now));
                break;
            case (Op.Leave, []):
                Depart(guest, keepSeat: false, now, why: null);
                guest.Send(Op.Leave);
                break;
            default:
                guest.Seat?.Room.Handle(guest.Seat, packet, known);
                break;
        }

        return null;
    }

    /// <param name="keepSeat">Whether a player who did not ask to leave may come back; a room still gathering its players keeps no seat.</param>
    /// <param name="why">What ended the connection, for the log; null for nothing to write.</param>
    public void Depart(Guest guest, bool keepSeat, TimeSpan now, string? why)
    {
        if (guest.Seat is not { } seat)
        {
            return;
        }

        keepSeat &= !seat.Room.IsGathering(known.Gathering);
        if (keepSeat)
        {
            seat.Room.Drop(seat, now);
        }
        else
        {
            seat.Room.Remove(seat);
        }

        if (why is not null)
        {
            Write(seat, $"{why}; {(keepSeat ? $"the seat is kept until {seat.KeptUntil.TotalSeconds:0.0} s" : "the seat is given up")}");
        }

        if (seat.Room.IsDeserted)
        {
            Close(seat.Room);
        }
    }

    public void RemoveExpiredSeats(TimeSpan now)
    {
        List<HostedRoom>? deserted = null;
        foreach (HostedRoom room in rooms.Values)
        {
            room.RemoveExpired(now)?.ForEach(expired => Write(expired, $"did not come back; the seat is given up at {now.TotalSeconds:0.0} s"));

            if (room.IsDeserted)
            {
                (deserted ??= []).Add(room);
            }
        }

        deserted?.ForEach(Close);
    }

    /// <summary>Names come from players, so they are written quoted and escaped, on one line.</summary>
    private void Write(Seat seat, string what) =>
        log?.Write(seat.Address, $"Room {JsonSerializer.Serialize(seat.Room.Name)}, player {seat.Actor} {JsonSerializer.Serialize(seat.UserId)}: {what}.");

    private static void Refuse(Guest guest, Op op, RoomError? error)
    {
        if (error is { } code)
        {
            guest.Send(op, (int)code, code.ToString());
        }
    }

    private RoomError? Create(Guest guest, object[] request)
    {
        if (guest.Seat is not null || request is not [
            string { Length: <= LongestName } name, string lobby, int size and > 0 and <= MostPlayers, bool open, bool visible,
            int ttl and >= 0 and <= LongestPlayerTtl, PropertyTable { Count: <= HostedRoom.MostProperties } properties, object[] keys])
        {
            return RoomError.NotAllowed;
        }

        // Refused as a full room is, which every client can tell its player.
        if (rooms.Count >= MostRooms || roomsByOrigin.GetValueOrDefault(guest.Address) >= MostRoomsPerAddress)
        {
            log?.Count(rooms.Count >= MostRooms ? "rooms refused while the service holds its most" : "rooms refused beyond an address's share");
            return RoomError.Full;
        }

        var options = new RoomOptions
        {
            MaxPlayers = size,
            IsOpen = open,
            IsVisible = visible,
            PlayerTtl = ttl,
            Properties = properties,
            LobbyKeys = [.. keys.OfType<string>()],
        };
        var room = new HostedRoom(name.Length > 0 ? name : GenerateName(), lobby, options, guest.Address);
        if (!rooms.TryAdd(room.Name, room))
        {
            return RoomError.NameTaken;
        }

        roomsByOrigin[room.Origin] = roomsByOrigin.GetValueOrDefault(room.Origin) + 1;
        guest.Send(Op.Create);
        return room.Join(guest);
    }

    /// <summary>Ends a room that keeps no seat, and gives its creator's address the room back.</summary>
    private void Close(HostedRoom room)
    {
        rooms.Remove(room.Name);
        if (roomsByOrigin[room.Origin] is var held && held > 1)
        {
            roomsByOrigin[room.Origin] = held - 1;
        }
        else
        {
            roomsByOrigin.Remove(room.Origin);
        }
    }

    private string GenerateName()
    {
        string name = $"room-{++lastGeneratedName}";
        return rooms.ContainsKey(name) ? GenerateName() : name;
    }

    private RoomError? Join(Guest guest, string name, string token, TimeSpan now) =>
        guest.Seat is not null ? RoomError.NotAllowed
        : !rooms.TryGetValue(name, out HostedRoom? room) ? RoomError.NoSuchRoom
        : token.Length > 0 ? room.Rejoin(guest, token, now)
        : room.Join(guest);
}
