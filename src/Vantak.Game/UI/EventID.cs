namespace Vantak;

/// <summary>The events of the <see cref="MVCMsgController"/>. An event carries nothing unless its summary names a payload.</summary>
public enum EventID
{
    Vantak_UPDATE_HOME,
    Vantak_UPDATE_HOME_TOP,
    Vantak_UPDATE_HOME_BOTTOM,
    Vantak_UPDATE_HOME_LEFT,
    Vantak_UPDATE_HOME_RIGHT,
    Vantak_UPDATE_HOME_CENTER,

    /// <summary>Object: whether the top bar is visible.</summary>
    Vantak_HIDE_HOME_TOP,

    /// <summary>Object: the backdrop, "Car" or "Map".</summary>
    Vantak_SHOW_CARVIEW,

    Vantak_UPDATE_TRANSLUCENT,
    Vantak_UPDATE_GARAGE,
    Vantak_UPDATE_GARAGE_CENTER,
    Vantak_UPDATE_GARAGE_UPGRADE,
    Vantak_UPDATE_GARAGE_PAINT,
    Vantak_UPDATE_GARAGE_STICKER,
    Vantak_UPDATE_GARAGE_WHEEL,
    Vantak_UPDATE_GARAGE_CART,

    /// <summary>Object: the clicked <see cref="PartInfo"/>.</summary>
    Vantak_GARAGE_PART_CHANGED,

    Vantak_UPDATE_MAP_CAREER,

    /// <summary>Object: the clicked card's level index.</summary>
    Vantak_UPDATE_LEVEL_DETAIL,

    Vantak_UPDATE_CAR_CHANGED,
    Vantak_UPDATE_LEVEL_TOP,

    /// <summary>Two integers: module index, chapter index.</summary>
    Vantak_UPDATE_LEVEL_PAGE,

    /// <summary>Two integers: module index, chapter index.</summary>
    Vantak_UPDATE_LEVEL_PAGE_ALWAYS,

    Vantak_UPDATE_LEVEL_CHAPTER,
    Vantak_UPDATE_EXAM_TOP,

    /// <summary>Two integers: module index, chapter index.</summary>
    Vantak_UPDATE_EXAM_PAGE,

    Vantak_UPDATE_EXAM_CHAPTER,
    Vantak_UPDATE_LOAD_TIP,
    Vantak_CLICK_LOAD_CONTINUE,
    Vantak_RESULT_UPDATE,
    Vantak_STORE_UPDATE,
    Vantak_ONLINE_UPDATE,
    Vtk_MATCHING_UPDATE_TOP,
    Vtk_MATCHING_UPDATE,
    Vantak_OLRESULT_UPDATE,

    /// <summary>Object: the shortage message.</summary>
    UI_LACK_GEM,

    /// <summary>Object: the shortage message.</summary>
    UI_LOCK_COIN,

    /// <summary>Object: today's <see cref="GeneralManagement.SignData"/>.</summary>
    UI_CHECK_SIGN,

    UI_CAMERA_TOUCH,

    /// <summary>Object: the gesture.</summary>
    UI_CAMERA_TAP,

    /// <summary>Object: the gesture.</summary>
    UI_CAMERA_PINCH,

    /// <summary>Object: the gesture.</summary>
    UI_CAMERA_SWIPE,

    /// <summary>Object: whether the camera tour runs.</summary>
    UI_CAMERA_AUTOSHOW,

    /// <summary>Object: the blur source of the camera now in use.</summary>
    UI_BLUE_CAMERA_CHANGE,

    /// <summary>Two integers: previous race status, entered race status.</summary>
    GAME_ENTER_STATE,

    /// <summary>Two integers: left race status, next race status.</summary>
    GAME_LEAVE_STATE,

    GAME_PAUSE,

    /// <summary>Object: whether the nitro fired.</summary>
    GAME_USER_INTRO,

    /// <summary>Two integers: lap, new-lap flag.</summary>
    GAME_LAP_CHANGE,

    /// <summary>Object: the car whose section changed.</summary>
    GAME_SECTION_CHANGE,

    /// <summary>Object: whether the standard view is now in use.</summary>
    GAME_VIEW_CHANGE,

    /// <summary>Object: the new input mode.</summary>
    GAME_CTRL_CHANGE,

    /// <summary>Object: whether automatic drift is on.</summary>
    GAME_DRIFT_CHANGE,

    /// <summary>Two integers: standing counted from 1, number of racers.</summary>
    GAME_STAND_CHANGE,

    /// <summary>Two integers: the race mode's two display values.</summary>
    GAME_MODE_CHANGE,

    GAME_RESET,
    GAME_REPLAY,
    GAME_UPDATE,
    GAME_OVER,

    /// <summary>Object: the hero event.</summary>
    GAME_HERO_EVENT,

    /// <summary>Object: the <see cref="KickOutNotice"/>.</summary>
    GAME_KICK_OUT,

    GAME_GUIDE,

    /// <summary>Object: whether the gauge is full.</summary>
    GAME_INTRO_FULL,

    /// <summary>Two integers: two drift scores.</summary>
    GAME_DRIFT_SCORE_BASE,

    /// <summary>Two integers: two drift scores.</summary>
    GAME_DRIFT_SCORE_EXT,

    NETWORK_NOTREACHABLE,
    NETWORK_DISCONNECTED,
    JOIN_ERROR,

    /// <summary>Object: whether a rejoin is under way.</summary>
    JOIN_PROCESS,

    _MAX,
}
