namespace Vantak;

/// <summary>
/// One of the player's cars: its table row joined with the player's progress on it. Progress is read from the store once,
/// when the record is built, and every change is written through.
/// </summary>
public sealed partial class CarInfo
{
    public const string CAR_LOCKED = "Car_Locked";
    public const string CAR_CURRENT_MAXSPEED_LEVEL = "Car_Current_MaxSpeed_Level";
    public const string CAR_CURRENT_ACCELE_LEVEL = "Car_Current_Accele_Level";
    public const string CAR_CURRENT_DRIFT_LEVEL = "Car_Current_Drift_Level";
    public const string CAR_CURRENT_N2O_LEVEL = "Car_Current_N2O_Level";
    public const string CURRENT_SELECTED_PAINT = "Current_Selected_Paint";
    public const string CURRENT_SELECTED_STICKER = "Current_Selected_Sticker";
    public const string CURRENT_SELECTED_WHEEL = "Current_Selected_Wheel";
    public const string CURRENT_ADV_COUNT = "Current_Adv_Count";

    private const float EasingPerRace = -0.05f;

    /// <summary>Races in which the opponents are still slowed after the player unlocked a car. Not stored.</summary>
    public static int newCarRunCount;

    /// <summary>Where on screen the last purchase of the car was started.</summary>
    public Transform? trans;

    private readonly int mNameStringId;
    private readonly int mClassType;
    private readonly int mShopInfoId;
    private readonly int mTryId;
    private readonly int mUnlockShopInfoId;
    private readonly int mPartsSlotUnlockId;
    private readonly float mPRRatio;

    // Shared by the unlock and every upgrade of this car.
    private readonly PendingPurchase updateUIData = new();

    public CarInfo(ParamType param)
    {
        Id = param.id;
        GID = param.gid;
        CarStar = param.carStar;
        Alias = param.alias ?? "";
        RoadN20 = param.nitroEfx ?? "";
        SuperN20 = param.rocketEfx ?? "";
        mNameStringId = param.nameStringId;
        mClassType = param.classType;
        mShopInfoId = param.shopInfoId;
        mTryId = param.tryId;
        mUnlockShopInfoId = param.unlockId;
        mPartsSlotUnlockId = param.partsSlotUnlockId;
        mPRRatio = (float)param.carRatio;

        IsLocked = Read(CAR_LOCKED) == 0;
        CurrentMaxSpeedLevel = Stored.Index(CAR_CURRENT_MAXSPEED_LEVEL + Id, MaxLevel + 1);
        CurrentAcceleLevel = Stored.Index(CAR_CURRENT_ACCELE_LEVEL + Id, MaxLevel + 1);
        CurrentDriftLevel = Stored.Index(CAR_CURRENT_DRIFT_LEVEL + Id, MaxLevel + 1);
        CurrentN2OLevel = Stored.Index(CAR_CURRENT_N2O_LEVEL + Id, MaxLevel + 1);
        mCurrentSelectedPaint = Stored.Index(CURRENT_SELECTED_PAINT + Id, CosmeticInfo.PerCar);
        mCurrentSelectedSticker = Stored.Index(CURRENT_SELECTED_STICKER + Id, CosmeticInfo.PerCar);
        mCurrentSelectedWheel = Stored.Index(CURRENT_SELECTED_WHEEL + Id, CosmeticInfo.PerCar);
    }

    public int Id { get; }
    public int GID { get; }

    /// <summary>The star count, which is also the number of tuning-part slots.</summary>
    public int CarStar { get; }

    /// <summary>The name of the car's model.</summary>
    public string Alias { get; }

    /// <summary>The resource path of the flame of a nitro pick-up.</summary>
    public string RoadN20 { get; }

    /// <summary>The resource path of the flame of the player's own nitro.</summary>
    public string SuperN20 { get; }

    public string CarName => i18n.GetString(mNameStringId);
    public ClassInfo ClassType => ClassInfoData.GetData(mClassType);
    public bool IsLocked { get; private set; }

    /// <summary>The shared shop row that sells the car, renamed for this car.</summary>
    public ShopInfo BuyShopInfo => ShopInfoData.GetData(mShopInfoId).NamedFor(CarName);

    /// <summary>The shared shop row that unlocks the car for cards or videos, renamed for this car.</summary>
    public ShopInfo UnlockShopInfo => ShopInfoData.GetData(mUnlockShopInfoId).NamedFor(CarName);

    public ShopInfo PartUnlockShopInfo => ShopInfoData.GetData(mPartsSlotUnlockId);
    public ShopInfo TryShopInfo => ShopInfoData.GetData(mTryId);

    /// <summary>Videos watched toward unlocking the car.</summary>
    public int AdvCount
    {
        get => Read(CURRENT_ADV_COUNT);
        set => Write(CURRENT_ADV_COUNT, value);
    }

    /// <summary>Counts one race off the easing that follows a new car.</summary>
    public static void UseCar()
    {
        Log.Debug("UseCar ===================== " + newCarRunCount);
        if (newCarRunCount > 0)
        {
            newCarRunCount--;
        }
    }

    /// <summary>The factor on the opponents' top speed.</summary>
    public static float GetAiSpeedRatio() => 1f + (newCarRunCount * EasingPerRace);

    /// <summary>Buys the car. Ignored while a purchase for this car is pending.</summary>
    public void UnLockCar(Action? delPaySuccess, Transform? transform)
    {
        updateUIData.Start(Request, UnLockCarImmediately, delPaySuccess);

        BuyInfo Request()
        {
            trans = transform;
            return BuyShopInfo.BuyInfo;
        }
    }

    public void UnLockCarImmediately(string? msg)
    {
        RecordToast.Show(msg);
        if (Id != CarInfoData.CAR_1 && IsLocked)
        {
            newCarRunCount = Constant.NEWCAR_RUNCOUNT;
            AnalyticsConstant.setUserProperty(AnalyticsConstant.PROPERTY_CAR, GID.ToString());
        }

        IsLocked = false;
        Write(CAR_LOCKED, 1);
        updateUIData.Complete();
        if (Id > CarInfoData.CAR_1 && GameSettings.IsRateFirstShow == 1 && GameSettings.IsRated == 0)
        {
            PopLikePresenter.Instance.ShowPanel();
        }
    }

    public void UnLockFail() => updateUIData.Cancel();

    private int Read(string prefix) => KeyValueStore.GetInt(prefix + Id, 0);

    private int Write(string prefix, int value)
    {
        KeyValueStore.SetInt(prefix + Id, value);
        return value;
    }

    /// <summary>One JSON object of the table.</summary>
    public sealed class ParamType
    {
        public int id;
        public int gid;
        public int nameStringId;
        public int classType;
        public double carRatio;
        public int carStar;
        public string? alias;
        public int shopInfoId;
        public int tryId;
        public string? driftEfx;
        public string? nitroEfx;
        public string? rocketEfx;
        public int unlockId;
        public int partsSlotUnlockId;
    }
}
