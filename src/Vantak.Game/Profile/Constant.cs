namespace Vantak;

/// <summary>Screen ratios, scene switching, and the names and keys that many subjects share.</summary>
public static partial class Constant
{
    public const float designWidth = 1920f;
    public const float designHeight = 1080f;
    public const int LOGIN_DAY_COUNT_MAX = 28;

    public const string VAL_HERO_HEAD_DEFAULT = "head_u_00";
    public const string VAL_HERO_HEAD_START = "head_u_";
    public const string VAL_DEFAULT_PHONE_MODEL = "unknown";
    public const string VAL_VER = "1.0.00";

    public const string TAG_UI_ROOT = "UIRoot";
    public const string TAG_PANEL_ROOT = "PanelRoot";
    public const string TAG_SOUND_BACKGROUND = "SoundBackground";
    public const string TAG_SOUND_EFFECT = "SoundEffect";

    public static bool needShowCommendCar;

    /// <summary>The name of one of the player's icons, by its index.</summary>
    public static string HeroHeadName(int index) => VAL_HERO_HEAD_START + Utils.FormatDoubleDigit(index);

    public static bool IsHeroHead(string name) => Enumerable.Range(0, UIConstant.ALL_ICON_COUNT).Any(index => HeroHeadName(index) == name);

    public delegate void VoidVoidDelegate();

    public delegate void VoidStringDelegate(string s);

    public delegate void VoidBoolDelegate(bool b);

    public delegate float FloatVoidDelegate();

    public delegate float FloatIntDelegate(int i);

    public delegate void VoidIntDelegate(int i);

    public delegate void VoidObjectDelegate(object? request, object? response, int error);

    /// <summary>How a per-item flag is stored. Anything but <see cref="FALSE"/>, a missing key too, reads as true.</summary>
    public enum TruthEnum
    {
        FALSE = -1,
        TRUE = 1,
    }

    public enum QualityLevelEnum
    {
        Fastest,
        Fast,
        Simple,
        Good,
        Beautiful,
        Fantastic,
    }

    /// <summary>The window's aspect over the design aspect. Like the other ratios it follows a resized window.</summary>
    public static float ratioFull => Screen.Width * designHeight / (Screen.Height * designWidth);

    /// <summary>Below 1 in a window narrower than 16:9, else 1.</summary>
    public static float ratioWidth => MathF.Min(ratioFull, 1f);

    /// <summary>Below 1 in a window wider than 16:9, else 1.</summary>
    public static float ratioHeight => MathF.Min(1f / ratioFull, 1f);

    public static float ratioChanged => MathF.Min(ratioWidth, ratioHeight);

    public static string? SceneNameLast { get; set; }

    /// <summary>The scene that the loading scene loads next.</summary>
    public static string? SceneName2Load { get; set; }

    public static bool IsDeadTime => false;

    /// <summary>For how many races the opponents go easy on a newly unlocked car.</summary>
    public static int NEWCAR_RUNCOUNT => int.TryParse(Hubkit.getSetting(Hubkit.SETTING_NEWCAR_RUNCOUNT), out int count) ? count : 0;

    public static void ReplaceScene(string? sceneNameCurrent, string sceneNameNext)
    {
        if (!string.IsNullOrEmpty(sceneNameCurrent))
        {
            SceneNameLast = sceneNameCurrent;
        }

        Scene.Load(sceneNameNext);
    }

    /// <summary>Switches by way of the loading scene. An empty next name keeps the previous target.</summary>
    public static void ReplaceSceneWithLoading(string? sceneNameCurrent, string? sceneNameNext)
    {
        if (!string.IsNullOrEmpty(sceneNameNext))
        {
            SceneName2Load = sceneNameNext;
        }

        ReplaceScene(sceneNameCurrent, GeneralManagement.Instance.RaceLoading);
    }
}
