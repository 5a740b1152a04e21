namespace Vantak;

public partial class LevelInfo
{
    /// <summary>The record time, and the record car and its looks, of a level that has no record.</summary>
    public const int NoRecord = -1;

    private const string StarsKey = "LevelunlockStars";
    private const string RecordTimeKey = "LevelRecordTime";
    private const string SkillPointKey = "LevelSkillPointObtained";
    private const string SkillPointByPlayKey = "LevelSkillPointObtainedByPlay";
    private const string FailsKey = "FailTimes";
    private const string RecordCarKey = "LevelRecordCar";
    private const string RecordPaintKey = "LevelRecordCarPaint";
    private const string RecordStickerKey = "LevelRecordCarSticker";
    private const string RecordWheelKey = "LevelRecordCarWheel";
    private const string UnlockedKey = "LevelUnlocked";
    private const int Locked = -1;
    private const int Unlocked = 1;
    private const int UnlockedText = StringData.STR_55022;

    private protected float mRecordTime;
    private protected int mFailTime;

    private readonly PendingPurchase updateUIData = new();
    private int mUnlockStars;
    private bool bIsSkillPointObtained;
    private bool bIsSkillPointObtainedByPlay;
    private int mRecordCar;
    private int mRecordCarPaint;
    private int mRecordCarSticker;
    private int mRecordCarWheel;
    private bool mIsLocked;

    /// <summary>The best star count. A lower count is ignored.</summary>
    public virtual int UnlockStars
    {
        get => mUnlockStars;
        set => mUnlockStars = value > mUnlockStars ? Write(StarsKey, value) : mUnlockStars;
    }

    public bool IsPassed => UnlockStars > 0;

    /// <summary>Once set, it stays set.</summary>
    public virtual bool IsSkillPointObtained
    {
        get => bIsSkillPointObtained;
        set => Raise(ref bIsSkillPointObtained, SkillPointKey, value);
    }

    /// <summary>Once set, it stays set.</summary>
    public virtual bool IsSkillPointObtainedByPlay
    {
        get => bIsSkillPointObtainedByPlay;
        set => Raise(ref bIsSkillPointObtainedByPlay, SkillPointByPlayKey, value);
    }

    /// <summary>The best time in seconds. Only a first or a quicker time is taken, with its split times and the current car.</summary>
    public float RecordTime
    {
        get => mRecordTime;
        set
        {
            if (mRecordTime <= NoRecord || (value > 0 && value < mRecordTime))
            {
                StoreRecord(value);
            }
        }
    }

    public int RecordCar { get => mRecordCar; set => mRecordCar = Write(RecordCarKey, value); }
    public int RecordCarPaint { get => mRecordCarPaint; set => mRecordCarPaint = Write(RecordPaintKey, value); }
    public int RecordCarSticker { get => mRecordCarSticker; set => mRecordCarSticker = Write(RecordStickerKey, value); }
    public int RecordCarWheel { get => mRecordCarWheel; set => mRecordCarWheel = Write(RecordWheelKey, value); }

    public int FailTimes => mFailTime;

    /// <summary>The level's own lock, opened by a purchase or a video. It is separate from its chapter's progress.</summary>
    public bool IsLocked
    {
        get => mIsLocked;
        set => mIsLocked = Write(UnlockedKey, value ? Locked : Unlocked) == Locked;
    }

    public void Fail() => mFailTime = Write(FailsKey, mFailTime + 1);

    /// <summary>Forgets the stars, the record and the lost races, also in the store: a restart must not bring a pass back.</summary>
    public void Reset()
    {
        mUnlockStars = Write(StarsKey, 0);
        mFailTime = Write(FailsKey, 0);
        WriteRecordTime(NoRecord);
        RecordCar = NoRecord;
    }

    /// <summary>Buys the unlock. Ignored while a purchase of this level is pending.</summary>
    public void UnLockLevel(Action? delAfterSuccess) =>
        updateUIData.Start(() => ShopInfoData.GetData(ShopInfoData.GOOD_LVL).BuyInfo, UnLockLevelImmediately, delAfterSuccess, LvlName);

    /// <summary>The success step of the purchase. The message's place takes the level's name.</summary>
    public void UnLockLevelImmediately(string? msg)
    {
        if (msg is not null)
        {
            RecordToast.Show(string.Format(msg, LvlName));
        }

        IsLocked = false;
        if (Id != LevelInfoData.LEVEL_G1)
        {
            MoveLevelListHere();
        }

        updateUIData.Complete();
        ReportUnlock();
    }

    /// <summary>Unlocks the level without a purchase.</summary>
    public void UnLockLevelImmediately(string? msg, Action? delAfterSuccess)
    {
        IsLocked = false;
        RecordToast.Show(string.Format(msg ?? i18n.GetString(UnlockedText), LvlName));
        MoveLevelListHere();
        updateUIData.Cancel();
        delAfterSuccess?.Invoke();
        ReportUnlock();
    }

    public void UnLockFail() => updateUIData.Cancel();

    private void ReadProgress()
    {
        mUnlockStars = Read(StarsKey, 0);
        mRecordTime = KeyValueStore.GetFloat(RecordTimeKey + Id, NoRecord);
        bIsSkillPointObtained = Read(SkillPointKey, 0) == 1;
        bIsSkillPointObtainedByPlay = Read(SkillPointByPlayKey, 0) == 1;
        mFailTime = Read(FailsKey, 0);
        mRecordCar = Stored.Between(RecordCarKey + Id, NoRecord, CarInfoData._ID_MAX - 1, NoRecord);
        mRecordCarPaint = ReadRecordLook(RecordPaintKey);
        mRecordCarSticker = ReadRecordLook(RecordStickerKey);
        mRecordCarWheel = ReadRecordLook(RecordWheelKey);
        mIsLocked = Read(UnlockedKey, Locked) == Locked;
    }

    private void StoreRecord(float seconds)
    {
        WriteRecordTime(seconds);
        GeneralManagement.Instance.FlushRaceTime();
        CarInfo car = CarInfoManager.GetCurrentCarInfo();
        RecordCar = car.Id;
        RecordCarPaint = car.GetCurrentSelectedPaintIndex();
        RecordCarSticker = car.GetCurrentSelectedStickerIndex();
        RecordCarWheel = car.GetCurrentSelectedWheelIndex();
    }

    private void WriteRecordTime(float seconds)
    {
        mRecordTime = seconds;
        KeyValueStore.SetFloat(RecordTimeKey + Id, seconds);
    }

    private void MoveLevelListHere()
    {
        GameSettings.IndexLevelItem = Id;
        GameSettings.IndexLevelPage = Id / LevelInfoManager.PAGE_LEVEL_CAPACITY;
    }

    private void ReportUnlock() => AnalyticsConstant.setUserProperty(AnalyticsConstant.PROPERTY_LEVEL, GID.ToString());

    private void Raise(ref bool flag, string prefix, bool value)
    {
        if (value)
        {
            flag = true;
            Write(prefix, 1);
        }
    }

    // A record car must be drawn in some look.
    private int ReadRecordLook(string prefix) => mRecordCar == NoRecord ? NoRecord : Stored.Index(prefix + Id, CosmeticInfo.PerCar);

    private int Read(string prefix, int missing) => KeyValueStore.GetInt(prefix + Id, missing);

    private int Write(string prefix, int value)
    {
        SetProperty(prefix, Id, value);
        return value;
    }
}
