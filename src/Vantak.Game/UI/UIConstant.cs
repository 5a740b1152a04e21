/*
 * Holds only compile-time constants, so there is no state, set-up or order of calls to respect.
 * Some are lookup keys that must match names set outside this class: ViewBase finds a button's
 * selection mark by child name, and ViewBase and ViewStack compare the running scene's name.
 * Others are display texts, some with a {0} slot to fill. The compiler copies a const into the
 * code that reads it, so a separately built assembly keeps the old value until it is rebuilt.
 */
namespace Vantak;

/// <summary>Names, sizes, colours and texts that several screens share. Times are in seconds.</summary>
public static class UIConstant
{
    public const string EfxCarUpgrade = "EfxCarUpgrade_Vantak";
    public const string EfxWheelChange = "EfxWheelChange_Vantak";
    public const string MsgBoxBuyWithCoin = "Common/MsgBoxBuyWithCoin_Vantak";
    public const string ImgToast = "Common/ImgToast_Vantak";
    public const string SimpleMotion = "Common/SimpleMotion_Vantak";
    /// <summary>
    /// Qualified with the namespace, which ViewStack.typen tries before a bare class name. Given to
    /// ViewStack.LoadPage, this text makes it look for "Vantak.PageRacePresenter".
    /// </summary>
    public const string RaceUI = "Vantak.PageRace";
    public const string RaceRoomUI = "Vantak.PageRaceRoom";
    /// <summary>
    /// Not the name of the screen's object: ViewPresenterBase.Load names that after the bare class,
    /// and ViewStack tests for "PopGuideGroup" without the namespace.
    /// </summary>
    public const string TutorialUI = "Vantak.PopGuideGroup";
    public const string TutorialDelay = "GuideDelayCommon";
    public const string SCENE_NAME_PRELOAD = "PreloadScene";
    /// <summary>
    /// While this scene runs, ViewStack.OnLateFrame leaves player notices waiting; a name that no
    /// longer matched would let them be taken here.
    /// </summary>
    public const string SCENE_NAME_RACE_LOAD = "RaceLoadScene";
    /// <summary>
    /// ViewBase.UpdateBlurImages does nothing unless the scene has exactly this name.
    /// </summary>
    public const string SCENE_ROOT = "RootScene";

    public const bool TUTORIAL_FIRST = true;
    public const bool REPLAY_SKIP = true;
    public const string CAR_TYPE_PREFIX = "ico_class";
    /// <summary>
    /// Looked up as a direct child of the button or module; where there is none, switching the
    /// selection does nothing.
    /// </summary>
    public const string BTN_SELECTED_NAME = "selected";

    public const int UPGRADE_BAR_LEN = 600;
    public const int UPGRADE_BAR_BASE = 100;
    public const int FAST_CAR_BAR_LEN = 100;
    public const int FAST_CAR_BAR_BASE = 10;
    public const float LEVEL_DRAG_MOVE_TIME = 0.3f;
    public const float PANEL_MOVE_TIME = 0.3f;
    public const float CAMERA_MOVE_TIME = 0f;
    public const int LOAD_CUT_DOWN_TIME = 0;

    public const int VIDEO_COIN_EACH = 2000;
    public const int VIDEO_N2O_EACH = 6;
    public const int CHANGE_TO_MAP = 6;
    public const int LONG_DISTANCE_TO_RANK = 150;
    public const float BEGIN_TO_TEACH_TIME = 1.5f;
    public const int ALL_ICON_COUNT = 18;
    public const int SIGN_MORE_COIN_COUNT = 500;
    public const int VAL_INIT_GEM = 10;
    public const int VAL_INIT_COIN = 1000;
    public const int VAL_INIT_N2O = 10;
    public const int VAL_ONLINE_STARS = 1;
    public const int VAL_RATE_COIN = 10000;
    public const int VAL_RATE_N2O = 10;

    /// <summary>
    /// Red, green, blue, then opacity, in hexadecimal. The final 4D is 77 of 255, about 30 percent,
    /// so what lies behind shows through.
    /// </summary>
    public const string CAR_D = "#3399004D";
    public const string CAR_C = "#0066CC4D";
    public const string CAR_B = "#9900FF4D";
    public const string CAR_A = "#CC00004D";
    public const string CAR_S = "#FFCC004D";
    public const string QUICK_LEVEL_COLOR_YELLOW = "#FFCC00FF";
    public const string QUICK_LEVEL_COLOR_WHITE = "#FFFFFFFF";
    public const string RESULT_N2O_USE_BLUE = "#0099FFFF";
    public const string RESULT_CRASH_RED = "#FF0000FF";
    public const string RESULT_DEFAULT_WHITE = "#FFFFFFFF";
    public const string RESULT_DEFAULT_BLACK = "000000FF";

    public const string RES_ATLAS_PLAYER_ICON = "Atlas/PlayerIconAtlas";
    public const string RES_ATLAS_ABCS = "Atlas/ClassAtlas";
    public const string RES_ATLAS_COMPONENT = "Atlas/ComponentAtlas";
    public const string RES_ATLAS_CHAPTER_OPAQUE = "Atlas/ChapterOpaqueAtlas";
    public const string RES_ATLAS_CHAPTER_TRANSP = "Atlas/ChapterTransparentAtlas";
    public const string RES_ATLAS_STORE = "Atlas/StoreAtlas";

    public const string ONLINE_LOCKED = "Coming soon ...";
    public const string ONLINE = "Online";
    public const string RENT_CAR = "Rent Car";
    public const string BET_PRICE = "Bet Price";
    public const string ONLINE_FREE = "FREE ×";
    /// <summary>
    /// The tag is the one UITools.SetTextColor writes, here in opaque yellow; the closing tag keeps
    /// the colour off the words after the name.
    /// </summary>
    public const string ONLINE_RENT_CAR = "Rent Car <color=#FFFF00FF>{0}</color> success.";
    public const string RENT_FIRST = "Must rent car： <color=#FFFF00FF>{0}</color>first，do you want to rent？";
    public const string OL_DESC = "Rank the top {0}";
    public const string OL_NETWORK_ERROR = "Network connection error!";
    public const string OL_LEFT_IDLE = "<color=#FFFF00FF>{0}</color> left the room.";
    public const string OL_LEFT_FULL = "<color=#FFFF00FF>{0}</color> drop out of the game.";
    public const string OL_JOIN_FULL = "<color=#FFFF00FF>{0}</color> enter the game.";
    public const string OL_JOIN_AGAIN = "Join the game again.";
    public const string OL_LEFT_ROOM_0 = "";
    public const string OL_LEFT_ROOM_1 = "Network error, Try to rejoin the game ({0}).";
    public const string OL_JOIN_ERROR_0 = "Failed to join the room, Please try again!";
    public const string OL_JOIN_ERROR_1 = "Retry to join the game error, Please check the newwork.";
    public const string OL_JOIN_ERROR_2 = "Join the game error.";
    public const string OL_JOIN_ERROR_3 = "The match has completed.";
    public const string OL_JOIN_PROCESS = "Now try to rejoin the game, please wait!";

    /// <summary>
    /// A bare {0} adds no group separators: 12000 reads "12000", whereas UITools.FormatCount(12000)
    /// passed in its place gives "12,000" where commas group digits.
    /// </summary>
    public const string LUCKY_GET_COIN = "Luckily get {0} coins.";
    public const string LUCKY_GET_N20 = "Luckily get {0} super N2O.";
    public const string LUCKY_GET_CAR = "Luckily get the car {0}";
    public const string LUCKY_GET_POS = "Luckily get the start position NO.{0}";
    public const string LUCKY_GET_GEM = "Luckily get {0} gems";
    public const string LUCKY_GET_CARD = "Luckily get {0} cards";
}
