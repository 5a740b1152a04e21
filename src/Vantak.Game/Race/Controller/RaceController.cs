namespace Vantak;

/// <summary>
/// Stands between the race and its HUD: it takes the player's commands, tells the race page what changed over the message bus,
/// and is the input of the hero's driver.
/// </summary>
public sealed partial class RaceController : Component
{
    private RaceManager RM = null!;
    private KZCar mWatchCar = null!;
    private Prop_Nitro mNitroProp = null!;
    private N2OScript[] mN2OScript = [];
    private RaceMode mRaceMode = null!;
    private ScreenChangeScript? mScreeenFlash;
    private bool mApplicationPaused;
    private int mStanding = -1;

    /// <summary>The frame-rate target from before the game went to the background.</summary>
    private int? mSavedTargetRate;

    public static RaceController Instance { get; private set; } = null!;

    public KZCar RacerCar => mWatchCar;

    public TenCountDownScript? TenCountDown { get; private set; }

    public ReadyGoScript? ReadGo { get; private set; }

    public MiniMapScript? MinMap { get; private set; }

    private static MVCMsgController? Bus => MVCMsgController.Instance;

    private static bool IsRecorded => GeneralManagement.Instance.IsRaceNeedRecord();

    private static bool IsWatchingGhost => RaceManager.IsNormal == RaceManager.GameType.SL_SINGLE;

    private static bool IsGuided => TutorialManager.instance.IsTeachNow || TutorialManager.instance.HasTutorial;

    /// <summary>Binds the controller to the manager's current cars. It runs again whenever those are rebuilt.</summary>
    public void Setup(RaceManager mgr)
    {
        RM = mgr;
        mWatchCar = mgr.racer;
        mNitroProp = mWatchCar.stockNitro;
        OnLapChange(1, false);
        UpdateControlWay(true);
        UpdateCameraView(false);
        MinMap = GetInChildren<MiniMapScript>(includeInactive: true);
        ResetMiniMap();
        mN2OScript = [.. GetAllInChildren<N2OScript>(includeInactive: true)];
        Array.ForEach(mN2OScript, button => button.Setup(mWatchCar));
        mRaceMode = RaceMode.Create(this);
        TenCountDown = GetInChildren<TenCountDownScript>(includeInactive: true);
        mScreeenFlash = GetInChildren<ScreenChangeScript>(includeInactive: true);
        ReadGo = GetInChildren<ReadyGoScript>(includeInactive: true);
        UpdateHud();
        InitAutoInput();
    }

    public void Reset()
    {
        ResetValue();
        mRaceMode.ResetHud();
        TenCountDown?.Hide();
        RM.sound.Stop10SCountDown();
        OnLapChange(1, false);
        Array.ForEach(mN2OScript, button => button.Reset());
        Bus?.SendMsg(EventID.GAME_RESET);
    }

    public void ResetMiniMap() => MinMap?.Setup(RM.res, RM);

    public void ShowFinishedWindow() => FlashScreenHud(AnnounceGameOver);

    /// <summary>Runs the handler once the flash covers the screen; at once on a HUD without a flash.</summary>
    public void FlashScreenHud(Action hdlr)
    {
        if (mScreeenFlash is null)
        {
            hdlr();
        }
        else
        {
            mScreeenFlash.ShowScreenFlash(hdlr);
        }
    }

    public void ShowHeroEvent(StrategyManager.HeroEvent evt) => Bus?.SendEvent(EventID.GAME_HERO_EVENT, evt);

    /// <summary>Announces the two racers who went out; <paramref name="standing"/> is the number of racers left.</summary>
    public void OnKickout(int lap, int standing, string name1, string name2)
    {
        if (mWatchCar.RaceFinished)
        {
            return;
        }

        mRaceMode.OnNewStandingHud(0);
        (mRaceMode as RaceMode_Out)?.UpdateWatchInfo(lap);
        Bus?.SendEvent(EventID.GAME_KICK_OUT, new KickOutNotice(standing, name1, name2));
    }

    public void OnLapChange(int lap, bool isNew) => Bus?.SendEvent(EventID.GAME_LAP_CHANGE, lap, isNew ? 1 : 0);

    public void OnPostionChange()
    {
        var places = GeneralManagement.Instance.IsBossMode ? 2 : RaceManager.PlayerCount;
        Bus?.SendEvent(EventID.GAME_STAND_CHANGE, mWatchCar.standing + 1, places);
    }

    public void NewLap(int lap) => mRaceMode.OnNewLapHud(lap);

    public void NextCheckPoint() => mRaceMode.NextCheckPointHud();

    /// <summary>Shows the settings and the keys of the watched ghost's driver.</summary>
    public void UpdageSingleSolo()
    {
        var recorded = PlayBackCtrl.Instance.Setting;
        if (recorded.ControlWay != recorded.SaveControlWay)
        {
            UpdateControlWay(false);
            recorded.SaveControlWay = recorded.ControlWay;
        }

        if (recorded.DriveView != recorded.SaveDriveView)
        {
            UpdateCameraView(true);
            recorded.SaveDriveView = recorded.DriveView;
        }

        if ((GameSettings.ControlWayEnum)recorded.ControlWay is GameSettings.ControlWayEnum.KEY or GameSettings.ControlWayEnum.KEY2)
        {
            ShowPressed(TouchBtn.TURN_LEFT, recorded.mLeftKey);
            ShowPressed(TouchBtn.TURN_RIGHT, recorded.mRightKey);
            ShowPressed(TouchBtn.BRAKE_LEFT, recorded.mLeftBrake);
            ShowPressed(TouchBtn.BRAKE_RIGHT, recorded.mRightBrake);
            foreach (var button in mN2OScript)
            {
                button.ShowPressed(recorded.mNitroKey);
            }
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null!;
        }
    }

    protected override void OnFrame()
    {
        // Online, the controller exists for a while before it has a race.
        if (RM is null)
        {
            return;
        }

        // Frames go on while the window is in the background, so a countdown that was running then ends in the pause.
        if (mApplicationPaused && (RM.Status == RaceStatus.Racing || !GameLoop.IsPaused))
        {
            mApplicationPaused = false;
            PauseRace(true);
        }
        else if (RM.Status == RaceStatus.Paused && TutorialManager.instance.IsTeachNow)
        {
            ReadInputForGuide();
        }
        else if (RM.Status is RaceStatus.Ready or RaceStatus.Racing && !GeneralManagement.Instance.IsRaceReplay)
        {
            ReadInput();
            UpdateHud();
            LatchInput();
        }
    }

    private void UpdateHud()
    {
        if (mWatchCar.standing != mStanding)
        {
            mStanding = mWatchCar.standing;
            mRaceMode.OnNewStandingHud(mStanding);
        }

        mRaceMode.UpdateHud(Clock.DeltaTime);
        Bus?.SendMsg(EventID.GAME_UPDATE);
    }

    private void AnnounceGameOver()
    {
        // A retry during the flash has begun a new race, whose empty registers would be evaluated as a win.
        if (RM.Status is not (RaceStatus.Stoped or RaceStatus.StopAfterGamePB))
        {
            return;
        }

        if (IsRecorded)
        {
            RM.carCamera.StartFinishedCarObserver();
        }

        Bus?.SendMsg(EventID.GAME_OVER);
    }
}
