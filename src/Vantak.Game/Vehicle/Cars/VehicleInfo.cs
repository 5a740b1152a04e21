using Vantak.Rooms;

namespace Vantak;

/// <summary>One racer: who drives, which car in which trim, and its engine.</summary>
public class VehicleInfo
{
    private const int Compensated = -1;

    public bool isHero;
    public string namePlayer;

    /// <summary>The car's alias, by which its model is loaded.</summary>
    public string nameVehicle;

    public int carId;
    public string carName;

    /// <summary>The head icon's id as text; empty for opponents.</summary>
    public string imgHead;

    public PaintInfo paintInfo = null!;
    public StickerInfo stickerInfo = null!;
    public WheelInfo wheelInfo = null!;
    public KZCar_EngineData engineData = null!;
    public CarInfo carInfo;

    /// <summary>Absent for players.</summary>
    public AIInfo? aiInfo;

    /// <summary>A car of the garage, with its current upgrades and trim.</summary>
    public VehicleInfo(bool isHero, string namePlayer, string imgHead, CarInfo info, float intelligent = 0)
        : this(info, namePlayer, imgHead)
    {
        this.isHero = isHero;
        paintInfo = info.GetCurrentSelectedPaint();
        stickerInfo = info.GetCurrentSelectedSticker();
        wheelInfo = info.GetCurrentSelectedWheel();
        engineData = new KZCar_EngineData(info.CurrentMaxSpeed, info.CurrentRealAccele);
    }

    /// <summary>A remote player, from the properties that they published.</summary>
    public VehicleInfo(RoomPlayer player)
        : this(
            PeerCar(PlayerCockpit.Read<int>(player, PlayerProperties.CARID)),
            player.NickName,
            PlayerCockpit.HeadOf(player).ToString())
    {
        SetPeerTrim(
            PlayerCockpit.Read<int>(player, PlayerProperties.PAINTID),
            PlayerCockpit.Read<int>(player, PlayerProperties.STICKERID),
            PlayerCockpit.Read<int>(player, PlayerProperties.WHEELID));
        engineData = new KZCar_EngineData(
            PlayerCockpit.Read<float>(player, PlayerProperties.SPEED),
            PlayerCockpit.Read<float>(player, PlayerProperties.ACCELE));
    }

    /// <summary>A player of the room.</summary>
    public VehicleInfo(PlayerCell cell)
        : this(PeerCar(cell.mCarid), cell.mNickName, cell.mHeadId.ToString())
    {
        isHero = cell.IsMine;
        SetPeerTrim(cell.mPaintId, cell.mStickerId, cell.mWheelId);
        engineData = new KZCar_EngineData(cell.mSpeed, cell.mAccele);
    }

    /// <summary>An opponent. A compensated one gives up most of what it has over the hero's car.</summary>
    public VehicleInfo(AIInfo ai, VehicleInfo hero)
        : this(ai.CarInfo, ai.RoleInfo.Name, string.Empty)
    {
        aiInfo = ai;
        paintInfo = ai.PaintInfo;
        stickerInfo = ai.StickerInfo;
        wheelInfo = ai.WheelInfo;
        engineData = ai.AICompensate == Compensated
            ? new KZCar_EngineData(CompensatedSpeed(ai, hero.carInfo), CompensatedAccel(ai, hero.carInfo))
            : new KZCar_EngineData(ai.MaxSpeed, ai.RealAccele);
    }

    private VehicleInfo(CarInfo car, string namePlayer, string imgHead)
    {
        this.namePlayer = namePlayer;
        this.imgHead = imgHead;
        carInfo = car;
        carId = car.Id;
        carName = car.CarName;
        nameVehicle = car.Alias;
    }

    public Sprite? Icon => isHero ? GeneralManagement.Instance.GetPlayerIcon(imgHead) : aiInfo?.RoleInfo.Icon;

    private static float CompensatedSpeed(AIInfo ai, CarInfo heroCar)
    {
        int lead = ai.MaxSpeed - heroCar.CurrentMaxSpeed;
        float floor = ai.CarInfo.BaseMaxSpeed * RaceConst.COMPENSTATE_DOWN_LIMIT;
        return lead > 0 ? MathF.Max(ai.MaxSpeed - lead * RaceConst.COMPENSTATE_DOWN_RATIO, floor) : ai.MaxSpeed;
    }

    private static float CompensatedAccel(AIInfo ai, CarInfo heroCar)
    {
        float lead = heroCar.CurrentRealAccele - ai.RealAccele;
        float ceiling = ai.CarInfo.BaseRealAccele / RaceConst.COMPENSTATE_DOWN_LIMIT;
        return lead > 0 ? MathF.Min(ai.RealAccele + lead * RaceConst.COMPENSTATE_DOWN_RATIO, ceiling) : ai.RealAccele;
    }

    /// <summary>A peer may send any id: one that names no car gives the first.</summary>
    private static CarInfo PeerCar(int id) => CarInfoManager.GetCarInfoById(id) ?? CarInfoManager.GetCarInfoById(0)!;

    /// <summary>An id that names none of the car's own parts gives its first.</summary>
    private void SetPeerTrim(int paintId, int stickerId, int wheelId)
    {
        paintInfo = Array.Find(carInfo.PaintArray, paint => paint.Id == paintId) ?? carInfo.PaintArray[0];
        stickerInfo = Array.Find(carInfo.StickerArray, sticker => sticker.Id == stickerId) ?? carInfo.StickerArray[0];
        wheelInfo = Array.Find(carInfo.WheelArray, wheel => wheel.Id == wheelId) ?? carInfo.WheelArray[0];
    }
}
