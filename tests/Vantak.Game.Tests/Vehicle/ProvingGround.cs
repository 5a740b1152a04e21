using Vantak.Content;

namespace Vantak.Tests;

/// <summary>A track with cars on it, but no screens, camera, sound or race states. The race is on from the first frame.</summary>
internal sealed class ProvingGround : RaceManager
{
    /// <summary>
    /// Two straights of 2 km, the first along +z with the line at 200 m, joined by right-hand drift turns. It is 40 m wide.
    /// </summary>
    private const string Oval = """
        { "width": 40, "start": 200, "sections": [
          { "straight": 2000 }, { "right": 180, "radius": 80 }, { "straight": 2000 }, { "right": 180, "radius": 80 } ] }
        """;

    public HeldKeys Keys { get; } = new();

    public TrackLayout Layout { get; private set; } = null!;

    public List<int> LapsBegun { get; } = [];

    public int? FinishCode { get; private set; }

    /// <summary>The car of 250 km/h and 3 s.</summary>
    public static VehicleInfo TestCar(float topSpeed = 250) => new(true, "Tester", "0", CarInfoData.GetData(0))
    {
        engineData = new KZCar_EngineData(topSpeed, 3),
    };

    /// <summary>Replaces the scene. With a level, its opponents line up ahead of the hero.</summary>
    public static ProvingGround Open(string? track = null, bool reversed = false, int? level = null, Func<VehicleInfo>? hero = null)
    {
        BoxCars.Install();
        Scene.Register(nameof(ProvingGround), () => { });
        Scene.Load(nameof(ProvingGround));
        Sandbox.Frames(1);

        LevelInfoManager.SetSelectedLevelInfo(level ?? 0);
        heroVehicle = hero?.Invoke() ?? TestCar();
        levelConfig = RaceConfig.GetLevelConfig(LevelInfoManager.GetSelectedLevelInfo(), heroVehicle);
        levelConfig.circles = 3;
        levelConfig.AIs = level == null ? [] : levelConfig.AIs;
        heroPosition = levelConfig.GetAICount();

        ProvingGround ground = new SceneObject(nameof(ProvingGround)).Add<ProvingGround>();
        ground.Layout = track == null ? TrackReader.Read("Oval", "oval.json", Oval) : TrackCatalog.Get(track);
        ground.Build(reversed);
        return ground;
    }

    /// <summary>Puts a car so many metres after the line, rolling at a speed in km/h, and lets its awareness catch up.</summary>
    public void Place(KZCar car, float distance, float kmh = 0, float right = 0, float yaw = 0)
    {
        TrackPoint point = Layout.SampleFromLine(distance, raceway.racingReverse < 0);
        car.Transform.SetPose(point.Offset(right), Quaternion.Euler(0, point.Heading + yaw, 0));
        car.CurrentVelocity = kmh / KZB1.KmhPerMs;
        car.carSpeedKM = kmh;
        car.carRigidbody.Velocity = car.Transform.Forward * car.CurrentVelocity;
        for (int i = 0; i < Layout.Sections.Count; i++)
        {
            car.wayKnow.ForceUpdate();
        }
    }

    public T AddCar<T>(VehicleInfo info, bool isAI = true)
        where T : KZCar, new()
    {
        KZSpawnPointInfo slot = raceway.GetSpawnPosition(1);
        T car = CreateBody(info, slot.position, slot.rotation, isAI, isGhost: false).Add<T>();
        SetupCar(car, 1, info, isAI, paused: false).wayKnow.ForceUpdate();
        return car;
    }

    public override void NewLap(int lap) => LapsBegun.Add(lap);

    public override void Finished(int status) => FinishCode = status;

    protected override void OnCreate() => instance = this;

    protected override void OnFrame() => UpdateStandings(false);

    private void Build(bool reversed)
    {
        BuiltTrack track = TrackBuilder.Build(Layout);
        raceway = track.RaceWay;
        raceway.Initialize(reversed);
        res = new RaceResource { envPointContainer = track.EnvPoints, soundManager = new SceneObject("Sound") };
        hSkidMarks = Assets.Require<Template>("Race/Skidmarks");
        lapFont = new LapFont(raceway);
        status = RaceStatus.Racing;
        CreateRacers();
        racer.SetDriver(RaceConst.DriverMode.ScreenMode, Keys);
        ForEachRacer(static car => car.OnResumeGame());
        ForEachRacer(static car => car.wayKnow.ForceUpdate());
    }
}
