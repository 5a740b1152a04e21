using Vantak.Rooms;
using static Vantak.NetworkCockpit;

namespace Vantak;

/// <summary>The rooms that the lobby last listed, and the properties of the room that the player is in.</summary>
public class RoomCockpit : RoomCallbacks, IRoomListener
{
    private readonly OrderedDictionary<string, RoomInfo> mRoomCellList = [];

    public static RoomCockpit Instance { get; private set; } = null!;

    /// <summary>The properties that decide a match, which the service lets only the master client change.</summary>
    public static IReadOnlyCollection<string> MasterProperties { get; } = Enum.GetNames<RoomProperty>();

    /// <summary>The rooms that are still gathering their players, as a lobby filter; the service keeps no seat in them for a drop.</summary>
    public static string Gathering { get; } = $"{nameof(RoomProperty.C0)} = '{nameof(RoomStatus.IDLE)}'";

    /// <summary>The room to rejoin after a drop; empty for none.</summary>
    public string RoomIdSave { get; set; } = "";

    public string RoomNameToEnter { get; set; } = "";

    /// <summary>The level of the room that is being created or was joined.</summary>
    public int RoadID { get; set; }

    /// <summary>That room's tier, which decides its class of cars.</summary>
    public int CarID { get; set; }

    /// <summary>No list has arrived since the last reset.</summary>
    public bool FirstUpdate { get; private set; } = true;

    public int RoomsCount => mRoomCellList.Count;

    public Room? CurrentRoom => Client.CurrentRoom;

    /// <summary>Everybody in the room, in order of joining, inactive players included; nobody outside one.</summary>
    public IReadOnlyList<RoomPlayer> Players => CurrentRoom?.Players ?? [];

    public void ResetList()
    {
        FirstUpdate = true;
        mRoomCellList.Clear();
    }

    public PropertyTable GetCustomProperties() => new()
    {
        [nameof(RoomProperty.C0)] = nameof(RoomStatus.IDLE),
        [nameof(RoomProperty.C1)] = RoadID,
        [nameof(RoomProperty.C2)] = CarID,
        [nameof(RoomProperty.MaxPlayer)] = NetworkCockpit.Instance.MaxPlayers,
    };

    public string[] GetCustomPropertiesForLobby() => [nameof(RoomProperty.C0), nameof(RoomProperty.C2)];

    /// <summary>The value can be read back only once the service has reported it.</summary>
    public void SetRoomProperty(RoomProperty property, object value)
    {
        if (CurrentRoom is not null)
        {
            Trace($"RoomCockpit:SetRoomProperty properties = {property}");
            Client.SetRoomProperties(new() { [property.ToString()] = value });
        }
    }

    public object? GetRoomProperty(RoomProperty property) => GetRoomProperty(CurrentRoom, property);

    public object? GetRoomProperty(RoomInfo? room, RoomProperty property) => room?.Properties.GetValueOrDefault(property.ToString());

    public RoomStatus GetRoomStatus() => GetRoomStatus(CurrentRoom);

    public RoomStatus GetRoomStatus(RoomInfo? room) =>
        Enum.TryParse(GetRoomProperty(room, RoomProperty.C0)?.ToString(), out RoomStatus status) && Enum.IsDefined(status)
            ? status
            : RoomStatus.INVALID;

    /// <summary>The id of the room's level; -1 where there is none.</summary>
    public int GetRoomID() => GetRoomProperty(RoomProperty.C1) as int? ?? -1;

    public int GetRoomMaxPlayers() => GetRoomProperty(RoomProperty.MaxPlayer) as int? ?? 0;

    public void GetRoomList(string lobbyName, string sqlQuery)
    {
        ResetList();
        Trace($"RoomCockpit:GetRoomList lobby = {lobbyName} filter = {sqlQuery}");
        Client.ListRooms(lobbyName, sqlQuery);
    }

    /// <summary>The listed room of that name; without a name, the first that is still gathering players.</summary>
    public RoomInfo? GetFitRoom(string? roomName = null)
    {
        Trace($"mRoomCellList.Count = {RoomsCount}");
        return mRoomCellList.Values.FirstOrDefault(string.IsNullOrEmpty(roomName) ? IsIdle : HasName);

        bool HasName(RoomInfo room)
        {
            Trace($"Room Name = {room.Name}");
            return room.Name == roomName;
        }

        bool IsIdle(RoomInfo room)
        {
            RoomStatus status = GetRoomStatus(room);
            Trace($"status = {status} PlayerCount = {room.PlayerCount} MaxPlayers = {room.MaxPlayers}");
            return status == RoomStatus.IDLE;
        }
    }

    public void OnRoomListUpdate(IReadOnlyList<RoomInfo> rooms)
    {
        Trace($"RoomCockpit:OnRoomListUpdate Count = {rooms.Count}");
        foreach (RoomInfo room in rooms)
        {
            if (room.RemovedFromList)
            {
                mRoomCellList.Remove(room.Name);
            }
            else
            {
                mRoomCellList[room.Name] = room;
            }
        }

        FirstUpdate = false;
    }

    public void OnRoomPropertiesUpdate(PropertyTable changes) => Trace($"RoomCockpit:OnRoomPropertiesUpdate properties = {changes}");

    protected override void OnEnable()
    {
        base.OnEnable();
        ResetList();
    }

    protected override void OnStart() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}
