namespace Vantak;

/// <summary>Loads the next track behind the race loading page. Its progress moves at a fixed pace rather than with the work.</summary>
public class LoadManager : Component
{
    private const int PercentPerFrame = 2;
    private const int Full = 100;

    private SceneLoad? trackLoad;
    private EventID mUpdateTips = EventID._MAX;
    private EventID mClickEvent = EventID._MAX;

    /// <summary>In percent. It goes one step past 100 while a countdown holds the start.</summary>
    public int CurrentProgress { get; private set; }

    /// <summary>Seconds until the race starts by itself.</summary>
    public float CurrentCutDown { get; private set; }

    public static void ReleaseAllResources()
    {
        CarFacotry.RelleaseAll();
        Assets.UnloadUnused();
        GC.Collect();
    }

    /// <summary>Names the event that is sent at every step, and the one that starts the race ahead of the countdown.</summary>
    public void Init(EventID updateTips, EventID clickEvent)
    {
        mUpdateTips = updateTips;
        mClickEvent = clickEvent;
    }

    public void LoadInvoke() => trackLoad?.AllowActivation = false;

    /// <summary>Lets the track take over. It runs again in every frame until that has happened.</summary>
    public void StartInvoke()
    {
        trackLoad?.AllowActivation = true;
        LevelInfo level = LevelInfoManager.GetSelectedLevelInfo();
        AnalyticsConstant.CheckPassEventFirstPlay(level.GID);
        AnalyticsConstant.CheckFirstClickStart();
        AnalyticsConstant.StartLevel(level.Id, CarInfoManager.CurrentCarId());
    }

    public void ClickToContinue() => StartInvoke();

    protected override void OnStart()
    {
        ReleaseAllResources();
        StartRoutine(LoadGame());
    }

    protected override void OnFrame()
    {
        if (CurrentProgress < Full)
        {
            CurrentCutDown = GeneralManagement.Instance.GetLoadCutDownTime();
            return;
        }

        CurrentCutDown -= Clock.DeltaTime;
        if (CurrentCutDown <= 0f)
        {
            StartInvoke();
        }
        else
        {
            MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_LOAD_TIP);
        }
    }

    protected override void OnDestroy() => ReleaseAllResources();

    private IEnumerator<Wait> LoadGame()
    {
        yield return Wait.EndOfFrame;
        Optimization.Current.CheckResolution();
        trackLoad = Scene.LoadInBackground(Constant.SceneName2Load ?? throw new InvalidOperationException("No scene was named to load."));
        LoadInvoke();
        while (!trackLoad.AllowActivation)
        {
            Advance();
            yield return Wait.EndOfFrame;
        }

        if (QualityManager.CheckIfNeedSwitchQuality())
        {
            QualityManager.Switch2Fastest();
        }
    }

    private void Advance()
    {
        if (CurrentProgress <= Full)
        {
            CurrentProgress += PercentPerFrame;
            MVCMsgController.Instance.SendMsg(mUpdateTips);
        }
        else
        {
            MVCMsgController.Instance.RegisterEvent(mClickEvent, ClickToContinue, isAppend: true);
        }
    }
}
