using Vantak.Rooms;

namespace Vantak;

// The steps of a match. The master client moves the room on when every player is ready for it; each client sees the finish for itself.
public partial class NetworkCockpit
{
    /// <summary>How far this client has followed the room.</summary>
    public RoomStatus GameSataus { get; private set; }

    /// <summary>The room's scene is loaded.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Every other active player's car holder exists.</summary>
    public bool PlayerLoaded { get; private set; }

    /// <summary>The local racer is set up.</summary>
    public bool RaceLoaded { get; set; }

    private static RaceOnlineManager? Race => RaceManager.instance as RaceOnlineManager;

    public void CheckRoomFull()
    {
        if (Rooms.CurrentRoom is { } room && room.PlayerCount == room.MaxPlayers)
        {
            Advance(RoomStatus.IDLE, EventCode.UPDATE_ROOM_FULL, player => HasSet(player, PlayerProperties.WAIT));
        }
    }

    public void CheckLoaded() =>
        Advance(RoomStatus.FULL, EventCode.UPDATE_ROOM_LOADED, player => player.IsInactive || HasSet(player, PlayerProperties.LOADED));

    public void CheckAllReady() =>
        Advance(RoomStatus.LOADED, EventCode.UPDATE_ROOM_READY, player => player.IsInactive || HasSet(player, PlayerProperties.RAEDY));

    /// <summary>Every client hears of the finishers in the same order and ends its race at the first, so all agree on the winner.</summary>
    public void CheckRaceFinish()
    {
        if (Rooms.GetRoomStatus() != RoomStatus.READY)
        {
            return;
        }

        int finishers = Rooms.Players.Count(player => PlayerCockpit.Instance.GetCustomProperties(player, PlayerProperties.FINISH) is 1);
        Trace($"CheckRaceFinish  FinishNum = {finishers} WinNum = {Game.WinnerMax()}  MaxPlayers = {Game.MaxPlayer()}");
        if (finishers < Math.Min(Rooms.Players.Count, Game.WinnerMax()))
        {
            return;
        }

        Rooms.SetRoomProperty(RoomProperty.C0, (int)RoomStatus.FINISHED);
        if (GameSataus == RoomStatus.READY && !IsReJoin)
        {
            Trace("CheckRaceFinish--------------------");
            GameSataus = RoomStatus.FINISHED;
            AnalyticsConstant.PKGameFinish(true);
            EndGame();
        }
    }

    /// <summary>A race that was decided while the player was on the way back in has no result to show here.</summary>
    public void OnRoomPropertiesUpdate(PropertyTable changes)
    {
        if (GameSataus == RoomStatus.READY && Rooms.GetRoomStatus() == RoomStatus.FINISHED)
        {
            Back2Menu(UIConstant.OL_JOIN_ERROR_3);
        }
    }

    /// <summary>The service passes on only the master client's events.</summary>
    public void OnEvent(int code)
    {
        Action? phase = ((EventCode)code, GameSataus) switch
        {
            (EventCode.UPDATE_ROOM_FULL, RoomStatus.IDLE) => OnRoomFull,
            (EventCode.UPDATE_ROOM_LOADED, RoomStatus.FULL) => OnAllLoaded,
            (EventCode.UPDATE_ROOM_READY, RoomStatus.LOADED) => Begin2CountDown,
            _ => null,
        };
        if (phase is not null)
        {
            Trace($"NetworkCockpit:OnEvent() eventCode = {(EventCode)code}");
            GameSataus++;
            phase();
        }
    }

    public void Begin2Preview() => Race?.Begin2Preview();

    public void Begin2CountDown() => Race?.Begin2CountDown();

    public void EndGame() => Race?.EndGame();

    private static bool HasSet(RoomPlayer player, PlayerProperties flag) => PlayerCockpit.Read<int>(player, flag) != 0;

    private static void Advance(RoomStatus from, EventCode announcement, Func<RoomPlayer, bool> isReady)
    {
        if (Rooms.CurrentRoom is { IsMasterClient: true } room && Rooms.GetRoomStatus() == from && room.Players.All(isReady))
        {
            Rooms.SetRoomProperty(RoomProperty.C0, (from + 1).ToString());
            Client.RaiseEvent((int)announcement);
        }
    }

    private void OnRoomFull()
    {
        AnalyticsConstant.PKWaitingEnd(cancel: false);
        StartRoutine(WaitLoaded());
    }

    private void OnAllLoaded()
    {
        PlayerCockpit.Instance.InitResetList();
        Begin2Preview();
    }

    private IEnumerator<Wait> WaitLoaded()
    {
        while (!IsLoaded)
        {
            yield return Wait.NextFrame;
            if (Rooms.CurrentRoom is null)
            {
                yield break;
            }
        }

        PlayerCockpit.Instance.SetCustomPropertie(PlayerProperties.LOADED, 1);
    }

    private void CheckPlayerLoaded()
    {
        if (!PlayerLoaded && Client.CurrentRoom is { } room && (IsReJoin || Rooms.GetRoomStatus() == RoomStatus.LOADED))
        {
            PlayerLoaded = room.Others.All(player => player.IsInactive || GetCarControl(player.UserId) is not null);
        }
    }
}
