/*
 * Keeps profile values in static fields, so that reading one costs no store access. The load steps
 * behind LoadData assign the fields directly, while other code goes through the properties, whose
 * setters store the value with Write and then keep what Write returns. Before LoadData the getters
 * give 0, an empty text or null, which can differ from the real defaults. Setters check no range;
 * limits are applied only when a value is loaded.
 */
namespace Vantak;

// Values that LoadData reads once and that every change writes through to the store.
public static partial class GameSettings
{
    /// <summary>
    /// Each field pairs with the property of the same name below. Assigning a field outside a
    /// setter changes the session but not the store, which is right only while loading.
    /// </summary>
    private static int dailyCheckinAutoAlert;
    private static int isFirstGame;
    private static int driveView;
    private static int musicSwitch;
    private static int soundSwitch;
    private static int fluencySwitch;
    private static int countSignIn;
    private static int countSigninContinue;
    private static int signinObtained;
    private static int signGrandPrize;
    private static int loginDayCount;
    private static int countMedal;
    private static int anyRaceLevelPassed;
    private static int maxRaceLevelPassed;
    private static int indexNormalLevelPage;
    private static int indexLevelItem;
    private static int indexExamPage;
    private static int indexCarItem;
    private static int mainCarId;
    private static int avatarIndex;
    private static int hasPopup;
    private static string heroHead = "";
    private static string phoneModel = "";
    /// <summary>
    /// Nullable because it is loaded without a fallback text, as are the three fields below.
    /// </summary>
    private static string? firstLaunchTime;
    private static string launchTime = "";
    private static string signInDataTime = "";
    private static string? chapterNew;
    private static string? realName;
    private static string? phoneNumber;

    /// <summary>
    /// A SwitchEnum, ON in a new profile.
    /// </summary>
    public static int DailyCheckinAutoAlert
    {
        get => dailyCheckinAutoAlert;
        set => dailyCheckinAutoAlert = Write(Constant.KEY_DAILY_CHECKIN_AUTO_ALERT, value);
    }

    /// <summary>
    /// 1 in a new profile, where the key is missing. It is an int used as a flag, and reads 0
    /// before LoadData.
    /// </summary>
    public static int IsFirstGame
    {
        get => isFirstGame;
        set => isFirstGame = Write(Constant.KEY_IS_FIRST_GAME, value);
    }

    /// <summary>
    /// A DriveViewEnum. Before LoadData it reads 0, which is OVERLOOK and not the default STANDARD.
    /// </summary>
    public static int DriveView
    {
        get => driveView;
        set => driveView = Write(Constant.KEY_DRIVE_VIEW, value);
    }

    public static int MusicSwitch
    {
        get => musicSwitch;
        set => musicSwitch = Write(Constant.KEY_MUSIC_SWITCH, value);
    }

    public static int SoundSwitch
    {
        get => soundSwitch;
        set => soundSwitch = Write(Constant.KEY_SOUND_SWITCH, value);
    }

    /// <summary>
    /// A SwitchEnum whose fallback is OFF, unlike the music and sound switches.
    /// </summary>
    public static int FluencySwitch
    {
        get => fluencySwitch;
        set => fluencySwitch = Write(Constant.KEY_FLUENCY_SWITCH, value);
    }

    public static int CountSignIn
    {
        get => countSignIn;
        set => countSignIn = Write(Constant.KEY_COUNT_SIGNIN, value);
    }

    /// <summary>Sign-ins on consecutive days.</summary>
    public static int CountSigninContinue
    {
        get => countSigninContinue;
        set => countSigninContinue = Write(Constant.KEY_COUNT_SIGNIN_CONTINUE, value);
    }

    /// <summary>1 once the reward of the last sign-in was taken.</summary>
    public static int SigninObtained
    {
        get => signinObtained;
        set => signinObtained = Write(Constant.KEY_SIGNIN_OBTAINED, value);
    }

    public static int SignGrandPrize
    {
        get => signGrandPrize;
        set => signGrandPrize = Write(Constant.KEY_SIGNIN_PRIZE, value);
    }

    /// <summary>Sign-ins left for which the game prompts by itself.</summary>
    public static int LoginDayCount
    {
        // A new profile starts from Constant.LOGIN_DAY_COUNT_MAX, 28. Nothing here stops a caller
        // from counting below 0.
        get => loginDayCount;
        set => loginDayCount = Write(Constant.LOGIN_DAY_COUNT, value);
    }

    public static int CountMedal
    {
        get => countMedal;
        set => countMedal = Write(Constant.KEY_COUNT_MEDAL, value);
    }

    /// <summary>
    /// Loads as -1 when nothing is stored, so 0 is a stored value and not the sign of a new
    /// profile.
    /// </summary>
    public static int AnyRaceLevelPassed
    {
        get => anyRaceLevelPassed;
        set => anyRaceLevelPassed = Write(Constant.KEY_ANY_RACE_LEVEL_PASSED, value);
    }

    /// <summary>Global id of the level raced last, won or not.</summary>
    public static int MaxRaceLevelPassed
    {
        // A new profile loads the GID of the first row of LevelInfoData, so this always names a
        // level after loading, even before any race.
        get => maxRaceLevelPassed;
        set => maxRaceLevelPassed = Write(Constant.KEY_MAX_RACE_LEVEL_PASSED, value);
    }

    /// <summary>
    /// Zero-based. IndexLevelPage passes through to it, so both change the same page.
    /// </summary>
    public static int IndexNormalLevelPage
    {
        get => indexNormalLevelPage;
        set => indexNormalLevelPage = Write(Constant.KEY_INDEX_LEVEL_PAGE, value);
    }

    public static int IndexLevelItem
    {
        get => indexLevelItem;
        set => indexLevelItem = Write(Constant.KEY_INDEX_LEVEL_ITEM, value);
    }

    /// <summary>
    /// Zero-based page among the exams. The turning methods keep it in range; a direct assignment
    /// is not limited.
    /// </summary>
    public static int IndexExamPage
    {
        get => indexExamPage;
        set => indexExamPage = Write(Constant.KEY_INDEX_EXAM_ITEM, value);
    }

    public static int IndexCarItem
    {
        get => indexCarItem;
        set => indexCarItem = Write(Constant.KEY_INDEX_CAR_ITEM, value);
    }

    /// <summary>
    /// None of the load steps in LoadData assigns this field, so it stays 0 until this setter runs.
    /// </summary>
    public static int MainCarId
    {
        get => mainCarId;
        set => mainCarId = Write(Constant.KEY_MAIN_CAR_ID, value);
    }

    public static int AvatarIndex
    {
        get => avatarIndex;
        set => avatarIndex = Write(Constant.AVATAR_INDEX, value);
    }

    /// <summary>
    /// Stored under a key of another name, KEY_HERO_HAS_WRITE; searching the store for "popup"
    /// finds nothing.
    /// </summary>
    public static int HasPopup
    {
        get => hasPopup;
        set => hasPopup = Write(Constant.KEY_HERO_HAS_WRITE, value);
    }

    /// <summary>Sprite name of the player's head icon.</summary>
    public static string HeroHead
    {
        get => heroHead;
        set => heroHead = Write(Constant.KEY_HERO_HEAD, value);
    }

    public static string PhoneModel
    {
        get => phoneModel;
        set => phoneModel = Write(Constant.KEY_PHONE_MODEL, value);
    }

    /// <summary>Seconds since the year 1, as invariant text.</summary>
    public static string? FirstLaunchTime
    {
        get => firstLaunchTime;
        set => firstLaunchTime = Write(Constant.KEY_FIRST_LAUNCH_TIME, value);
    }

    /// <summary>
    /// Loads as ZERO_TIME when there is no usable stored moment, so code comparing times needs no
    /// null check after loading.
    /// </summary>
    public static string LaunchTime
    {
        get => launchTime;
        set => launchTime = Write(Constant.KEY_LAUNCH_TIME, value);
    }

    /// <summary>Day of the last sign-in, in the form of <see cref="StoredTime"/>.</summary>
    public static string SignInDataTime
    {
        get => signInDataTime;
        set => signInDataTime = Write(Constant.KEY_SIGNIN_DATE_TIME, value);
    }

    /// <summary>
    /// Text assigned here should pass Stored.IsPlain, the check made on loading; the same goes for
    /// the real name and phone number below.
    /// </summary>
    public static string? ChapterNew
    {
        get => chapterNew;
        set => chapterNew = Write(Constant.KEY_CHAPTER_NEW, value);
    }

    public static string? RealName
    {
        get => realName;
        set => realName = Write(Constant.KEY_HERO_REAL_NAME, value);
    }

    public static string? PhoneNumber
    {
        get => phoneNumber;
        set => phoneNumber = Write(Constant.KEY_HERO_PHONE_NUMBER, value);
    }

    /// <summary>
    /// Returns the value so that a setter can store and cache in one expression. The store call
    /// runs first, so if it throws, the field keeps its old value.
    /// </summary>
    private static int Write(string key, int value)
    {
        KeyValueStore.SetInt(key, value);
        return value;
    }

    /// <summary>
    /// Null is stored and returned as empty text. A property set to null therefore reads back as ""
    /// and not null, and callers should test for both.
    /// </summary>
    private static string Write(string key, string? value)
    {
        KeyValueStore.SetString(key, value ?? "");
        return value ?? "";
    }
}
