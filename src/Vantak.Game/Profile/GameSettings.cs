/*
 * Loads the player's profile and holds the options, the name and the page turning. LoadData runs
 * five load steps that fill the cached fields through checks in Stored, and after them the Init
 * methods of the data managers. Later changes go through the properties, some of which also tell
 * analytics or the platform. Call LoadData before relying on a cached value, since until then the
 * getters return the fields' initial values.
 */
using System.Globalization;

namespace Vantak;

/// <summary>The player's profile. Every setter writes its key at once; nothing has to be saved.</summary>
public static partial class GameSettings
{
    /// <summary>The stored time that stands for never.</summary>
    public const string ZERO_TIME = "01/01/2000 00:00:00";

    /// <summary>
    /// The index of the last page, not a count. With 40 levels and 20 to a page, (40 - 1) / 20
    /// gives 1, for pages 0 and 1; a 41st level makes it 2.
    /// </summary>
    private const int LastLevelPage = (LevelInfoData._ID_MAX - 1) / LevelInfoManager.PAGE_LEVEL_CAPACITY;

    /// <summary>
    /// Turns true only after the last manager's Init, so true means that profile and managers are
    /// both ready.
    /// </summary>
    public static bool isLoaded;

    private static bool isLoading;
    private static int controlWay;
    private static int autoDrift;
    private static string heroName = "";

    /// <summary>
    /// The numbers are what is stored, so renumbering a member changes the meaning of saved
    /// profiles. _MAX is the count of real choices and bounds loading; a new choice goes before it
    /// and raises it.
    /// </summary>
    public enum ControlWayEnum
    {
        GRAVITY = 0,
        KEY = 1,
        KEY2 = 2,
        _MAX = 3,
        DEFAULT = KEY,
    }

    /// <summary>
    /// _MAX and DEFAULT work as in ControlWayEnum: 0 and 1 are real views, 2 is only the bound.
    /// </summary>
    public enum DriveViewEnum
    {
        OVERLOOK = 0,
        STANDARD = 1,
        _MAX = 2,
        DEFAULT = STANDARD,
    }

    public enum SwitchEnum
    {
        OFF = 0,
        ON = 1,
        DEFAULT = ON,
    }

    public static int ProtocolVer => 1002;

    /// <summary>
    /// Only 1 counts as on, so this is false before LoadData, even though sound is on by default.
    /// </summary>
    public static bool IsSoundOn => SoundSwitch == (int)SwitchEnum.ON;

    /// <summary>
    /// Each assignment also passes the name to the platform's push service, including the one made
    /// while loading.
    /// </summary>
    public static string HeroName
    {
        get => heroName;
        set
        {
            heroName = Write(Constant.KEY_HERO_NAME, value);
            PlatformUtil.Instance.Push_SetUserName(value);
        }
    }

    /// <summary>A <see cref="ControlWayEnum"/>.</summary>
    public static int ControlWay
    {
        get => controlWay;
        // Reports to analytics on each assignment, even of an unchanged value. LoadOptions sets
        // the field instead, so starting the game is not reported as a switch.
        set
        {
            controlWay = Write(Constant.KEY_CONTROL_WAY, value);
            AnalyticsConstant.SwitchControl(value);
        }
    }

    public static int AutoDrift
    {
        get => autoDrift;
        set
        {
            autoDrift = Write(Constant.KEY_CONTROL_AUTODRIFT, value);
            AnalyticsConstant.SwitchAutoDrift(value);
        }
    }

    public static int IndexLevelPage
    {
        get => IndexNormalLevelPage;
        set => IndexNormalLevelPage = value;
    }

    /// <summary>True once more than a day has passed since the first launch.</summary>
    public static bool IsNewUser =>
        double.TryParse(FirstLaunchTime, CultureInfo.InvariantCulture, out double first)
        && StoredTime.NowInSeconds - first > TimeSpan.SecondsPerDay;

    /// <summary>
    /// Asks LevelInfoManager on each use. LoadProgress runs before that manager's Init and takes
    /// its bound from ArchiveInfoData instead.
    /// </summary>
    private static int ExamCount => LevelInfoManager.GetExamChapter().LevelInfos.Count;

    /// <summary>Reads the profile and builds the data managers, once per process.</summary>
    public static void LoadData()
    {
        // Building the managers reaches the facade, whose creation asks for the load again.
        if (isLoaded || isLoading)
        {
            return;
        }

        // Must be set before the managers are built, or the nested request would start the load
        // over.
        isLoading = true;
        LoadOptions();
        LoadCurrencies();
        LoadSignIn();
        LoadProgress();
        LoadIdentity();
        ShopInfoManager.Init();
        LevelInfoManager.Init();
        CarInfoManager.Init();
        ArchiveInfoManager.Init();
        isLoaded = true;
    }

    public static void AddCountMedal(int count) => CountMedal += count;

    /// <summary>
    /// May hand Turn a page one past the end; the looping limit there brings it back into range, as
    /// it does for -1 when turning back from page 0.
    /// </summary>
    public static void AddIndexLevelPage() => IndexLevelPage = Turn(IndexLevelPage + 1, LevelInfoManager.PAGE_COUNT);

    public static void SubIndexLevelPage() => IndexLevelPage = Turn(IndexLevelPage - 1, LevelInfoManager.PAGE_COUNT);

    public static void AddIndexExamPage() => IndexExamPage = Turn(IndexExamPage + 1, ExamCount);

    public static void SubIndexExamPage() => IndexExamPage = Turn(IndexExamPage - 1, ExamCount);

    /// <summary>
    /// The limit takes the last valid page, hence pageCount - 1: five pages run from 0 to 4.
    /// </summary>
    private static int Turn(int page, int pageCount) => Utils.LimitValue(page, 0, pageCount - 1, isLoop: true);

    private static void LoadOptions()
    {
        controlWay = Stored.Index(Constant.KEY_CONTROL_WAY, (int)ControlWayEnum._MAX, (int)ControlWayEnum.DEFAULT);
        driveView = Stored.Index(Constant.KEY_DRIVE_VIEW, (int)DriveViewEnum._MAX, (int)DriveViewEnum.DEFAULT);
        autoDrift = ReadSwitch(Constant.KEY_CONTROL_AUTODRIFT, SwitchEnum.ON);
        musicSwitch = ReadSwitch(Constant.KEY_MUSIC_SWITCH, SwitchEnum.DEFAULT);
        soundSwitch = ReadSwitch(Constant.KEY_SOUND_SWITCH, SwitchEnum.DEFAULT);
        fluencySwitch = ReadSwitch(Constant.KEY_FLUENCY_SWITCH, SwitchEnum.OFF);
        dailyCheckinAutoAlert = ReadSwitch(Constant.KEY_DAILY_CHECKIN_AUTO_ALERT, SwitchEnum.ON);
    }

    /// <summary>
    /// The count of 2 admits OFF and ON, 0 and 1.
    /// </summary>
    private static int ReadSwitch(string key, SwitchEnum fallback) => Stored.Index(key, count: 2, (int)fallback);

    private static void LoadSignIn()
    {
        // The fallback of 1 marks a profile without this entry as a first game.
        isFirstGame = KeyValueStore.GetInt(Constant.KEY_IS_FIRST_GAME, 1);
        // No fallback is given, because no stored time could stand in for a first launch that was
        // not recorded.
        firstLaunchTime = Stored.OptionalText(Constant.KEY_FIRST_LAUNCH_TIME, StoredTime.IsSeconds);
        launchTime = Stored.Text(Constant.KEY_LAUNCH_TIME, ZERO_TIME, StoredTime.IsMoment);
        signInDataTime = Stored.Text(Constant.KEY_SIGNIN_DATE_TIME, ZERO_TIME, StoredTime.IsMoment);
        // A count of int.MaxValue sets no practical upper limit.
        countSignIn = Stored.Index(Constant.KEY_COUNT_SIGNIN, int.MaxValue);
        countSigninContinue = KeyValueStore.GetInt(Constant.KEY_COUNT_SIGNIN_CONTINUE, 0);
        signinObtained = KeyValueStore.GetInt(Constant.KEY_SIGNIN_OBTAINED, 0);
        signGrandPrize = KeyValueStore.GetInt(Constant.KEY_SIGNIN_PRIZE, 0);
        loginDayCount = KeyValueStore.GetInt(Constant.LOGIN_DAY_COUNT, Constant.LOGIN_DAY_COUNT_MAX);
    }

    private static void LoadProgress()
    {
        countMedal = KeyValueStore.GetInt(Constant.KEY_COUNT_MEDAL, 0);
        anyRaceLevelPassed = KeyValueStore.GetInt(Constant.KEY_ANY_RACE_LEVEL_PASSED, -1);
        maxRaceLevelPassed = KeyValueStore.GetInt(Constant.KEY_MAX_RACE_LEVEL_PASSED, LevelInfoData.GetData(0).GID);
        // Between takes the last page itself, where Index takes a count; passing a page count here
        // would admit one page too many.
        indexNormalLevelPage = Stored.Between(Constant.KEY_INDEX_LEVEL_PAGE, 0, LastLevelPage, 0);
        indexLevelItem = Stored.Index(Constant.KEY_INDEX_LEVEL_ITEM, LevelInfoData._ID_MAX);

        // Every grade but the first has an exam.
        indexExamPage = Stored.Index(Constant.KEY_INDEX_EXAM_ITEM, ArchiveInfoData._ID_MAX - 1);
        indexCarItem = Stored.Index(Constant.KEY_INDEX_CAR_ITEM, CarInfoData._ID_MAX);
        chapterNew = Stored.OptionalText(Constant.KEY_CHAPTER_NEW, Stored.IsPlain);
    }

    private static void LoadIdentity()
    {
        // Accepts only a name that IsHeroHead can build from an icon index, so an unknown sprite
        // name falls back to the default.
        heroHead = Stored.Text(Constant.KEY_HERO_HEAD, Constant.VAL_HERO_HEAD_DEFAULT, Constant.IsHeroHead);
        avatarIndex = Stored.Index(Constant.AVATAR_INDEX, UIConstant.ALL_ICON_COUNT);
        phoneModel = Stored.Text(Constant.KEY_PHONE_MODEL, PlatformUtil.GetPhoneModel(), Stored.IsPlain);
        realName = Stored.OptionalText(Constant.KEY_HERO_REAL_NAME, Stored.IsPlain);
        phoneNumber = Stored.OptionalText(Constant.KEY_HERO_PHONE_NUMBER, Stored.IsPlain);
        hasPopup = KeyValueStore.GetInt(Constant.KEY_HERO_HAS_WRITE, 0);
        // Uses the property, unlike the lines above, so each load writes the name back and gives
        // it to the platform. Without a usable stored name the device model serves, or empty text
        // if that is null.
        HeroName = Stored.Text(Constant.KEY_HERO_NAME, PlatformUtil.GetModel() ?? "", Stored.IsPlain);
    }
}
