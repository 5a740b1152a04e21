/*
 * Answers the screens' questions about levels, from single values to whole records. Methods
 * without a level argument mostly use the level selected in LevelInfoManager, so a selection must
 * be made before they are called. The larger queries build a record in steps: DescribeCars or
 * DescribeOnlineCars starts a LevelData, DescribeTrack fills the part that level and race records
 * share, and the caller adds the rest.
 */
namespace Vantak;

public partial class GeneralManagement
{
    private const int FullStars = 3;

    public bool IsBossMode => GetRaceMode() == ModeInfoData.RACE_BOSS;

    public int PageLevelCapacity => LevelInfoManager.PAGE_LEVEL_CAPACITY;

    /// <summary>
    /// IsOnline is read only once IsAlive has returned true.
    /// </summary>
    public bool IsOnlineGame() => NetworkCockpit.Instance.IsAlive() && NetworkCockpit.Instance.IsOnline;

    public LevelInfo GetCurrentLevelInfo() => LevelInfoManager.GetSelectedLevelInfo();

    public LevelInfo? GetLevelInfoByid(int id) => LevelInfoManager.GetLevelInfoByLevelId(id);

    public int GetRaceMode() => GetCurrentLevelInfo().RaceType.Id;

    public int GetLevelRound(int levelId) => LevelInfoData.GetData(levelId).RoundAmount;

    public bool IsLevelLocked(int levelId) => LevelInfoData.GetData(levelId).IsLocked;

    /// <summary>
    /// The opaque atlas is searched first, then the transparent one. The result is null if neither
    /// is loaded or neither has the name.
    /// </summary>
    public Sprite? GetChapterSprite(string name) => mChapterOpaqueAtlas?.GetSprite(name) ?? mChapterTransparentAtlas?.GetSprite(name);

    /// <summary>
    /// The icon follows the level's own race type even for an exam, unlike the name and
    /// description, which go through ShownMode.
    /// </summary>
    public Sprite? GetModeSprite(LevelInfo info) => GetChapterSprite(info.RaceType.IconMode);

    public Sprite? GetModeSprite() => GetModeSprite(GetCurrentLevelInfo());

    public string GetModeName(LevelInfo info) => ShownMode(info).ModeName;

    public string GetModeName() => GetModeName(GetCurrentLevelInfo());

    public string GetModeDesc(LevelInfo info) => ShownMode(info).Desc;

    public string GetModeDesc() => GetModeDesc(GetCurrentLevelInfo());

    /// <summary>What the level asks of the player: the mode's description, and for a drift the score that passes.</summary>
    public string GetModeGoal(LevelInfo info) =>
        info.RaceType.Id == ModeInfoData.RACE_DRIFT
            ? $"{GetModeDesc(info)} {info.DriftScorePass:G7}"
            : GetModeDesc(info);

    public Sprite? GetTrackPic(int levelId) => GetChapterSprite(LevelInfoData.GetData(levelId).TrackInfo.TrackPic);

    /// <summary>The track picture of the level saved in the profile, which need not be the selected one.</summary>
    public Sprite? GetCurrentLevelTrackPic() => GetTrackPic(GameSettings.IndexLevelItem);

    public ChapterData GetChapterData(int index)
    {
        ChapterInfo chapter = ChapterInfoData.GetData(index);
        // The cut to one page also keeps the padding length below from going negative. With a
        // capacity of 6, four levels with 3, 3, 2 and 0 stars give 3, 3, 2, 0, 0, 0, and the
        // chapter is not passed because one level has no star.
        List<LevelInfo> levels = [.. chapter.LevelInfos.Take(PageLevelCapacity)];
        return new ChapterData
        {
            mChapterName = chapter.NameString,
            mStar = [.. levels.Select(level => level.UnlockStars), .. new int[PageLevelCapacity - levels.Count]],
            mHasUnlock = levels.Exists(level => !level.IsLocked),
            mIsPass = levels.TrueForAll(level => !level.IsLocked && level.UnlockStars > 0),
            m9StarPass = levels.TrueForAll(level => !level.IsLocked && level.UnlockStars >= FullStars),
        };
    }

    /// <summary>Everything on a level's card, with car pictures.</summary>
    public LevelData GetLevelData(int index)
    {
        LevelInfo level = LevelInfoData.GetData(index);
        // This makes the record and sets mHasRecode and the limit car, which the steps below
        // depend on.
        LevelData data = DescribeCars(level);
        DescribeTrack(data, level);
        data.mIsExam = IsExamLevel(level);
        data.mIsLock = level.IsLocked;
        data.mUnLockStar = level.UnlockStars;
        data.mHasFailed = level.FailTimes > 0;
        data.unLockUseCoin = GetShopInfo(ShopInfoData.GOOD_LVL).PharseCurrency;
        // Without a limit car the assignment is skipped and its right side is not evaluated.
        data.mLimitCar?.mCarSprite = GetCarTexture(data.mLimitCar.mCarInfo, def: true);
        data.mRecommendCar.mCarSprite = GetCarTexture(data.mRecommendCar.mCarInfo, def: true);
        if (data.mHasRecode)
        {
            CarInfo recordCar = CarInfoData.GetData(level.RecordCar);
            data.mRecordCar = DescribeCar(recordCar);
            // The record car is pictured with the paint, sticker and wheels saved with the record,
            // the other two with their defaults.
            data.mRecordCar.mCarSprite = GetCarTexture(recordCar, level.RecordCarPaint, level.RecordCarSticker, level.RecordCarWheel);
            data.mRecord = Utils.ConvertTime2String(level.RecordTime);
        }

        // This must follow the record block, since ShownCar falls back to the recommended car
        // while mRecordCar is null.
        CarInfo shown = data.ShownCar.mCarInfo;
        data.mAccel = shown.CurrentAccele;
        data.mSpeed = shown.CurrentMaxSpeed;
        data.mMaxaccel = shown.MaxAccele;
        data.mMaxspeed = shown.MaxMaxSpeed;
        return data;
    }

    /// <summary>The cars that the selected level or online tier asks for, without pictures.</summary>
    public LevelData GetSelectLevelLittleData()
    {
        // An online game takes its cars from the room's tier and ignores the selected level.
        LevelData data = IsOnlineGame() ? DescribeOnlineCars() : DescribeCars(GetCurrentLevelInfo());
        data.mMaxCar = CarInfoManager.CarMaxIndex(true);
        data.mMinCar = CarInfoManager.CarMinIndex(true);
        data.mFitCar = FindFitCar(data.mMinCar, data.mMaxCar);
        return data;
    }

    public RaceData GetRaceData()
    {
        LevelInfo level = GetCurrentLevelInfo();
        Log.Debug($"GetRaceData =={level.FirstPassRewardsNum},{level.IsPassed}");
        var data = new RaceData
        {
            mChapterName = level.LvlName,
            mFirstPassRewardsType = level.IsPassed ? 0 : level.FirstPassRewardsType,
            mFirstPassRewardsNum = level.IsPassed ? 0 : level.FirstPassRewardsNum,
            mTrickModeTitle = level.RaceType.TitleString,
            mTrickModeName = GetModeName(level),
            mTrickModeDesc = IsOnlineGame() ? string.Format(UIConstant.OL_DESC, OnlineWinnerCount) : GetModeGoal(level),
            mRewardCoin = level.RepeatPassRewardsCoin,
            mRewardSkill = level.RepeatPassRewardsExp,
            mNewRecordCoin = level.RecordRewardsCoin,
            mNewRecordSkill = level.RecordRewardSkillPoint,
            mHasDropReward = level.HasDropReward,
            mIsExam = IsExamLevel(level),
        };
        DescribeTrack(data, level);
        if (data.mIsExam)
        {
            // The exam fields come from the exam page last chosen, not from the level, so that
            // page must be set before the race data is read.
            data.mExamIndex = CurrentExamPageIndex;
            data.mExamName = GetArchiveName(CurrentExamPageIndex);
        }

        return data;
    }

    private static bool IsExamLevel(LevelInfo level) => level.ChapterId == ChapterInfoData.CPT_EXAM;

    private static bool HasRecordCar(LevelInfo level) => level.RecordCar != LevelInfo.NoRecord;

    /// <summary>
    /// An exam is named and described as an exam, whatever race type it is run with.
    /// </summary>
    private static ModeInfo ShownMode(LevelInfo level) =>
        IsExamLevel(level) ? ModeInfoData.GetData(ModeInfoData.RACE_EXAM) : level.RaceType;

    /// <summary>
    /// Only MatchingData's fields are written, so one method serves both LevelData and RaceData.
    /// </summary>
    private void DescribeTrack(MatchingData data, LevelInfo level)
    {
        TrackInfo track = level.TrackInfo;
        data.mWeatherPic = GetChapterSprite(track.WeatherPic);
        data.mWeatherName = track.WeatherName;
        data.mTrackName = track.TrackName;
        data.mTrickSprite = GetChapterSprite(track.TrackPic);
        data.mTrickMode = GetModeSprite(level);
    }

    private CarData DescribeCar(CarInfo car) =>
        new() { mCarInfo = car, mCarId = car.Id, mCarName = car.CarName, mCarClass = GetCarClassSprite(car.Id) };

    private LevelData DescribeCars(LevelInfo level)
    {
        // A car limit names its car directly, while a class limit is represented by the last car
        // in its class list, which must not be empty. Other limit types give null, and so
        // mHasLimit is false.
        CarInfo? limitCar = level.LimitType.Id switch
        {
            LimitInfoData.LMT_CAR or LimitInfoData.LMT_CAR_ONLY => CarInfoData.GetData(level.LimitId),
            LimitInfoData.LMT_LVL or LimitInfoData.LMT_LVL_ONLY => GetCarListByClass(level.LimitId)[^1],
            _ => null,
        };
        return new LevelData
        {
            mRecommendCar = DescribeCar(CarInfoData.GetData(level.SuggestCarId)),
            mHasRecode = HasRecordCar(level),
            mLimitType = level.LimitType.Id,
            mHasLimit = limitCar is not null,
            mLimitCar = limitCar is null ? null : DescribeCar(limitCar),
        };
    }

    private LevelData DescribeOnlineCars()
    {
        // Each tier up lowers the class id by one: tier 0 gives CLASS_D and tier 2 gives CLASS_D -
        // 2. The last car of that class is both the recommendation and the limit.
        CarInfo car = GetCarListByClass(ClassInfoData.CLASS_D - CurrentOnlineIndex)[^1];
        return new LevelData
        {
            mRecommendCar = DescribeCar(car),
            mLimitType = LimitInfoData.LMT_LVL,
            mHasLimit = true,
            mLimitCar = DescribeCar(car),
        };
    }

    // The current car if it is allowed, even a locked one; else the best unlocked car; else the lowest.
    private int FindFitCar(int lowest, int highest)
    {
        int current = GetCurrentCarId();
        // Both ends count. For cars 4 to 7 the range has 7 - 4 + 1 = 4 ids; if the current car is
        // 9 and only 4 and 5 are unlocked, the result is 5, and with none unlocked it is 4.
        return current >= lowest && current <= highest
            ? current
            : Enumerable.Range(lowest, highest - lowest + 1).LastOrDefault(id => !IsCarLocked(id), lowest);
    }
}
