/*
 * Gathers the fixed numbers of a race: input modes, object layers, result codes, nitro timing,
 * speed scaling and crash thresholds. Nearly all are compile-time constants, but the two static
 * fields at the end can be assigned while the game runs and are then seen by every reader.
 * RaceConfig takes its track direction from here.
 */
namespace Vantak;

/// <summary>Limits, layers and tuning values that cars, managers and cameras share, in km/h, seconds and metres.</summary>
public static class RaceConst
{
    /// <summary>
    /// The values are opposite signs, so negating one gives the other; 0, the enum's default, is
    /// neither.
    /// </summary>
    public enum RoadDirection
    {
        Positive = 1,
        Reverse = -1,
    }

    public enum DriverMode
    {
        ScreenMode,
        SensorMode,
        AutoMode,
    }

    /// <summary>
    /// Floats, so that dividing them keeps the fraction: 1920 / 1080 is 1.78, where integers would
    /// give 1.
    /// </summary>
    public const float DESIGN_SCREEN_WIDTH = 1920f;
    public const float DESIGN_SCREEN_HEIGHT = 1080f;

    public const int MAX_PLAYERS = 8;
    public const int MAX_CIRCLES = 3;

    public const bool showNavDebugLines = true;
    public const bool enableSystemHelper = true;

    public const float PR_HARD = 0.9f;
    public const float PR_VERYHARD = 0.8f;
    public const float COMPENSTATE_DOWN_RATIO = 0.8f;
    public const float COMPENSTATE_DOWN_LIMIT = 0.8f;

    /// <summary>
    /// Layers are bit positions, not masks. They must stay below 32 to fit an int mask, since a
    /// shift by 32 wraps round to bit 0.
    /// </summary>
    public const int LAYER_DEFAULT = 0;
    public const int LAYER_NOCOLLIDER = 4;
    public const int LAYER_3DLAYER = 8;
    public const int LAYER_2DLAYER = 9;
    public const int LAYER_GROUND = 10;
    public const int LAYER_ROAD = 11;
    public const int LAYER_PROP = 12;
    public const int LAYER_CHECKPOINT = 13;
    public const int LAYER_CAR = 14;
    public const int LAYER_CARLIGHT = 15;
    public const int LAYER_CARWHEEL = 16;
    public const int LAYER_TREE = 17;
    public const int LAYER_BILLBOARD = 18;
    public const int LAYER_ROCK = 19;
    public const int LAYER_BUILDING = 20;
    public const int LAYER_ROADSIDE = 21;
    public const int LAYER_SHADOW = 22;
    public const int LAYER_AUTO_CAR = 23;
    public const int LAYER_AUTO_SHADOW = 24;
    public const int LAYER_ENV = 25;
    /// <summary>
    /// The road layer as a single bit: 1 &lt;&lt; 11 is 2048.
    /// </summary>
    public const int LAYER_ROAD_MASK = 1 << LAYER_ROAD;

    /// <summary>
    /// Success is 0, so a result that was never set also reads as success.
    /// </summary>
    public const int RACE_FINISHED_SUCCESS = 0;
    public const int RACE_FINISHED_NOTIME = 1;
    public const int RACE_FINISHED_OUT = 2;

    // The nitro ids are bits of a car's set of active nitros.
    public const int N2O_ID_PICK = 1;
    public const int N2O_ID_BUY = 2;
    /// <summary>
    /// 3 is skipped because it means pick and buy together (1 | 2); a further id would have to be
    /// 8.
    /// </summary>
    public const int N2O_ID_DRIFT = 4;

    public const float N2O_PICK_FULLTIME = 3f;
    public const float N2O_PICK_TOPSPEED_ADD = 20f;
    public const float N2O_PICK_ACCEL_TIME = 2f;
    public const float N2O_BUY_FULLTIME = 5f;
    public const float N2O_BUY_COOLTIME = 1f;
    public const float N2O_BUY_FIRSTTIME = 5f;
    public const float N2O_BUY_EFFECT_DELAY_TIME = 2f;
    public const float N2O_BUY_TOPSPEED_ADD = 50f;
    public const float N2O_BUY_ACCEL_TIME = 3f;
    public const float N2O_DRIFT_FULLTIME = 3f;
    public const int NO2_OVERLAPPED_MAX = 3;
    public const float NO2_OVERLAPPED_TIME_RATE = 0.3f;
    public const float NO2_OVERLAPPED_SPEED_RATE = 0.3f;
    public const float N2O_STALE_BEHIND_DISTANCE = 15f;
    public const int N2O_ADD_COOLTIME_MIN = 1;
    public const int N2O_ADD_COOLTIME_MAX = 6;

    /// <summary>
    /// Both are negative, and the minimum is the larger number: the range runs from -50 up to -5,
    /// so a range check must take MAX as its lower bound.
    /// </summary>
    public const float FOLLOW_DISTANCE_MIN = -5f;
    public const float FOLLOW_DISTANCE_MAX = -50f;
    public const float FOLLOW_X_OFFSET = 2f;
    public const float FOLLOW_Y_OFFSET = 5f;

    // A car's table top speed is compressed toward the base: (top - base) * ratio + base.
    public const float GLOBAL_SPEED_BASE = 100f;
    /// <summary>
    /// A table top speed of 300 becomes (300 - 100) * 0.35 + 100 = 170, while one of 100 stays as
    /// it is.
    /// </summary>
    public const float GLOBAL_SPEED_RATIO = 0.35f;
    public const float GLOBAL_ACCEL_RATIO = 0.8f;
    /// <summary>
    /// The inverse of the ratio above, 1 / 0.8; change both together.
    /// </summary>
    public const float GLOBAL_ACCEL_RATIO_DIV = 1.25f;

    public const float CRASH_PLAYFIRE_SPEED_MIN = 60f;
    public const float CRASH_ROADSIDE_SPEED_MIN = 100f;
    public const float CRASH_ROADSIDE_SPEED_DECAY = 0.8f;
    public const float CRASH_ROADSIDE_SPEED_MIN_AI = 100f;
    public const float CRASH_ROADSIDE_SPEED_DECAY_AI = 0.8f;

    public const int BUTTON_PRESS_DAMPING = 3;
    public const float NEWER_GUIDE_WAITTIME = 1.5f;

    /// <summary>Turns the hero's compressed speed back into the speed on the display; 0 until a hero is set up.</summary>
    public static float GLOBAL_SPEED_RATIO_DIV;

    /// <summary>The widest body angle of a drift, in degrees.</summary>
    public static float DRIFT_ANGLE_MAX = 80f;
}
