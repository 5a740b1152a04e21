namespace Vantak;

/// <summary>The cars by class, and the car that the player has selected. Car ids rise with the class, so limits are id ranges.</summary>
public static class CarInfoManager
{
    private const int LastCarId = CarInfoData._ID_MAX - 1;
    private const int PartsOwnedFromStart = 10;

    // Entry 0 is class D, entry 6 class SSS.
    private static readonly List<List<CarInfo>> mListInfo = [];
    private static int mCurrentCarIndex;
    private static int mCurrentCarId;
    private static int mCurrentClassIndex;

    private static IEnumerable<CarInfo> Cars => Enumerable.Range(0, CarInfoData._ID_MAX).Select(CarInfoData.GetData);

    public static void Init()
    {
        for (int classId = ClassInfoData.CLASS_D; classId >= ClassInfoData.CLASS_SSS; classId--)
        {
            mListInfo.Add([.. Cars.Where(car => car.ClassType.Id == classId)]);
        }

        CarInfoData.GetData(CarInfoData.CAR_1).UnLockCarImmediately(null);
        mCurrentCarId = GameSettings.IndexCarItem;
        for (int partId = 0; partId < PartsOwnedFromStart; partId++)
        {
            PartInfo part = PartInfoData.GetData(partId);
            if (part.State == PartInfo.STATE_UNLOCK)
            {
                part.State = PartInfo.STATE_EMPTY;
            }
        }
    }

    /// <summary>The class lists, weakest class first.</summary>
    public static List<List<CarInfo>> GetCarList() => mListInfo;

    public static List<CarInfo> GetCurrentCarClassListInfo(int classTypeId) => mListInfo[ClassInfoData.CLASS_D - classTypeId];

    public static int CurrentCarId() => mCurrentCarId;

    /// <summary>The current car's position in its class list.</summary>
    public static int CurrentCarIndex() => mCurrentCarIndex;

    /// <summary>The current car's class id.</summary>
    public static int CurrentCarClassIndex() => mCurrentClassIndex;

    public static CarInfo GetCurrentCarInfo() => CarInfoData.GetData(mCurrentCarId);

    public static CarInfo? GetCarInfoById(int carId) => carId is >= 0 and <= LastCarId ? CarInfoData.GetData(carId) : null;

    public static CarInfo? GetCarInfoByGID(int gid) => Cars.FirstOrDefault(car => car.GID == gid);

    /// <summary>The id of the car with that global id; 0, the starting car, when there is none.</summary>
    public static int GetCarIdByGID(int gid) => GetCarInfoByGID(gid)?.Id ?? 0;

    public static void ChangeCarById(int id)
    {
        mCurrentCarId = id;
        mCurrentClassIndex = CarInfoData.GetData(id).ClassType.Id;
        int position = GetCurrentCarClassListInfo(mCurrentClassIndex).FindIndex(car => car.Id == id);
        if (position >= 0)
        {
            mCurrentCarIndex = position;
        }

        GeneralManagement.Instance.CurrentCarId = id;
    }

    /// <summary>Steps through the cars, locked ones included, and wraps around at the ends of the allowed range.</summary>
    public static void ChangeCar(int move, bool limit)
    {
        (int lowest, int highest) = AllowedCars(limit);
        int id = mCurrentCarId + move;
        ChangeCarById(id < lowest ? highest : id > highest ? lowest : id);
    }

    public static void ChangeCarByClassId(int classTypeId) => ChangeCarById(GetCurrentCarClassListInfo(classTypeId)[0].Id);

    /// <summary>The lowest car id allowed; with <paramref name="limit"/>, by the online tier or else the selected level.</summary>
    public static int CarMinIndex(bool limit) => AllowedCars(limit).Lowest;

    /// <summary>The highest car id allowed; with <paramref name="limit"/>, by the online tier or else the selected level.</summary>
    public static int CarMaxIndex(bool limit) => AllowedCars(limit).Highest;

    /// <summary>The global ids of the unlocked cars, or null when there is none.</summary>
    public static int[]? GetUnlockCars()
    {
        int[] gids = [.. Cars.Where(car => !car.IsLocked).Select(car => car.GID)];
        return gids.Length > 0 ? gids : null;
    }

    /// <summary>The wealth of the unlocked cars, the starting car not counted.</summary>
    public static int GetUnlockCarsWealth() =>
        Cars.Skip(1).Where(car => !car.IsLocked).Sum(car => WealthManager.GetGoodWealthByGoodID(car.BuyShopInfo.Id));

    public static int GetCarMaxSpeed(int carid, int level) => FindUpgrade(carid, level)?.MaxSpeed ?? 0;

    public static int GetCarAccele(int carid, int level) => FindUpgrade(carid, level)?.Accele ?? 0;

    private static UpgradeInfo? FindUpgrade(int carId, int level) => Enumerable.Range(0, UpgradeInfoData._ID_MAX)
        .Select(UpgradeInfoData.GetData)
        .FirstOrDefault(row => row.CarId == carId && row.Level == level);

    private static (int Lowest, int Highest) AllowedCars(bool limit)
    {
        if (!limit)
        {
            return (0, LastCarId);
        }

        if (GeneralManagement.Instance.IsOnlineGame())
        {
            return RangeOf(mListInfo[GeneralManagement.Instance.CurrentOnlineIndex]);
        }

        LevelInfo level = LevelInfoManager.GetSelectedLevelInfo();
        return level.LimitType.Id switch
        {
            LimitInfoData.LMT_CAR => (0, level.LimitId),
            LimitInfoData.LMT_LVL => (0, GetCurrentCarClassListInfo(level.LimitId)[^1].Id),
            LimitInfoData.LMT_CAR_ONLY => (level.LimitId, level.LimitId),
            LimitInfoData.LMT_LVL_ONLY => RangeOf(GetCurrentCarClassListInfo(level.LimitId)),
            _ => (0, LastCarId),
        };
    }

    private static (int Lowest, int Highest) RangeOf(List<CarInfo> cars) => (cars[0].Id, cars[^1].Id);
}
