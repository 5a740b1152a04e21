/*
 * Takes the player from a tier's filter into a room, and out of it again. JoinAndCreateRoom
 * requests the room list and starts a routine that waits for it, then joins a fitting room or
 * creates one. Both ways end in OnJoinedRoom, which checks the level, introduces the player and
 * loads the track, or in one of the two failure handlers. The callbacks belong to one search at a
 * time: ConcludeSearch calls one of them, and EndSearch drops both. A rejoin passes through the
 * same handlers, told apart by IsReJoin.
 */
using Vantak.Rooms;

namespace Vantak;

// Finding, creating, joining and leaving a room.
public partial class NetworkCockpit
{
    public string LobbyName = "MyLobby";
    /// <summary>
    /// Overwritten from the selected tier whenever GetRoomOptions runs.
    /// </summary>
    public int MaxPlayers = 2;

    /// <summary>Seconds for which a dropped player's seat is kept.</summary>
    public int PlayerTtl = 8;

    public bool IsVisible = true;
    public bool IsOpen = true;

    private Action<bool, string>? AfterJoinRoom;
    private Action<bool, string>? AfterCreateRoom;
    private Routine? search;

    /// <summary>Joins an open room that the filter matches, or creates one.</summary>
    /// <param name="afterJoinRoom">Told of success either way, and of a refused join.</param>
    /// <param name="afterCreateRoom">Told only of a refused creation.</param>
    public void JoinAndCreateRoom(string filter, Action<bool, string>? afterJoinRoom, Action<bool, string>? afterCreateRoom)
    {
        Trace("NetworkCockpit:JoinAndCreateRoom");
        // Must come before the assignments below, since it stops the earlier search and clears
        // both callbacks.
        EndSearch();
        AfterJoinRoom = afterJoinRoom;
        AfterCreateRoom = afterCreateRoom;
        IsReJoin = PlayerLoaded = false;
        // OnEvent accepts the room-full event only at IDLE, so a status left over from the last
        // match would keep this one from starting.
        GameSataus = RoomStatus.IDLE;
        Rooms.RoomIdSave = "";
        Rooms.GetRoomList(LobbyName, filter);
        search = StartRoutine(QueryRoomCallback());
    }

    public void JoinRoom(string roomName)
    {
        Trace($"NetworkCockpit:JoinRoom() ----{roomName}");
        Rooms.ResetList();
        // Kept for OnJoinRoomFailed, which rejoins by this name when the refusal says that the
        // player still has a seat.
        Rooms.RoomNameToEnter = roomName;
        Client.JoinRoom(roomName);
    }

    /// <summary>An empty name lets the service choose one.</summary>
    public void CreateRoom(string roomName) => CreateRoom(roomName, LobbyName);

    public void CreateRoom(string roomName, string lobbyName)
    {
        Trace($"NetworkCockpit:CreateRoom roomName:{roomName} lobbyName:{lobbyName}");
        Rooms.ResetList();
        RoomOptions options = GetRoomOptions();
        Trace($"NetworkCockpit:Room options  <{options}>");
        bool sent = Client.CreateRoom(roomName, lobbyName, options);
        Trace($"NetworkCockpit:CreateRoom() -> {sent}");
    }

    /// <summary>The options of a new room in the selected tier. Each call draws its road anew.</summary>
    public RoomOptions GetRoomOptions()
    {
        int tier = Game.CurrentOnlineIndex;
        MaxPlayers = Game.MaxPlayer(tier);
        Rooms.RoadID = Game.RandomRoadID(tier);
        // Holds the tier index, not the id of a car. OnJoinedRoom later replaces it with the
        // room's own C2 value.
        Rooms.CarID = tier;
        return new RoomOptions
        {
            MaxPlayers = MaxPlayers,
            IsOpen = IsOpen,
            IsVisible = IsVisible,
            PlayerTtl = PlayerTtl,
            Properties = Rooms.GetCustomProperties(),
            LobbyKeys = Rooms.GetCustomPropertiesForLobby(),
        };
    }

    /// <summary>Leaves the room and the service, which ends in the menus.</summary>
    public void LeaveRoom()
    {
        if (Rooms.RoomIdSave.Length == 0)
        {
            Back2Menu("");
            return;
        }

        // Emptied before leaving, so that OnLeftRoom sees no room to return to and opens the menus
        // instead of starting a rejoin.
        Rooms.RoomIdSave = "";
        Client.LeaveRoom();
        Disconnect();
    }

    public void BeginToLoadGame(int id)
    {
        Trace($"NetworkCockpit:BeginToLoadGame() Track id = {id}");
        RaceOnlineManager.StartGame(id);
    }

    public void OnCreatedRoom() => Trace("NetworkCockpit:OnCreatedRoom()");

    public void OnJoinedRoom()
    {
        Trace("NetworkCockpit:OnJoinedRoom()");

        // Another player chose the level. Only a plain race has the rules that decide an online one.
        if (Game.GetLevelInfoByid(Rooms.GetRoomID()) is not { RaceType.Id: ModeInfoData.RACE_RANK } level)
        {
            Back2Menu(UIConstant.OL_JOIN_ERROR_2);
            return;
        }

        // Saved only after the level is accepted. From here on a drop has a room to go back to.
        Rooms.RoomIdSave = Rooms.CurrentRoom!.Name;
        PlayerCockpit.Instance.InitCustomProperties();
        // A property that is missing or is not an int gives 0.
        Rooms.CarID = Rooms.GetRoomProperty(RoomProperty.C2) as int? ?? 0;
        Rooms.RoadID = level.Id;
        BeginToLoadGame(level.Id);
        if (IsReJoin)
        {
            OnRejoined();
        }
        else
        {
            AnalyticsConstant.PKJoinRoomSuccess();
        }

        // On a rejoin the callback is already null, because the first join cleared it, so the
        // searcher is not told twice.
        ConcludeSearch(AfterJoinRoom, true, "");
    }

    public void OnJoinRoomFailed(RoomError code, string message)
    {
        Trace($"NetworkCockpit:OnJoinRoomFailed() returnCode = {(int)code} message = {message}");
        AnalyticsConstant.PKException(IsReJoin ? AnalyticsConstant.PKException_REJOIN_ERROR : AnalyticsConstant.PKException_JOIN_ERROR);
        bool seatIsKept = code == RoomError.InactiveInRoom;
        // A kept seat calls for a rejoin, first by the name just tried, then through the saved
        // room. The name is emptied after use, so a second refusal of this kind cannot repeat the
        // same request. Without a kept seat, a search still under way is told of the failure, a
        // rejoin ends in the menus, and any other join raises JOIN_ERROR.
        if (seatIsKept && Rooms.RoomNameToEnter.Length > 0)
        {
            Client.RejoinRoom(Rooms.RoomNameToEnter);
            Rooms.RoomNameToEnter = "";
        }
        else if (seatIsKept && Rooms.RoomIdSave.Length > 0)
        {
            StartReJoinRoom();
        }
        else if (!seatIsKept && AfterJoinRoom is not null)
        {
            ConcludeSearch(AfterJoinRoom, false, "");
        }
        else if (IsReJoin)
        {
            Back2Menu(UIConstant.OL_JOIN_ERROR_2);
        }
        else if (!seatIsKept)
        {
            MVCMsgController.Instance.SendMsg(EventID.JOIN_ERROR);
        }
    }

    public void OnCreateRoomFailed(RoomError code, string message)
    {
        Trace($"NetworkCockpit:OnCreateRoomFailed({(int)code},{message})");
        AnalyticsConstant.PKException(AnalyticsConstant.PKException_CREATE_ERROR);
        ConcludeSearch(AfterCreateRoom, false, message);
    }

    private IEnumerator<Wait> QueryRoomCallback()
    {
        // Has no time limit of its own; EndSearch is what stops a wait that is no longer wanted.
        while (Rooms.FirstUpdate)
        {
            yield return Wait.NextFrame;
        }

        if (Rooms.GetFitRoom() is { } room)
        {
            JoinRoom(room.Name);
        }
        else
        {
            CreateRoom("");
        }
    }

    private void ConcludeSearch(Action<bool, string>? callback, bool ok, string message)
    {
        // Ends the search before the call, so that a callback may start a new one without having
        // it stopped here. The parameter still holds the delegate after the field is cleared.
        EndSearch();
        callback?.Invoke(ok, message);
    }

    private void EndSearch()
    {
        search?.Stop();
        AfterJoinRoom = AfterCreateRoom = null;
    }
}
