/*
 * Holds the words and numbers that reports are made of: event ids, labels, advert pages and user
 * property names, with the limits used for frame rates. The strings are sent as they are spelled,
 * so changing a value, unlike renaming its constant, changes what is reported. Labels of the PK
 * event are written out in the methods that send them.
 */
namespace Vantak;

public static partial class AnalyticsConstant
{
    public const string EVENT_ID_STEP = "Step";
    public const string EVENT_ID_CHECKIN = "CheckIn";
    public const string EVENTID_ADVISIBLE = "adVisible";
    public const string EVENTID_ADSHOW = "adShow";
    public const string EVENTID_ADREWARD = "adReward";
    public const string EVENT_ID_UPGRADE = "UpgradeCar";
    public const string EVENT_ID_FPS = "FPSR";
    public const string EVENT_ID_FPSC = "FPSC";
    public const string EVENT_ID_PK = "PK";
    public const string EVENT_ID_LUCKY = "Lucky";
    public const string EVENT_ID_FREEN2O = "FreeN2O";
    public const string EVENTID_TEACHSTART = "teach_start";
    public const string EVENTID_TEACHEND = "teach_end";
    public const string EVENTID_TEACHSHOW = "teach_show";

    public const string VAL_STEP_START = "startUp";
    /// <summary>
    /// A format with two slots, to be filled before it is sent: 3 and 7 would give "3_7".
    /// </summary>
    public const string VAL_CHECKIN_DAY = "{0}_{1}";
    public const string VAL_STEP_RATEUS = "rateUs";
    public const string VAL_STEP_CONTROWAY = "controWay";
    public const string VAL_STEP_AUTODRIFT = "autoDrift";
    public const string VAL_FPS_RACE = "{0}_FPS_{1}_{2}";
    public const string VAL_FPS_RACEC = "FPS_{0}_{1}_{2}";

    public const string PAGE_LEVEL = "page_level";
    public const string PAGE_STORE = "page_store";
    public const string PAGE_RESULT = "page_result";
    public const string PAGE_GRADE = "page_grade";

    public const string AD_UNLOCKLEVEL = "unlock_level";
    public const string AD_DOUBLEAWARDS = "double_awards";
    public const string AD_COIN = "coin";
    public const string AD_N2O = "n2o";
    public const string AD_GRADE = "grade";
    public const string AD_POPREWARDS = "pop_rewards";

    public const string PROPERTY_COIN = "coins";
    public const string PROPERTY_GEM = "gems";
    public const string PROPERTY_N2O = "n2o";
    public const string PROPERTY_LEVEL = "level";
    public const string PROPERTY_ARCHIVE = "archive";
    public const string PROPERTY_CAR = "car";

    /// <summary>
    /// Bucket numbers, not frame rates. ConvertFPS clamps to them, so 8 stands for 41 frames and
    /// up, and 2 for everything below 16.
    /// </summary>
    public const int FPS_MAX = 8;
    public const int FPS_MIN = 2;

    /// <summary>
    /// PKException sends the code as plain digits, so renumbering these would change the meaning of
    /// what is reported.
    /// </summary>
    public const int PKException_NETWORK_ERROR = 0;
    public const int PKException_CONNECT_ERROR = 1;
    public const int PKException_RECONNECT_ERROR = 2;
    public const int PKException_JOIN_ERROR = 3;
    public const int PKException_REJOIN_ERROR = 4;
    public const int PKException_CREATE_ERROR = 5;

    /// <summary>
    /// Bonus takes its trigger as a plain int, so a member needs a cast to be passed there.
    /// </summary>
    public enum TriggerEnum
    {
        System = 1,
        Treasure = 2,
    }
}
