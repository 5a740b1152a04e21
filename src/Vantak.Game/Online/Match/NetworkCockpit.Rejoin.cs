/*
 * Recovers a race after a lost connection, in a loop driven by callbacks and by the frame.
 * OnLeftRoom starts it, Attempt reconnects, and ReJoinRoomCB either asks for the saved room or
 * stamps ReJoinTime. UpdateJoinRoom, run from OnFrame, turns that stamp into the next attempt or
 * gives up. A join that succeeds arrives in OnJoinedRoom, which calls OnRejoined while IsReJoin is
 * set.
 */
namespace Vantak;

// Getting back into a running race after the connection was lost.
public partial class NetworkCockpit
{
    private const int MostRetries = 9;

    /// <summary>Real seconds from a failed attempt to the next.</summary>
    private const float RetryDelay = 0.8f;

    private const float FirstNoticeSeconds = 0.25f;
    private const float RetryNoticeSeconds = 1;
    private const float NoticeFadeSeconds = 0.2f;

    public bool openRejoin = true;

    /// <summary>From the drop until the race runs again.</summary>
    public bool IsReJoin { get; set; }

    public int ReJoinCount { get; private set; }

    /// <summary>The real time of the last failed attempt; 0 while no retry is due.</summary>
    public float ReJoinTime { get; private set; }

    public void OnLeftRoom()
    {
        Trace("NetworkCockpit:OnLeftRoom()");
        // LeaveRoom empties RoomIdSave before it leaves, so a leave that the player asked for goes
        // to the menus and only a drop from a running race is retried.
        if (openRejoin && Rooms.RoomIdSave.Length > 0 && GameSataus == RoomStatus.READY && Race?.Status == RaceStatus.Racing)
        {
            StartReJoinRoom();
        }
        else
        {
            Back2Menu("");
        }
    }

    public void StartReJoinRoom()
    {
        ResetRetries();
        IsReJoin = true;
        PlayerLoaded = false;
        AnalyticsConstant.PKReconnectStart();
        Attempt(FirstNoticeSeconds);
        MVCMsgController.Instance.SendEvent(EventID.JOIN_PROCESS, true);
    }

    public void ReJoinRoomCB(bool ok, string message)
    {
        if (ok)
        {
            ResetRetries();
            Client.RejoinRoom(Rooms.RoomIdSave);
        }
        else
        {
            ReJoinTime = Clock.RealTime;
        }
    }

    public void UpdateJoinRoom()
    {
        if (ReJoinTime == 0)
        {
            return;
        }

        // Retries are counted, not attempts: with the first one from StartReJoinRoom, ten failures
        // in a row end in the menus, and the toasts number them 1 to 10.
        if (ReJoinCount >= MostRetries)
        {
            Back2Menu(UIConstant.OL_JOIN_ERROR_1);
        }
        else if (Clock.RealTime - ReJoinTime >= RetryDelay)
        {
            ReJoinCount++;
            // Cleared before the attempt, because a failure reported during that call stamps a new
            // time, which must survive.
            ReJoinTime = 0;
            Attempt(RetryNoticeSeconds);
        }
    }

    private void Attempt(float noticeSeconds)
    {
        Game.Toast(string.Format(UIConstant.OL_LEFT_ROOM_1, ReJoinCount + 1), noticeSeconds, NoticeFadeSeconds);
        ReConnect(ReJoinRoomCB);
    }

    private void OnRejoined()
    {
        if (Rooms.GetRoomStatus() == RoomStatus.FINISHED)
        {
            Back2Menu(UIConstant.OL_JOIN_ERROR_3);
        }
        else
        {
            MVCMsgController.Instance.SendEvent(EventID.JOIN_PROCESS, false);
            Game.Toast(UIConstant.OL_JOIN_AGAIN);
            PlayerCockpit.Instance.ForgetPlayersGoneMeanwhile();
        }

        AnalyticsConstant.PKReconnectEnd(true);
    }

    private void ResetRetries() => (ReJoinCount, ReJoinTime) = (0, 0);
}
