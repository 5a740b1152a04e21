/*
 * Holds names under which GameSettings keeps the profile in the key-value store. Fixed keys are
 * constants; keys for one level, chapter, car or paint are built by appending its id to a prefix.
 * Two values share one entry if their texts come out equal, so a new text must differ from those
 * in use. Changing a text leaves the old entry unread, and the value then starts again from its
 * default.
 */
namespace Vantak;

// The spelling of every key is part of the stored format.
public static partial class Constant
{
    public const string KEY_DAILY_CHECKIN_AUTO_ALERT = "daily_checkin_auto_alert";
    public const string KEY_IS_FIRST_GAME = "is_first_game";
    public const string KEY_CONTROL_WAY = "control_way";
    public const string KEY_CONTROL_AUTODRIFT = "control_autodrift";
    public const string KEY_DRIVE_VIEW = "drive_view";
    public const string KEY_MUSIC_SWITCH = "music_switch";
    public const string KEY_SOUND_SWITCH = "sound_switch";
    public const string KEY_FLUENCY_SWITCH = "fluency_switch";
    public const string KEY_COUNT_COIN = "count_coin";
    public const string KEY_COUNT_GEM = "count_gem";
    public const string KEY_COUNT_N2O = "count_n2o";
    /// <summary>
    /// A prefix, not a whole key: the card type's offset from TypeInfoData.T_CARD_D follows, so
    /// that type itself is kept under "count_card_0".
    /// </summary>
    public const string KEY_COUNT_CARD = "count_card_";
    public const string KEY_HERO_NAME = "hero_name";
    public const string KEY_HERO_REAL_NAME = "hero_real_name";
    public const string KEY_HERO_PHONE_NUMBER = "hero_phone_number";
    /// <summary>
    /// Holds GameSettings.HasPopup.
    /// </summary>
    public const string KEY_HERO_HAS_WRITE = "hero_has_write";
    public const string KEY_HERO_HEAD = "hero_head";
    public const string KEY_PHONE_MODEL = "phone_model";
    public const string KEY_FIRST_LAUNCH_TIME = "first_launch_time";
    public const string KEY_LAUNCH_TIME = "launch_time";
    public const string KEY_SIGNIN_DATE_TIME = "signin_date_time";
    public const string KEY_COUNT_SIGNIN = "count_signin";
    public const string KEY_COUNT_SIGNIN_CONTINUE = "count_signin_continue";
    /// <summary>
    /// The stored text is spelled differently from the constant's name and must stay so, or saved
    /// values are no longer found.
    /// </summary>
    public const string KEY_SIGNIN_OBTAINED = "signin_abtained";
    public const string KEY_SIGNIN_PRIZE = "signin_grand_prize";
    public const string KEY_COUNT_MEDAL = "count_medal";
    public const string KEY_ANY_RACE_LEVEL_PASSED = "any_race_level_passed";
    public const string KEY_MAX_RACE_LEVEL_PASSED = "max_race_level_passed";
    public const string KEY_INDEX_LEVEL_PAGE = "index_level_page";
    public const string KEY_INDEX_LEVEL_ITEM = "index_level_item";
    /// <summary>
    /// Holds GameSettings.IndexExamPage, a page number.
    /// </summary>
    public const string KEY_INDEX_EXAM_ITEM = "index_exam_item";
    public const string KEY_INDEX_CAR_ITEM = "index_car_item";
    public const string KEY_MAIN_CAR_ID = "main_car_id";
    public const string KEY_CHAPTER_NEW = "chapter_new";
    public const string AVATAR_INDEX = "avatar_index";
    public const string LOGIN_DAY_COUNT = "login_day_count";
    public const string KEY_RATED = "is_rated";
    public const string KEY_RATEDFIRSTSHOW = "is_rated_first_show";
    /// <summary>
    /// Same text as KEY_INDEX_LEVEL_PAGE, so both names reach one stored page number.
    /// </summary>
    public const string KEY_INDEX_HELL_LEVEL_PAGE = "index_level_page";
    public const string KEY_IS_GIFT_GOT = "is_gift_got";
    public const string KEY_IS_FIRST_LAUNCH = "is_first_launch";
    public const string KEY_IS_FIRST_DRIFT = "is_first_drift";

    /// <summary>
    /// No underscore stands before the id, unlike in the builders below: level 7 gives
    /// "LEVEL_FIRST_INTO7".
    /// </summary>
    public static string GetKeyLevelFirstInto(int levelId) => "LEVEL_FIRST_INTO" + levelId;

    public static string GetKeyLevelFirstPass(int levelId) => "LEVEL_FIRST_PASS_" + levelId;

    public static string GetKeyLevelPlayCount(int levelId) => "LEVEL_PLAY_COUNT_" + levelId;

    public static string GetKeyLevelNew(int levelId) => "LEVEL_NEW_" + levelId;

    /// <summary>
    /// Cannot collide with GetKeyLevelNew: there a number follows "LEVEL_NEW_", here the word
    /// UNLOCK does.
    /// </summary>
    public static string GetKeyLevelNewUnlock(int levelId) => "LEVEL_NEW_UNLOCK_" + levelId;

    public static string GetKeyLevelLocked(int levelId) => "LEVEL_LOCKED_" + levelId;

    public static string GetKeyChapterLocked(int chapterId) => "CHAPTER_LOCKED_" + chapterId;

    public static string GetKeyCarLocked(int carId) => "CAR_LOCKED_" + carId;

    public static string GetKeyCarPaintIndex(int carId) => "CAR_PAINT_INDEX_" + carId;

    /// <summary>
    /// Takes the paint's own id, not the car's, so two cars' paints have separate flags only while
    /// their ids differ.
    /// </summary>
    public static string GetKeyCarPaintLocked(int paintId) => "CAR_PAINT_LOCKED_" + paintId;
}
