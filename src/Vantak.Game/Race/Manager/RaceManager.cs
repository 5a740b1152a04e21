namespace Vantak;

/// <summary>
/// Runs the race of a track scene: builds the grid, switches the race states and keeps the standings.
/// <see cref="RaceGhostManager"/> runs every offline race, <see cref="RaceOnlineManager"/> the online ones.
/// </summary>
public partial class RaceManager : Component
{
    public enum GameType
    {
        /// <summary>An offline race, recorded while it runs.</summary>
        NORMAL,

        /// <summary>The replay after a normal race.</summary>
        NM_REPLAY,

        /// <summary>A race against a ghost, recorded while it runs.</summary>
        SOLO,

        /// <summary>The replay after a race against a ghost.</summary>
        SL_REPLAY,

        /// <summary>Watching one ghost.</summary>
        SL_SINGLE,

        ONLINE,
    }

    public const string UiRootTemplate = "UIRoot";
    public const string CameraTag = "MainCamera";

    private const string RacePage = "Vantak.PageRace";
    private const float PhysicsStep = 0.025f;

    /// <summary>The manager of the loaded track scene; null in any other scene.</summary>
    public static RaceManager instance = null!;

    /// <summary>Set by the launch; null once the track scene has been left.</summary>
    public static RaceConfig levelConfig = null!;

    public static VehicleInfo heroVehicle = null!;

    /// <summary>The hero's grid slot; 0 is pole.</summary>
    public static int heroPosition;

    /// <summary>Opponents are built with the look of a ghost.</summary>
    public static bool AiNeedGhost;

    public Template hSkidMarks = null!;
    public Template crashEmitter = null!;
    public Template particleEatNitro = null!;
    public Template racerCard = null!;
    public Template driftCard = null!;
    public Template checkPointManager = null!;
    public Template nitroPointManager = null!;

    /// <summary>Groups of three: a material, and the two whose texture it takes in a forward and in a reversed race.</summary>
    public Material[] roadDirMaterital = [];

    public StrategyManager? strategyMgr;
    public RaceResource res = null!;
    public KZRaceWay raceway = null!;
    public CarCamera carCamera = null!;
    public Camera? uiCamera;
    public SoundController sound = null!;
    public LapFont lapFont = null!;

    /// <summary>Present only in a time attack.</summary>
    public CheckPoint_Manager? cpm;

    public NitroPoint_Manager npm = null!;
    public RaceController mRaceController = null!;

    /// <summary>One of the RACE_FINISHED codes of <see cref="RaceConst"/>.</summary>
    public int finishedStatus;

    private RaceConfig? launchedWith;

    /// <summary>The game type of the current race.</summary>
    public static GameType IsNormal { get; set; }

    /// <summary>Set when a replay starts, and cleared only by the ghost launches.</summary>
    public static bool AfterGame { get; set; }

    public RaceController Controller => mRaceController;

    public RaceResource Resource => res;

    protected static int ModeId => levelConfig.info.RaceType.Id;

    /// <summary>The player, in the car that the garage has selected.</summary>
    public static VehicleInfo DescribePlayer() =>
        new(true, GameSettings.HeroName, GameSettings.HeroHead, CarInfoManager.GetCurrentCarInfo());

    /// <summary>Keeps the configuration for the track scene, and switches to that by way of the loading scene.</summary>
    /// <returns>The track scene's name when the caller is to load it; else null.</returns>
    public static string? StartLevel(RaceConfig config, VehicleInfo hero, int position, bool isStartImmediately = true)
    {
        AudioUtil.ForgetBackgroundMusic();
        levelConfig = config;
        heroVehicle = hero;
        heroPosition = Math.Clamp(position, 0, config.GetAICount());
        if (!isStartImmediately)
        {
            return config.roadName;
        }

        Constant.ReplaceSceneWithLoading("", config.roadName);
        return null;
    }

    public virtual void Setup(RaceResource res, SoundController sound)
    {
        this.res = res;
        this.sound = sound;
        raceway = res.raceway;
        raceway.Initialize(levelConfig.IsRacingReverse);
        InitRoadDirMaterital();
        lapFont = new LapFont(raceway);
        CreateRacers();
        CarInfo.UseCar();
        SetupCamera();
        SetupHud();
        npm = NitroPoint_Manager.Setup(this);
        cpm = CheckPoint_Manager.Setup(this);
        SetupStatusItems();
        SwitchStatus(RaceStatus.Idle);
        strategyMgr = StrategyManager.Init(this);
        GeneralManagement.Instance.IfCloseFog();
        UpdateQuality();
        RaceWarmUp.Request();
    }

    /// <summary>Puts every car back on its grid slot and the race back to its preview.</summary>
    public virtual void RestartGame()
    {
        finishedStatus = RaceConst.RACE_FINISHED_SUCCESS;
        RecallKickedOutCars();
        ReturnCarsToGrid();
        SwitchStatus(RaceStatus.Idle);
        ResetTrack();
        carCamera.Reset();
    }

    /// <param name="lap">The lap that the watched car has begun, from 0.</param>
    public virtual void NewLap(int lap)
    {
        res.NewLap();
        mRaceController.NewLap(lap);
        strategyMgr?.OnNewLap(lap);
    }

    public void OnHeroEvent(StrategyManager.HeroEvent evt)
    {
        strategyMgr?.OnHeroEvent(evt);
        mRaceController?.ShowHeroEvent(evt);
    }

    /// <summary>Shows a lap's banner over the line. A time attack has its gate there until the last lap.</summary>
    public void LapFontShow(int lap)
    {
        if (ModeId == ModeInfoData.RACE_TIME && racer.currentLap < levelConfig.circles - 1)
        {
            lapFont.HideLap();
        }
        else
        {
            lapFont.ShowLap(lap);
        }
    }

    public void LapFontReset() => lapFont.Reset();

    public void NextCheckPoint()
    {
        if (cpm is not null)
        {
            cpm.NextCheckPoint();
            mRaceController.NextCheckPoint();
        }
    }

    public void EatNitro(SceneObject pickup) => npm.Eat(pickup);

    public void SetCameraView(bool third, bool smooth) => carCamera.SetView(third, smooth);

    /// <summary>Switches between the two views and stores the choice; false when the camera refused.</summary>
    public bool SwitchCameraView()
    {
        if (!carCamera.SwitchView())
        {
            return false;
        }

        GameSettings.DriveView = (int)(carCamera.IsThirdView ? GameSettings.DriveViewEnum.STANDARD : GameSettings.DriveViewEnum.OVERLOOK);
        return true;
    }

    public void UpdateQuality()
    {
        Clock.Step = PhysicsStep;
        Log.Debug($"currentTopSpeed ===== {currentTopSpeeed},fixedStep == {PhysicsStep}");
    }

    /// <summary>Makes the arrows of the track point the way that the race runs.</summary>
    public void InitRoadDirMaterital()
    {
        for (var i = 0; i + 2 < roadDirMaterital.Length; i += 3)
        {
            roadDirMaterital[i].MainTexture = roadDirMaterital[levelConfig.IsRacingReverse ? i + 2 : i + 1].MainTexture;
        }
    }

    protected override void OnCreate()
    {
        // What the last scene left behind is collected now, not in the middle of the race.
        GC.Collect();
        instance = this;
        launchedWith = levelConfig;
        AnalyticsConstant.CheckFirstClickStartRace();
        Optimization.Current.SetFps();
        uiCamera = Assets.Require<Template>(UiRootTemplate).Instantiate(Transform).GetInChildren<Camera>();
    }

    protected override void OnDestroy()
    {
        instance = null!;

        // A race launched from this scene has already put its own configuration in place.
        if (launchedWith is null || launchedWith == levelConfig)
        {
            levelConfig = null!;
            heroVehicle = null!;
        }

        Clock.TimeScale = 1;
        SleepModeManager.instance.OnGameDestroyed();
    }

    /// <summary>Finds the camera rig and points it at the watched car.</summary>
    protected void SetupCamera()
    {
        carCamera = Scene.FindTagged(CameraTag)!.Get<CarCamera>()!;
        carCamera.Setup(res, racer);
    }

    /// <summary>Opens the race page and binds its controller.</summary>
    protected void SetupHud()
    {
        GeneralManagement.Instance.LoadPage(RacePage, 0);
        mRaceController = GetInChildren<RaceController>()!;
        mRaceController.Setup(this);
    }

    protected void ResetTrack()
    {
        res.Reset();
        strategyMgr?.Reset();
        lapFont.Reset();
        npm.Reset();
        cpm?.Reset();
    }
}
