/*
 * Reads and writes the store directly, with no cached copy to fall out of step. Daily video
 * allowances are delegated to three DailyLimit objects, which hold only their keys and limit.
 * Values for one level, car or paint build their key from its id, and yes-or-no values go through
 * ReadFlag and WriteFlag. Callers ask a CouldShow method first and call the matching ShowAdd once
 * a video counts; asking reserves nothing.
 */
namespace Vantak;

// Values that are read from the store on every use, and so work before LoadData.
public static partial class GameSettings
{
    private const string KeyVideoAds = "video_ads_shown_count";
    private const string KeyGiftAds = "gift_ads_shown_count";
    /// <summary>
    /// A different entry from Constant.KEY_IS_FIRST_LAUNCH, so changing one does not affect the
    /// other.
    /// </summary>
    private const string KeyWelcome = "welcome_is_first_launch";
    private const string KeyMapSelection = "TAG_MAP_SELECT";
    /// <summary>
    /// The entry holds 1 for an unlocked icon and 0 for a locked one, the reverse of what its text
    /// suggests.
    /// </summary>
    private const string KeyIconUnlocked = "head_icon_locked_";
    /// <summary>
    /// Icons 0 and 1 are open from the start; index 2 is the first that can be locked.
    /// </summary>
    private const int FreeIconCount = 2;

    /// <summary>The areas of the career map, each with one chapter of every kind.</summary>
    private const int MapAreaCount = 5;

    /// <summary>
    /// After three Adds today the count is 3 and no more are allowed. Tomorrow the stored day no
    /// longer matches, so videos are allowed again, and the next Add restarts the count at 1.
    /// </summary>
    private static readonly DailyLimit CoinVideos = new("AD_COUNT_COIN", "AD_TIME_COIN", limit: 3);
    private static readonly DailyLimit N2OVideos = new("AD_COUNT_N2O", "AD_TIME_N2O", limit: 3);
    /// <summary>
    /// Counted apart from N2OVideos: using up one allowance leaves the other untouched.
    /// </summary>
    private static readonly DailyLimit LostRaceVideos = new("AD_COUNT_LEVELFAILED_N2O", "AD_TIME_LEVELFAILED_N2O", limit: 10);

    /// <summary>1 once the rating prompt has been offered.</summary>
    public static int IsRateFirstShow
    {
        get => KeyValueStore.GetInt(Constant.KEY_RATEDFIRSTSHOW, 0);
        set => KeyValueStore.SetInt(Constant.KEY_RATEDFIRSTSHOW, value);
    }

    public static int IsRated
    {
        get => KeyValueStore.GetInt(Constant.KEY_RATED, 0);
        set => KeyValueStore.SetInt(Constant.KEY_RATED, value);
    }

    public static int VideoAdsCount
    {
        get => KeyValueStore.GetInt(KeyVideoAds, 0);
        set => KeyValueStore.SetInt(KeyVideoAds, value);
    }

    public static int GiftAdsCount
    {
        get => KeyValueStore.GetInt(KeyGiftAds, 0);
        set => KeyValueStore.SetInt(KeyGiftAds, value);
    }

    /// <summary>0 until the home page has been shown once, then 1.</summary>
    public static int IsFirstLaunch
    {
        get => KeyValueStore.GetInt(KeyWelcome, 0);
        set => KeyValueStore.SetInt(KeyWelcome, value);
    }

    /// <summary>The area of the career map, 0 to 4, in which a chapter was opened last.</summary>
    public static int CurrentSelectMap
    {
        // The limit of MapAreaCount is applied on reading; the setter stores what it is given.
        get => Stored.Index(KeyMapSelection, MapAreaCount);
        set => KeyValueStore.SetInt(KeyMapSelection, value);
    }

    /// <summary>
    /// The raw stored count. A new day does not clear it until the next Add, so it can still show
    /// yesterday's 3; use AdCoinCouldShow to decide.
    /// </summary>
    public static int AdCountCoin { get => CoinVideos.Count; set => CoinVideos.Count = value; }

    /// <summary>
    /// Compared as text with StoredTime.Today. Assigning anything else makes the allowance count as
    /// fresh.
    /// </summary>
    public static string AdTimeCoin { get => CoinVideos.Day; set => CoinVideos.Day = value; }

    public static int AdCountN2O { get => N2OVideos.Count; set => N2OVideos.Count = value; }

    public static string AdTimeN2O { get => N2OVideos.Day; set => N2OVideos.Day = value; }

    public static int AdCountLevelFailedN2O { get => LostRaceVideos.Count; set => LostRaceVideos.Count = value; }

    public static string AdTimeLevelFailedN2O { get => LostRaceVideos.Day; set => LostRaceVideos.Day = value; }

    public static bool AdCoinCouldShow() => CoinVideos.AllowsMore;

    public static bool AdN2OCouldShow() => N2OVideos.AllowsMore;

    public static bool AdLevelFailedN2OCouldShow() => LostRaceVideos.AllowsMore;

    public static void AdCoinShowAdd() => CoinVideos.Add();

    public static void AdN2OShowAdd() => N2OVideos.Add();

    public static void AdLevelFailedN2OShowAdd() => LostRaceVideos.Add();

    /// <summary>
    /// A missing entry reads 0, so icon 2 is locked until SetIconLocked(2, false) stores 1. The
    /// free icons return false without a look at the store.
    /// </summary>
    public static bool GetIconLocked(int index) => index >= FreeIconCount && KeyValueStore.GetInt(KeyIconUnlocked + index, 0) == 0;

    /// <summary>
    /// For a free icon the entry is written, but GetIconLocked goes on returning false.
    /// </summary>
    public static void SetIconLocked(int index, bool locked) => KeyValueStore.SetInt(KeyIconUnlocked + index, locked ? 0 : 1);

    /// <summary>
    /// True for a level with nothing stored; only a stored -1 ends it.
    /// </summary>
    public static bool GetLevelNew(LevelInfo level) => ReadFlag(Constant.GetKeyLevelNew(level.Id));

    public static bool GetLevelNewUnlock(LevelInfo level) => ReadFlag(Constant.GetKeyLevelNewUnlock(level.Id));

    public static void SetLevelNewUnlock(LevelInfo level, bool isNew) => WriteFlag(Constant.GetKeyLevelNewUnlock(level.Id), isNew);

    /// <summary>
    /// Levels start locked: with no entry the flag reads true, and -1 has to be stored to open one.
    /// Chapters follow the same rule.
    /// </summary>
    public static bool GetLevelLocked(LevelInfo level, string belongPre, bool isLockedPre) =>
        ReadFlag(Constant.GetKeyLevelLocked(level.Id));

    public static bool GetChapterLocked(ChapterInfo chapter) => ReadFlag(Constant.GetKeyChapterLocked(chapter.Id));

    /// <summary>
    /// Unlocking stores -1 and not 0, because ReadFlag takes 0 as true.
    /// </summary>
    public static void SetCarLocked(CarInfo car, bool locked) => WriteFlag(Constant.GetKeyCarLocked(car.Id), locked);

    public static void UnlockCar(CarInfo car) => SetCarLocked(car, false);

    /// <summary>
    /// Paint 0 until one is chosen. The index is not checked against the car's paints.
    /// </summary>
    public static int GetIndexCarPaint(CarInfo car) => KeyValueStore.GetInt(Constant.GetKeyCarPaintIndex(car.Id), 0);

    public static void SetIndexCarPaint(CarInfo car, int index) => KeyValueStore.SetInt(Constant.GetKeyCarPaintIndex(car.Id), index);

    /// <summary>
    /// A paint that its data marks as open is never locked, whatever is stored. Otherwise it stays
    /// locked until -1 is stored.
    /// </summary>
    public static bool GetPaintLocked(PaintInfo paint) => paint.IsLocked && ReadFlag(Constant.GetKeyCarPaintLocked(paint.Id));

    public static int GetLevelPlayCount(int levelId) => KeyValueStore.GetInt(Constant.GetKeyLevelPlayCount(levelId), 0);

    public static void SetLevelPlayCount(int levelId, int count) => KeyValueStore.SetInt(Constant.GetKeyLevelPlayCount(levelId), count);

    /// <summary>
    /// Reads, adds one and writes back as separate steps; a level never played goes from 0 to 1.
    /// </summary>
    public static void AddLevelPlayCount(int levelId) => SetLevelPlayCount(levelId, GetLevelPlayCount(levelId) + 1);

    /// <summary>The play count in two digits: exact up to 5, in coarse steps above.</summary>
    public static string GetLevelPlayCountFormat(int levelId) => Utils.FormatDoubleDigit(GetLevelPlayCount(levelId) switch
    {
        > 30 => 30,
        > 10 => 20,
        > 5 => 10,
        var count => count,
    });

    /// <summary>A <see cref="Constant.TruthEnum"/>.</summary>
    public static int GetLevelFirstPass(int levelId) =>
        KeyValueStore.GetInt(Constant.GetKeyLevelFirstPass(levelId), (int)Constant.TruthEnum.FALSE);

    /// <summary>
    /// A missing entry reads as FALSE in GetLevelFirstPass, the opposite of ReadFlag, so that a new
    /// level does not count as passed.
    /// </summary>
    public static void SetLevelFirstPass(int levelId, bool passed) => WriteFlag(Constant.GetKeyLevelFirstPass(levelId), passed);

    /// <summary>
    /// Compares with FALSE alone, so a missing key, 1 and even 0 give true, and only -1 gives
    /// false.
    /// </summary>
    private static bool ReadFlag(string key) => KeyValueStore.GetInt(key, (int)Constant.TruthEnum.TRUE) != (int)Constant.TruthEnum.FALSE;

    private static void WriteFlag(string key, bool value) => Write(key, (int)(value ? Constant.TruthEnum.TRUE : Constant.TruthEnum.FALSE));
}
