namespace Vantak;

/// <summary>The racing car that every kind derives from. This file sets it up and keeps its laps, times and standing.</summary>
public partial class KZCar : KZH1
{
    private const float KickoutDepth = 100;
    private const float RoomCheckDelay = 3;
    private const float RoomCheckPeriod = 1.5f;

    /// <summary>Seconds spent in each lap.</summary>
    public readonly float[] timeRecords = new float[RaceConst.MAX_CIRCLES];

    /// <summary>The camera's anchor, on the player's car.</summary>
    public Transform viewPoint = null!;

    /// <summary>Only the player's car has sound.</summary>
    public SoundController? sound;

    public CarType carType = CarType.NONE;

    /// <summary>The racer's index in the race, which is also its grid slot.</summary>
    public int carId;

    public RaceRegister register = null!;
    public RaceManager raceMgr = null!;
    public bool isRaceFinished;

    /// <summary>From 0. It stays at the last lap after the finish.</summary>
    public int currentLap;

    public float totalTime;

    /// <summary>0 is first.</summary>
    public int standing;

    /// <summary>The car's marker on the mini-map.</summary>
    public Transform? mapIndicator;

    public int carGid;
    public int carPaint;
    public string playerName = string.Empty;
    public FollowMode followMode;

    /// <summary>The car that this one follows, or the one that follows it.</summary>
    public KZCar? followCar;

    public VehicleInfo vehicleInfo = null!;
    public KeyRecode mKeyRecode = null!;

    /// <summary>The class of opponents with which a car is balanced.</summary>
    public enum CarType
    {
        NONE = -1,
        AI_LOW,
        AI_MID,
        AI_HARD,
    }

    public enum FollowMode
    {
        NONE,

        /// <summary>This car follows another.</summary>
        BEHIND,

        /// <summary>Another car follows this one.</summary>
        FRONT,
    }

    /// <summary>The car was set up for the player, live or replayed. It stays so while the car drives itself after the race.</summary>
    public bool IsPlayerCar { get; private set; }

    /// <summary>Metres since the start line, over all laps.</summary>
    public float PassDistance => wayKnow.passDistance;

    public int LapDistance => (int)wayKnow.lapDistance;

    public bool RaceFinished => isRaceFinished;

    /// <summary>The online id of the car's driver.</summary>
    public string? UserId { get; set; }

    public bool IsMine => UserId == NetworkCockpit.Instance?.UserId;

    /// <summary>The register's record of the lap that the car is in.</summary>
    public ref RaceRegister.LapInfo LapRecord => ref register.laps[currentLap];

    public virtual void Setup(int id, VehicleInfo info, RaceManager raceMgr, bool autoDrive)
    {
        carId = id;
        vehicleInfo = info;
        carPaint = info.paintInfo.Id;
        carGid = info.carInfo.GID;
        playerName = info.namePlayer;
        IsPlayerCar = !autoDrive;
        SetupEngine(info.engineData);

        this.autoDrive = autoDrive;
        this.raceMgr = raceMgr;
        register = new RaceRegister(info);
        CreateVisualObjects();
        SetTrailRenderer();
        if (autoDrive)
        {
            SetDriver(RaceConst.DriverMode.AutoMode, null);
        }
        else
        {
            SetupForPlayer();
        }

        wayKnow.SetLapChangedCallback(OnLapChanged);
        InitEnvPont();
        SetupCrashFire();
        mKeyRecode = new KeyRecode();
        mKeyRecode.Init();
    }

    /// <summary>A player's driver of the wanted kind is kept; a computer driver is always made anew.</summary>
    public virtual void SetDriver(RaceConst.DriverMode mode, PE_IUserInput? userInput)
    {
        carDriver = mode switch
        {
            RaceConst.DriverMode.SensorMode => carDriver as DriverSensor ?? new DriverSensor(this, wayKnow, userInput!),
            RaceConst.DriverMode.ScreenMode => carDriver as DriverScreen ?? new DriverScreen(this, wayKnow, userInput!),
            _ => new DriverAuto(this, wayKnow, userInput),
        };
    }

    public virtual void Restart(Vector3 position, Quaternion rotation)
    {
        Reset();
        PlaceOnGrid(position, rotation);
    }

    public override void Reset()
    {
        base.Reset();
        carDriver?.Reset();
        ResetNitro();
        ResetProgress();
        ResetCards();
        InitEnvPont();
        ResetCrashFire();
        TurnOnSpotLight(false, force: true);
    }

    public virtual void OnNewLap(bool finished) => raceMgr.OnPassLap(this);

    public virtual void OnKickout()
    {
        if (!IsPlayerCar)
        {
            Enabled = false;
            SinkOutOfSight();
            carRigidbody.UseGravity = false;
            CoolDown();
        }

        ShowMapIndicator(false);
    }

    public virtual void OnRaceStoped()
    {
        register.UpdateResult(this);
        isRaceFinished = true;
    }

    public virtual void OnFollowChanged(FollowMode mode) => followMode = mode;

    public virtual void OnBeFollowed(KZCar? other)
    {
        followCar = other;
        followMode = other != null ? FollowMode.FRONT : FollowMode.NONE;
    }

    public virtual void HitCar(KZCar other)
    {
    }

    public virtual void BlockCar(KZCar other)
    {
    }

    public virtual void AutoN2O()
    {
    }

    public void FollowCar(KZCar? other)
    {
        if (other == followCar)
        {
            return;
        }

        followCar?.OnBeFollowed(null);
        followCar = other;
        OnFollowChanged(other != null ? FollowMode.BEHIND : FollowMode.NONE);
        other?.OnBeFollowed(this);
    }

    /// <summary>Finished cars rank by their times and ahead of all others, which rank by distance.</summary>
    public bool Behind(KZCar? other)
    {
        if (!other.IsAlive())
        {
            return false;
        }

        return isRaceFinished
            ? other.isRaceFinished && other.totalTime < totalTime
            : other.isRaceFinished || PassDistance < other.PassDistance;
    }

    public void OnEnterRaceStatus(RaceStatus v) => driftCard?.SceneObject.SetActive(v == RaceStatus.Racing);

    public void OnLeaveRaceStatus(RaceStatus v)
    {
    }

    public void CheckRaceFinish() => NetworkCockpit.Instance?.CheckRaceFinish();

    public void OnLapChanged(int lap)
    {
        if (isRaceFinished)
        {
            return;
        }

        if (lap < RaceManager.levelConfig!.circles)
        {
            currentLap = lap;
            OnNewLap(false);
            return;
        }

        if (GeneralManagement.Instance.IsOnlineGame() && IsMine)
        {
            PlayerCockpit.Instance.UpdateRaceResult(totalTime, register.TotalN2OFireCount, register.TotalCrashRoadCount);
            CallEvery(RoomCheckDelay, RoomCheckPeriod, CheckRaceFinish);
        }

        isRaceFinished = true;
        OnNewLap(true);
        if (GeneralManagement.Instance.IsRaceReplay)
        {
            Vanish();
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        UpdateEnvPoint();
        UpdateGhostAlpha();
    }

    protected override void CalculateState()
    {
        base.CalculateState();
        float dt = Clock.DeltaTime;
        if (!isRaceFinished)
        {
            timeRecords[currentLap] += dt;
            totalTime += dt;
        }

        stockNitro.UpdateStatus(dt);
        tempNitro.UpdateStatus(dt);
        driftNitro?.UpdateStatus(dt);
        FaceRacerCardToCamera();
    }

    protected void PlaceOnGrid(Vector3 position, Quaternion rotation)
    {
        ResumeGravity();
        carTransform.SetPose(position, rotation);
        ShowMapIndicator(true);
    }

    protected void ResetProgress()
    {
        currentLap = standing = 0;
        totalTime = 0;
        Array.Clear(timeRecords);
        isRaceFinished = false;
        ShowMapIndicator(true);
        register?.Reset();
    }

    protected void SinkOutOfSight() => carTransform.Position += Vector3.Down * KickoutDepth;

    protected void Vanish()
    {
        carObject.SetActive(false);
        ShowMapIndicator(false);
    }

    /// <summary>Puts up the next lap's banner once the line is out of sight, and tells the race page of the new section.</summary>
    protected void AnnounceSection()
    {
        const float BannerDistance = 600;
        if (wayKnow.reachCounter >= 0 && wayKnow.lapDistance > BannerDistance)
        {
            raceMgr.LapFontShow(currentLap + 1);
        }

        MVCMsgController.Instance?.SendEvent(EventID.GAME_SECTION_CHANGE, this);
    }

    /// <summary>Tells the manager that the watched car has begun a lap that is not its last crossing.</summary>
    protected void AnnounceLap()
    {
        raceMgr.NewLap(currentLap);
        raceMgr.OnPassLap(this);
    }

    private void SetupEngine(KZCar_EngineData engineData)
    {
        engineData.AdjustSpeedByGlobalRatio(!IsPlayerCar);
        SetEngineData(engineData);

        // From the record, not from the global value: a car that was destroyed in mid-burn leaves that raised.
        orgRatio = engineData.DisplayRatio;
        orgTopSpeedLimit = topSpeedMSLimited;
        RestoreNitroSpeed();
    }

    private void SetupForPlayer()
    {
        if (raceMgr.sound.IsAlive())
        {
            sound = raceMgr.sound;
            sound.Setup(raceMgr.Resource, this);
        }

        driftScoreRatio = vehicleInfo.carInfo.CurrentDriftScore * 0.01f;
        SetSpotLight();
    }

    private void ShowMapIndicator(bool shown)
    {
        if (mapIndicator.IsAlive())
        {
            mapIndicator.SceneObject.SetActive(shown);
        }
    }
}
