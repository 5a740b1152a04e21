namespace Vantak;

/// <summary>
/// The facade through which screens and races reach the game's data and services. It lives as long as the process.
/// Each subject adds its operations in a file in its own folder.
/// </summary>
public partial class GeneralManagement
{
    public const string TAG = "GeneralManagement";

    private const string KeyFirstRoot = "KEY_FIRST_ROOT";

    private static GeneralManagement? mGeneralManagement;

    private GeneralManagement()
    {
    }

    public static GeneralManagement Instance
    {
        get
        {
            if (mGeneralManagement is null)
            {
                // Stored first, because loading the profile comes back here.
                mGeneralManagement = new GeneralManagement();
                mGeneralManagement.LoadGameUseData();
            }

            return mGeneralManagement;
        }
    }

    /// <summary>Why the menus are loaded next.</summary>
    public static Back2Root BackRoot { get; set; }

    /// <summary>True until the home page has done the work of its first showing in this process.</summary>
    public static bool IsFirst2Root
    {
        get;
        set
        {
            field = value;
            KeyValueStore.SetInt(KeyFirstRoot, value ? 1 : 0);
        }
    } = true;

    public bool NeedUIBlur => true;

    public bool IsDebug => false;

    public string RaceLoading => UIConstant.SCENE_NAME_RACE_LOAD;

    public string Preloading => UIConstant.SCENE_NAME_PRELOAD;

    /// <summary>The number of head icons to choose from.</summary>
    public int HeadMax => UIConstant.ALL_ICON_COUNT;

    /// <summary>Restores the career and car selections from the profile, loading it if need be.</summary>
    public void LoadGameUseData()
    {
        GameSettings.LoadData();
        RecallSavedLevel();
        CurrentCarId = GameSettings.IndexCarItem;
        WatchTurn = 1;
        CurrentExamPageIndex = GameSettings.IndexExamPage;
        CurrentExamIndex = GetExamId(CurrentExamPageIndex);
    }

    public string GetPlayerName() => GameSettings.HeroName;

    public void SetPlayerName(string name) => GameSettings.HeroName = name;

    public string GetPlayerIconName() => GameSettings.HeroHead;

    public string GetPlayerIconName(int index) => Constant.HeroHeadName(index);

    public void SetPlayerIconName(string name) => GameSettings.HeroHead = name;

    public Sprite? GetPlayerIcon() => GetPlayerIcon(GetPlayerIconName());

    public Sprite? GetPlayerIcon(int index) => GetPlayerIcon(GetPlayerIconName(index));

    public int GetHeadIndex() => GameSettings.AvatarIndex;

    public void SetHeadIndex(int index)
    {
        GameSettings.AvatarIndex = index;
        GameSettings.HeroHead = GetPlayerIconName(index);
    }

    /// <summary>Leaves a race for the menus.</summary>
    public void ReturnToRoot(Back2Root back)
    {
        BackRoot = back;
        if (back == Back2Root.TUTORIAL)
        {
            TutorialManager.instance.EndTeach();
        }

        // As when a track is loaded: what the menus ask for again is found while the race is still alive, and the rest of the
        // race's sounds and pictures is collected at the switch.
        Assets.UnloadUnused();
        Scene.Load(UIConstant.SCENE_ROOT);
    }
}
