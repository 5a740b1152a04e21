namespace Vantak;

public partial class RaceManager
{
    /// <summary>Every car, in standings order while the race runs. Online, the slot of an absent player is null.</summary>
    public KZCar[] cars = [];

    /// <summary>In grid order during the race, in standings order after it.</summary>
    public RaceRegister[] registers = [];

    /// <summary>The registers of the recorded race, kept through its replay.</summary>
    public RaceRegister[] ghostRegister = [];

    /// <summary>The watched car.</summary>
    public KZCar racer = null!;

    public KZCar? bossCar;

    private float currentTopSpeeed;

    /// <summary>The cars still racing, which are the first of <see cref="cars"/>.</summary>
    public static int PlayerCount { get; protected set; }

    public KZCar GetWatchCar() => racer;

    public virtual int GetStartPlayerCount() => levelConfig.GetAICount() + 1;

    public void FreezeCars() => ForEachRacer(static car => car.Freeze());

    public void ResumeGravity() => ForEachRacer(static car => car.ResumeGravity());

    /// <summary>Lets the opponents answer a nitro that the hero has fired.</summary>
    public void UpdateAIN2OCount() => ForEachRacer(static car => (car as KZCar_AI)?.UpdateN2OCount());

    protected virtual void CreateRacers() => FillGrid(static id => id);

    protected virtual KZCar CreateVehicle(int id, VehicleInfo info, Vector3 position, Quaternion rotation, bool isAI, bool paused)
    {
        var body = CreateBody(info, position, rotation, isAI, isAI && AiNeedGhost);
        return SetupCar(isAI ? body.Add<KZCar_AI>() : body.Add<KZCar_Hero>(), id, info, isAI, paused);
    }

    protected static SceneObject CreateBody(VehicleInfo info, Vector3 position, Quaternion rotation, bool isAI, bool isGhost)
    {
        return CarFacotry.CreateRaceCar(
                info.nameVehicle, position, rotation, info.paintInfo, info.stickerInfo, info.wheelInfo, isAI, isGhost)
            ?? throw new InvalidOperationException($"There is no model of the car {info.nameVehicle}.");
    }

    protected KZCar SetupCar(KZCar car, int id, VehicleInfo info, bool isAI, bool paused)
    {
        car.carBodyColor = car.GetInChildren<CarBodyColor>()!;
        car.Setup(id, info, this, isAI);
        if (paused)
        {
            car.OnPauseGame();
        }

        return car;
    }

    /// <summary>Builds all cars, paused, and makes the hero the watched one.</summary>
    /// <param name="slotOf">The grid slot of a car id.</param>
    protected void FillGrid(Func<int, int> slotOf)
    {
        PlayerCount = GetStartPlayerCount();
        cars = new KZCar[PlayerCount];
        registers = new RaceRegister[PlayerCount];
        for (var id = 0; id < PlayerCount; id++)
        {
            var info = id == heroPosition ? heroVehicle : levelConfig.AIs![id < heroPosition ? id : id - 1];
            var spawn = raceway.GetSpawnPosition(slotOf(id));
            cars[id] = CreateVehicle(id, info, spawn.position, spawn.rotation, id != heroPosition, paused: true);
            registers[id] = cars[id].register;
            currentTopSpeeed = Math.Max(currentTopSpeeed, info.engineData.topSpeed);
        }

        racer = cars[heroPosition];
        res.soundManager.Transform.SetParent(racer.Transform);
        res.soundManager.Transform.LocalPosition = Vector3.Zero;

        // The standings of a boss race look only at the first two entries.
        bossCar = cars.LastOrDefault(car => car.vehicleInfo.aiInfo is { IsBoss: true });
        if (bossCar is not null)
        {
            SwapCars(0, Array.IndexOf(cars, bossCar));
            SwapCars(1, Array.IndexOf(cars, racer));
        }
    }

    protected void ReturnCarsToGrid()
    {
        ForEachRacer(car =>
        {
            var spawn = raceway.GetSpawnPosition(car.carId);
            car.Enabled = true;
            car.SceneObject.SetActive(true);
            car.Restart(spawn.position, spawn.rotation);
        });
        raceway.ResetDriftRoad();
        sound.StopAll();
    }

    protected void ForEachRacer(Action<KZCar> action)
    {
        foreach (var car in cars.AsSpan(0, PlayerCount))
        {
            if (car is not null)
            {
                action(car);
            }
        }
    }

    private void SwapCars(int a, int b) => (cars[a], cars[b]) = (cars[b], cars[a]);
}
