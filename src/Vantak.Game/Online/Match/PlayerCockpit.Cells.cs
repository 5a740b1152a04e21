/*
 * Keeps the race's table of players, which the ranking is made from. NetworkCockpit builds it with
 * InitResetList when the room-loaded event arrives; until then lookups find nothing and updates
 * are dropped. Progress then comes in two ways, through SetPlayerCell for published properties and
 * through SetProgress for the car streams, and both write the same fields, so the later one wins.
 * UpdateStandings reorders the list itself, which changes what an index means to GetPlayerCell.
 */
using Vantak.Rooms;
using static Vantak.PlayerProperties;

namespace Vantak;

// One cell for each player, from the moment that all have loaded. Property reports and the cars' streams keep them current.
public partial class PlayerCockpit
{
    private const int NoOwner = -1;

    private readonly List<PlayerCell> mPlayerCellList = [];

    public int PlayerCellCount => mPlayerCellList.Count;

    public void InitResetList()
    {
        ResetList();
        mPlayerCellList.AddRange(RoomCockpit.Instance.Players.Select(InitPlayerCell));
    }

    public void ResetList()
    {
        Game.ClearAICarTextureExcept(NoOwner);
        mPlayerCellList.Clear();
    }

    public PlayerCell InitPlayerCell(RoomPlayer player)
    {
        NetworkCockpit.Trace($"PlayerCockpit:InitPlayerCell:{player.NickName}");
        var vehicle = new VehicleInfo(player);
        var cell = new PlayerCell
        {
            mPlayer = player,
            mUseId = player.UserId,
            mNickName = player.NickName,
            mCarid = vehicle.carId,
            mPaintId = vehicle.paintInfo.Id,
            mStickerId = vehicle.stickerInfo.Id,
            mWheelId = vehicle.wheelInfo.Id,
            mHeadId = HeadOf(player),
            mSpeed = Read<float>(player, SPEED),
            mAccele = Read<float>(player, ACCELE),
            mWait = Read<int>(player, WAIT),
            mLoaded = Read<int>(player, LOADED),
            mReady = Read<int>(player, RAEDY),
            mFinish = Read<int>(player, FINISH),
        };
        Log.Debug($"NickName = {cell.mNickName} CARID = {cell.mCarid}");
        // Needs the car, paint, sticker and wheel ids set above, from which it looks up the
        // picture, class and name.
        cell.Init();
        return cell;
    }

    /// <summary>
    /// The index is a place in the current order, so after UpdateStandings 0 is the leader. An
    /// index out of range gives null.
    /// </summary>
    public PlayerCell? GetPlayerCell(int index) => mPlayerCellList.ElementAtOrDefault(index);

    public PlayerCell? FindPlayerCell(string? userid) => mPlayerCellList.Find(cell => cell.mUseId == userid);

    public bool CellContains(string userid) => FindPlayerCell(userid) is not null;

    /// <summary>An unknown player, an unknown key or a value of the wrong type changes nothing.</summary>
    public void SetPlayerCell(string? userid, string property, object value)
    {
        if (FindPlayerCell(userid) is not { } cell)
        {
            return;
        }

        // Each arm assigns as it matches, and the result of the switch is discarded. The type must
        // match exactly: a TIME sent as the int 12 does not match float and is ignored.
        _ = (property, value) switch
        {
            (nameof(PASS), float distance) => cell.mPassDistance = distance,
            (nameof(TIME), float time) => cell.mTime = time,
            (nameof(N2O), int count) => cell.mN20 = count,
            (nameof(CRASH), int count) => cell.mCrash = count,
            (nameof(WAIT), int flag) => cell.mWait = flag,
            (nameof(LOADED), int flag) => cell.mLoaded = flag,
            (nameof(RAEDY), int flag) => cell.mReady = flag,
            (nameof(FINISH), int flag) => cell.mFinish = flag,
            _ => 0,
        };
    }

    /// <summary>Sorts the cells, the leader first, and numbers them. Equal ones keep their order.</summary>
    public void UpdateStandings()
    {
        List<PlayerCell> cells = mPlayerCellList;
        // Each pass carries the hindmost cell of the unsorted part to position last and numbers it
        // there. Distances 120, 300, 200 become 300, 200, 120 in the first pass, and 120 gets
        // standing 2; the next passes number 200 as 1 and 300 as 0. Behind is strict, which is why
        // equal cells are not swapped.
        for (int last = cells.Count - 1; last >= 0; last--)
        {
            for (int i = 0; i < last; i++)
            {
                if (cells[i].Behind(cells[i + 1]))
                {
                    (cells[i], cells[i + 1]) = (cells[i + 1], cells[i]);
                }
            }

            cells[last].UpdateStanding(last);
        }
    }

    /// <summary>Writes what the others need to show and rank the car. The own cell follows it too.</summary>
    public void SendCarStream(KZCar? car, RoomStream stream)
    {
        if (car is null)
        {
            // Fills the same ten places with the same types as a real car, because the receiver
            // reads a fixed sequence and could not tell that some are missing.
            stream.Write(false, false, 0, 0f, 0f, 0f, 0f, 0, 0, 0f);
            return;
        }

        (int nitros, int crashes) = (car.register.TotalN2OFireCount, car.register.TotalCrashRoadCount);
        stream.Write(car.IsBlackLightOn, car.IsDrift, car.currentEffectNitros, car.BodyRotationAngle, car.carSteer, car.carSpeedKM);
        stream.Write(car.PassDistance, nitros, crashes, car.totalTime);
        SetProgress(car.UserId, car.PassDistance, nitros, crashes, car.totalTime);
    }

    public void ReceiveCarStream(PBData? data, RoomStream? stream, string? userid)
    {
        if (data is null || stream is null)
        {
            return;
        }

        // The reads must follow the order and types of SendCarStream, so a value added there has
        // to be added here at the same place.
        data.CarBrake = stream.Read<bool>();
        data.IsDrift = stream.Read<bool>();
        data.FlagNitro = stream.Read<int>();
        data.DriftAngle = stream.Read<float>();
        data.CarSteer = stream.Read<float>();
        data.CurrentSpeed = stream.Read<float>();
        data.PassDistance = stream.Read<float>();
        // Arguments are evaluated from left to right, so this reads nitros, crashes and time in
        // the order they were written. For an unknown player the values are still read, and only
        // the cell update is skipped.
        SetProgress(userid, data.PassDistance, stream.Read<int>(), stream.Read<int>(), stream.Read<float>());
    }

    private void SetProgress(string? userid, float distance, int nitros, int crashes, float time)
    {
        if (FindPlayerCell(userid) is { } cell)
        {
            (cell.mPassDistance, cell.mN20, cell.mCrash, cell.mTime) = (distance, nitros, crashes, time);
        }
    }
}
