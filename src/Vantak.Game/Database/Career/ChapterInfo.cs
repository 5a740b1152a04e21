namespace Vantak;

/// <summary>
/// A chapter of the career. It opens when its gate level is passed, and each win in it opens its next level. A special chapter
/// closes after every win, for four hours or until midnight; when it closes until midnight it also starts over.
/// </summary>
public sealed class ChapterInfo
{
    public const int CPT_TYPE_GUIDE = 0;
    public const int CPT_TYPE_NORMAL = 1;
    public const int CPT_TYPE_EXAM = 2;
    public const int CPT_TYPE_DRIFT = 3;
    public const int CPT_TYPE_BOSS = 4;
    public const int CPT_TYPE_CLASS = 5;
    public const int CPT_TYPE_SPECIAL = 6;

    private const string UnlockLevelKey = "UnlockChapterLevel";
    private const string UnlockTimeKey = "TAG_UNLOCKTIME_";
    private const string ResetKey = "CHAPTER_RESET_LEVELS_";
    private const string FirstShowKey = "CHAPTER_FIRSTSHOW_";
    private const int HoursClosedAfterWin = 4;
    private const int StarsPerLevel = 3;

    /// <summary>The local time at which a special chapter opens again.</summary>
    public DateTime mUnlockTime;

    private readonly int mNameStringId;
    private readonly int mHintStringId;
    private readonly int mShopInfoId;
    private readonly int mLevelId;
    private readonly int mDisableLevelId;
    private int? mUnlockLevel;

    public ChapterInfo(ParamType param)
    {
        Id = param.id;
        GID = param.gid;
        ChapterType = param.chapterType;
        RankId = param.rankId;
        mNameStringId = param.nameStringId;
        mHintStringId = param.hintStringId;
        mShopInfoId = param.shopInfoId;
        mLevelId = param.levelId;
        mDisableLevelId = param.disableLevelId;
        if (ChapterType == CPT_TYPE_SPECIAL)
        {
            mUnlockTime = ReadUnlockTime();
        }
    }

    public int Id { get; }
    public int GID { get; }
    public int ChapterType { get; }
    public int RankId { get; }
    public string NameString => i18n.GetString(mNameStringId);
    public string HintString => i18n.GetString(mHintStringId);
    public List<LevelInfo> LevelInfos => LevelInfoManager.GetLevelInfosByChapterId(Id);

    /// <summary>The position in the chapter of the furthest opened level.</summary>
    public int CurrentUnlockLevel => mUnlockLevel ??= Stored.Index(UnlockLevelKey + Id, LevelInfos.Count);

    public LevelInfo CurrentLevel => LevelInfos[CurrentUnlockLevel];
    public int PassLevels => CurrentLevel.IsPassed ? CurrentUnlockLevel + 1 : CurrentUnlockLevel;
    public bool IsPassed => LevelInfos[^1].IsPassed;

    /// <summary>Whether the map shows the chapter. It can be shown and still be locked.</summary>
    public bool IsVisible => LevelInfoData.GetData(mDisableLevelId).IsPassed;

    /// <summary>The name of the gate level.</summary>
    public string LockLevelName => LevelInfoData.GetData(mLevelId).LvlName;

    /// <summary>The time until a special chapter opens again, as hh:mm:ss.</summary>
    public string TimeLeftStr
    {
        get
        {
            TimeSpan left = mUnlockTime - Clock.Now;
            return $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
        }
    }

    /// <summary>Whether the chapter starts over the next time the map shows it.</summary>
    public bool ShouldReset
    {
        get => KeyValueStore.GetInt(ResetKey + Id, 0) == 1;
        set => KeyValueStore.SetInt(ResetKey + Id, value ? 1 : 0);
    }

    /// <summary>True until the chapter's first appearance has been shown. Writing any value marks it as shown.</summary>
    public bool FirstShow
    {
        get => KeyValueStore.GetInt(FirstShowKey + Id, 0) == 0;
        set
        {
            KeyValueStore.SetInt(FirstShowKey + Id, 1);
            Log.Debug("FirstShow   == set == " + Id);
        }
    }

    /// <summary>The shared shop row of a chapter purchase, renamed for this chapter.</summary>
    public ShopInfo UnlockChapterShopInfo => ShopInfoData.GetData(mShopInfoId).NamedFor(NameString);

    /// <summary>The stars won in the chapter: each level's best.</summary>
    public int StarCount => LevelInfos.Sum(level => level.UnlockStars);

    /// <summary>The stars that the chapter can give: three for each of its levels.</summary>
    public int StarTotal => StarsPerLevel * LevelInfos.Count;

    private bool HasLevelsToOpen => CurrentUnlockLevel < LevelInfos.Count - 1;

    public bool IsLocked() => !LevelInfoData.GetData(mLevelId).IsPassed || IsTimeLimited();

    public bool IsTimeLimited() => ChapterType == CPT_TYPE_SPECIAL && Clock.Now < mUnlockTime;

    /// <summary>Called after a win on <paramref name="current"/>. A win on an earlier level opens nothing.</summary>
    public void UnlockNextLevel(LevelInfo current)
    {
        if (current.ChapterIndex >= CurrentUnlockLevel && HasLevelsToOpen)
        {
            SetUnlockLevel(CurrentUnlockLevel + 1);
        }

        if (ChapterType == CPT_TYPE_SPECIAL)
        {
            UpdateUnlockTime(HoursClosedAfterWin);
        }
    }

    /// <summary>Closes the chapter for some hours; until midnight, to start over, when it is finished or the hours run past that.</summary>
    public void UpdateUnlockTime(int hours)
    {
        Log.Debug($"UpdateUnlockTime === {CurrentUnlockLevel} === {CurrentLevel.IsPassed}");
        DateTime now = Clock.Now;
        DateTime reopening = now.AddHours(hours);
        bool isFinished = !HasLevelsToOpen && CurrentLevel.IsPassed;
        if (isFinished || reopening.Day != now.Day)
        {
            reopening = isFinished ? now.Date.AddDays(1) : reopening.Date;
            ShouldReset = true;
        }

        mUnlockTime = reopening;
        Log.Debug("mUnlockTime === " + mUnlockTime.Ticks);
        KeyValueStore.SetString(UnlockTimeKey + Id, mUnlockTime.Ticks.ToString());
    }

    /// <summary>Starts the chapter over, if that is due.</summary>
    public void ResetAllLevels()
    {
        if (!ShouldReset)
        {
            return;
        }

        LevelInfos.ForEach(level => level.Reset());
        SetUnlockLevel(0);
        ShouldReset = false;
    }

    /// <summary>Told when the player reaches the chapter's grade. Changes nothing: only the gate level opens a chapter.</summary>
    public void UnLockChapterImmidietly(string? msg)
    {
    }

    private void SetUnlockLevel(int position)
    {
        mUnlockLevel = position;
        KeyValueStore.SetInt(UnlockLevelKey + Id, position);
    }

    // Anything but a valid tick count means that the chapter is not closed.
    private DateTime ReadUnlockTime() =>
        long.TryParse(Stored.Text(UnlockTimeKey + Id, "", IsTicks), out long ticks) ? new DateTime(ticks) : Clock.Now.Date;

    private static bool IsTicks(string text) => long.TryParse(text, out long ticks) && ticks > 0 && ticks <= DateTime.MaxValue.Ticks;

    /// <summary>One JSON object of the table.</summary>
    public sealed class ParamType
    {
        public int id;
        public int gid;
        public int nameStringId;
        public int hintStringId;
        public int chapterType;
        public int shopInfoId;
        public int rankId;
        public int levelId;
        public int disableLevelId;
    }
}
