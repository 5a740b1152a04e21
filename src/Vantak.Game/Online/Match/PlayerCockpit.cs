/*
 * Links the room's player properties to the steps of a match. Local changes go out through Publish
 * under the names of the PlayerProperties members, and reports come back through
 * OnPlayerPropertiesUpdate, which first updates the player's cell and then asks NetworkCockpit
 * whether the room can move on. Players who enter or leave are attached to or detached from their
 * cells, and a leave repeats the checks that may have been waiting for that player. Read and the
 * cells match values by exact type, so a property must be published with the type its readers
 * expect.
 */
using Vantak.Rooms;
using static Vantak.NetworkCockpit;
using static Vantak.PlayerProperties;

namespace Vantak;

/// <summary>Publishes the local player's properties, and runs the match's checks when anybody's change.</summary>
public partial class PlayerCockpit : RoomCallbacks, IRoomListener
{
    public static PlayerCockpit Instance { get; private set; } = null!;

    private static GeneralManagement Game => GeneralManagement.Instance;

    private static NetworkCockpit Network => NetworkCockpit.Instance;

    /// <summary>A property that the player left out, or published as another type, reads as zero.</summary>
    public static T Read<T>(RoomPlayer player, PlayerProperties p)
        where T : struct => player.Properties.GetValueOrDefault(p.ToString()) is T value ? value : default;

    /// <summary>The player's head icon; the first one for an index that names none.</summary>
    public static int HeadOf(RoomPlayer player) => Read<int>(player, HEADID) is var head and >= 0 && head < Game.HeadMax ? head : 0;

    public void SetCustomPropertie(PlayerProperties p, object value) => Publish((p, value));

    public object? GetCustomProperties(PlayerProperties p) =>
        Client.CurrentRoom is { } room ? GetCustomProperties(room.LocalPlayer, p) : null;

    /// <summary>
    /// Gives the raw value, or null if the player has not published it, so callers must test the
    /// type themselves.
    /// </summary>
    public object? GetCustomProperties(RoomPlayer player, PlayerProperties p) => player.Properties.GetValueOrDefault(p.ToString());

    /// <summary>Introduces the local player and their car, at every join and rejoin.</summary>
    public void InitCustomProperties()
    {
        // Clearing LOADED, RAEDY and FINISH keeps flags of an earlier race from counting in this
        // one, while WAIT at 1 is what CheckRoomFull looks for. The speed is cast because
        // Read<float> would turn a value of another number type into 0.
        CarInfo car = Game.GetCurrentCarInfo();
        Publish(
            (WAIT, 1), (LOADED, 0), (RAEDY, 0), (FINISH, 0),
            (CARID, car.Id),
            (PAINTID, Game.GetCurrentPaint().Id),
            (STICKERID, Game.GetCurrentSticker().Id),
            (WHEELID, Game.GetCurrentWheel().Id),
            (HEADID, Game.GetHeadIndex()),
            (SKILLID, Game.GetSkillLevel()),
            (SPEED, (float)car.CurrentMaxSpeed),
            (ACCELE, car.CurrentRealAccele));
    }

    /// <summary>
    /// The time travels in the same table as FINISH, so a receiver has it in the cell before the
    /// finish check runs.
    /// </summary>
    public void UpdateRaceResult(float time, int n2o, int crash) => Publish((FINISH, 1), (TIME, time), (N2O, n2o), (CRASH, crash));

    public void OnPlayerPropertiesUpdate(RoomPlayer player, PropertyTable changes)
    {
        Trace($"PlayerCockpit:OnPlayerPropertiesUpdate:{changes}");
        foreach ((string key, object value) in changes)
        {
            SetPlayerCell(player.UserId, key, value);
        }

        // One check runs for each report, for the first flag that it sets to 1. The table of
        // InitCustomProperties carries all four flags but only WAIT at 1, so it leads to
        // CheckRoomFull alone.
        if (Became(WAIT))
        {
            MVCMsgController.Instance.SendMsg(EventID.Vtk_MATCHING_UPDATE);
            Network.CheckRoomFull();
        }
        else if (Became(RAEDY))
        {
            Network.CheckAllReady();
        }
        else if (Became(LOADED))
        {
            Network.CheckLoaded();
        }
        else if (Became(FINISH))
        {
            Network.CheckRaceFinish();
        }

        bool Became(PlayerProperties flag) => changes.GetValueOrDefault(flag.ToString()) is 1;
    }

    public void OnPlayerEnteredRoom(RoomPlayer player)
    {
        Trace($"PlayerCockpit:OnPlayerEnteredRoom:{player.NickName}");
        // A returning player's cell gets the new player object; before the cells are built there
        // is none to update.
        FindPlayerCell(player.UserId)?.mPlayer = player;
        Announce(UIConstant.OL_JOIN_FULL, player);
    }

    public void OnPlayerLeftRoom(RoomPlayer player)
    {
        Trace($"OnPlayerLeftRoom isinactive {player.IsInactive}");
        // A player still listed has only dropped and keeps the seat, so the cell stays attached
        // and nothing is announced.
        if (RoomCockpit.Instance.Players.Contains(player))
        {
            return;
        }

        // Only the link is cut. The cell stays in the list and keeps its place in the standings.
        FindPlayerCell(player.UserId)?.mPlayer = null;
        MVCMsgController.Instance.SendMsg(EventID.Vtk_MATCHING_UPDATE);
        Announce(RoomCockpit.Instance.GetRoomStatus() == RoomStatus.IDLE ? UIConstant.OL_LEFT_IDLE : UIConstant.OL_LEFT_FULL, player);

        // The room may have been waiting for this player. Only the check of its current status acts.
        Network.CheckRoomFull();
        Network.CheckLoaded();
        Network.CheckAllReady();
        if (RaceController.Instance.IsAlive())
        {
            Trace("OnPlayerLeftRoom ResetMiniMap############");
            RaceController.Instance.ResetMiniMap();
        }
    }

    /// <summary>A player whose seat was given up while this one was away is told of as if the leave had been seen.</summary>
    public void ForgetPlayersGoneMeanwhile()
    {
        // ToList fixes the selection before OnPlayerLeftRoom starts to clear mPlayer, which the
        // filter reads. Cells without a player are left out, so a leave that was already handled
        // is not announced again.
        foreach (PlayerCell gone in mPlayerCellList.Where(IsGone).ToList())
        {
            OnPlayerLeftRoom(gone.mPlayer!);
        }

        static bool IsGone(PlayerCell cell) =>
            cell.mPlayer is { IsLocal: false } && !RoomCockpit.Instance.Players.Any(player => player.UserId == cell.mUseId);
    }

    protected override void OnStart() => Instance = this;

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this object, so destroying an older one late
        // does not remove its successor.
        if (Instance == this)
        {
            Instance = null!;
        }
    }

    /// <summary>
    /// The name goes in as an argument and not as part of the format, so braces in it are not taken
    /// for placeholders.
    /// </summary>
    private static void Announce(string format, RoomPlayer player) => Game.Toast(string.Format(format, Text.Literal(player.NickName)));

    private static void Publish(params ReadOnlySpan<(PlayerProperties Key, object Value)> properties)
    {
        PropertyTable changes = [];
        foreach ((PlayerProperties key, object value) in properties)
        {
            // The member's name is the key that Read, GetCustomProperties and SetPlayerCell look
            // up, so renaming a member changes what clients exchange.
            changes[key.ToString()] = value;
        }

        Client.SetPlayerProperties(changes);
    }
}
