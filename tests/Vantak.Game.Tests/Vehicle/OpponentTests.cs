/*
 * Drives AI and police cars on a ProvingGround and checks how they keep to the road, balance
 * against the player, spend nitro and block the way. Each test opens the ground inside
 * Sandbox.Run, since opening it replaces the scene and sets static race state. Some tests then let
 * frames pass, while others write distances into a car and call one piece of its logic directly.
 * RankedLevelNear picks levels that bring their own opponents, and Opponent makes the record for a
 * car added by hand.
 */
using Vantak.Content;

namespace Vantak.Tests;

public class OpponentTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SevenOpponentsFinishThreeLapsOfEveryTrackOnTheRoad(bool reversed) => Sandbox.Run(() =>
    {
        foreach ((int index, string track) in TrackCatalog.SceneNames.Index())
        {
            // Spreads the tracks over the ranked levels: track 0 asks for level 0, track 1 for 19,
            // track 9 for 171, each taking the nearest ranked one.
            ProvingGround ground = ProvingGround.Open(track, reversed, level: RankedLevelNear(index * 19));
            ground.racer.OnRaceStoped();
            StrategyManager.Init(ground);
            KZCar[] opponents = [.. ground.cars.OfType<KZCar_AI>()];
            for (int step = 0; !opponents.All(car => car.RaceFinished); step++)
            {
                // Bounds the loop at 400 s of stepped time, as a car that got stuck would
                // otherwise keep it running for ever.
                Assert.True(step * Clock.Step < 400, $"Not all have finished {track}.");
                Sandbox.Frames(1, Clock.Step);
                foreach (KZCar car in opponents)
                {
                    KZSectionPositionInfo road = car.wayKnow.posInfo;
                    // Uses lapDistance because passDistance keeps growing from lap to lap, while
                    // the layout is sampled from the line.
                    float height = car.Transform.Position.Y - ground.Layout.SampleFromLine(car.wayKnow.lapDistance, reversed).Position.Y;
                    bool isOnRoad = road.left > 0.5f && road.right > 0.5f && MathF.Abs(height) < 0.1f;
                    // The message is built only on failure, as this runs for every car in every
                    // frame.
                    Assert.True(isOnRoad, isOnRoad ? null : $"{track}, {car.PassDistance} m: {road.left} m from the left, {height} m up.");
                }
            }

            // All is true of an empty array, so without this check a level with no opponents would
            // pass undriven.
            Assert.Equal(7, opponents.Length);
        }
    });

    [Fact]
    public void OpponentsAreBalancedAgainstThePlayerWithHysteresis() => Sandbox.Run(() =>
    {
        ProvingGround ground = ProvingGround.Open(level: RankedLevelNear(0));
        KZCar[] field = [.. ground.cars.OfType<KZCar_AI>()];
        Array.ForEach(field, car => car.carType = KZCar.CarType.NONE);
        (field[0].carType, field[1].carType, field[2].carType) = (KZCar.CarType.AI_HARD, KZCar.CarType.AI_MID, KZCar.CarType.AI_LOW);
        StrategyManager strategy = StrategyManager.Init(ground);
        // Open sets three laps, so this is 200 m before the finish.
        float nearEnd = 3 * ground.raceway.RoadLength - 200;

        (float At, float HeroLead, float[] Ratios)[] beats =
        [
            (500, 29, [1, 1, 1]),
            (500, 31, [1.1f, 1.1f, 1]),
            (500, -9, [1.1f, 1.1f, 1]),
            (500, -11, [1, 1, 1]),
            (500, -51, [0.9f, 0.9f, 0.9f]),
            (500, 9, [0.9f, 0.9f, 0.9f]),
            (nearEnd, -51, [1, 0.9f, 0.9f]),
            (nearEnd, 31, [1, 1, 1]),
        ];
        // The order of the rows matters, since each starts from the ratios the last one left. A
        // lead of 31 m raises the first two cars to 1.1, -9 leaves them there and -11 brings them
        // back to 1. Likewise 9 keeps the 0.9 that -51 set.
        foreach ((float at, float lead, float[] ratios) in beats)
        {
            Array.ForEach(field, car => car.wayKnow.passDistance = at);
            ground.racer.wayKnow.passDistance = at + lead;
            strategy.HeartBeatTest();
            Assert.Equal(ratios, field[..3].Select(car => car.VelocityRatio));
        }

        // A retry replaces the cars.
        KZCar fresh = ground.cars[0] = ground.AddCar<KZCar_AI>(field[0].vehicleInfo);
        fresh.carType = KZCar.CarType.AI_HARD;
        ground.racer.wayKnow.passDistance = 100;
        // With the old cars stripped of their types, the expected 1.1 has to come from the manager
        // finding the fresh car after Reset.
        Array.ForEach(field, car => car.carType = KZCar.CarType.NONE);
        strategy.Reset();
        strategy.HeartBeatTest();
        Assert.Equal(1.1f, fresh.VelocityRatio);
    });

    [Fact]
    public void AnOpponentFiresByItsRhythmAndItsFlamesOutlastItsPower() => Sandbox.Run(() =>
    {
        ProvingGround ground = ProvingGround.Open();
        float lap = ground.raceway.RoadLength;
        (string Rhythm, float At, float Behind, bool Fires)[] cases =
        [
            ("Lead", 10, -50, true), ("Stale", 10, 14, false), ("Stale", 10, 16, true),
            ("lead", 10, 50, false), ("Surpass", lap + 1, 14, false), ("Surpass", lap + 1, 16, true), ("Surpass", 2 * lap + 1, -50, true),
        ];
        // Behind is how far the player is ahead of the car. Stale holds fire at 14 m and fires at
        // 16 m, and Surpass does the same early in lap two, but early in lap three it fires even
        // when 50 m in front.
        foreach ((string rhythm, float at, float behind, bool fires) in cases)
        {
            KZCar car = ground.AddCar<KZCar_AI>(Opponent(ground, rhythm));
            car.stockNitro.currentCoolTime = 0;
            (car.wayKnow.passDistance, ground.racer.wayKnow.passDistance) = (at, at + behind);
            car.AutoN2O();
            Assert.Equal(fires, car.carNitro);
            car.stockNitro.UpdateStatus(4.1f);
            Assert.Equal((false, fires), (car.carNitro, car.IsEffectNtroActived(RaceConst.N2O_ID_BUY)));
        }
    });

    [Fact]
    public void ACompensatedOpponentGivesUpMostOfItsLeadButNoSlowerOneChanges() => Sandbox.Run(() =>
    {
        ProvingGround ground = ProvingGround.Open();
        int heroSpeed = CarInfoData.GetData(0).CurrentMaxSpeed;
        // Of a 40 km/h lead a fifth is left, 8, plus the 0.1 that the uncompensated car below also
        // shows.
        Assert.Equal(heroSpeed + 8.1f, Opponent(ground, maxSpeed: heroSpeed + 40, compensate: -1).engineData.topSpeed, 0.01f);
        Assert.Equal(heroSpeed + 40.1f, Opponent(ground, maxSpeed: heroSpeed + 40).engineData.topSpeed, 0.01f);
        Assert.Equal(heroSpeed - 9.9f, Opponent(ground, maxSpeed: heroSpeed - 10, compensate: -1).engineData.topSpeed, 0.01f);
    });

    [Fact]
    public void APoliceCarCutsInStopsInThePlayersWayAndMovesOn() => Sandbox.Run(() =>
    {
        ProvingGround ground = ProvingGround.Open();
        KZCar_Police police = ground.AddCar<KZCar_Police>(Opponent(ground));
        Sandbox.Frames(1);
        ground.Place(ground.racer, 100, kmh: 100);
        ground.Place(police, 100 + 1.5f * police.mBoxOutDis, kmh: 100, right: -6);
        Sandbox.Frames(2);

        List<KZCar_Police.BoxOutState> states = [];
        Sandbox.Until(() =>
        {
            police.AiCtrl();
            states.Add(police.mBoxOutState);
            // Two LOOPs in a row are needed because the car may still be rolling in the poll that
            // enters the state.
            Assert.True(states is not [.., KZCar_Police.BoxOutState.LOOP, KZCar_Police.BoxOutState.LOOP] || police.CurrentVelocity == 0);
            return police.mBoxOutState == KZCar_Police.BoxOutState.NONE;
        });
        Assert.Equal("INC LOOP END NONE", string.Join(' ', states.Distinct()));
    });

    [Fact]
    public void AnOpponentInThePlayersViewSwervesIntoTheNearerBarrierAndRecovers() => Sandbox.Run(() =>
    {
        ProvingGround ground = ProvingGround.Open();
        KZCar_AI car = ground.AddCar<KZCar_AI>(Opponent(ground));
        ground.racer.LapRecord.crashRoadSideCount = 3;
        Sandbox.Until(() =>
        {
            // Both cars are put back at each poll, so time passes while the opponent stays 10 m
            // ahead, 4 m from the left barrier of the 40 m road.
            ground.Place(ground.racer, 100);
            ground.Place(car, 110, kmh: 90, right: -16);
            car.AiCtrl();
            return car.CarDriver!.currentStateIndex == AbstractDriver.DriverState.CI;
        });
        Assert.Equal(7.5f, car.totalTime, 0.1f);
        Sandbox.Until(() => car.CarDriver!.currentStateIndex != AbstractDriver.DriverState.CI, 10);
        Assert.True(car.register.TotalCrashRoadCount > 0);
    });

    private static int RankedLevelNear(int wanted)
    {
        // The argument is evaluated before Open runs, so the tables must be loaded here.
        GameSettings.LoadData();
        // MinBy keeps the first of equals, so a tie goes to the lower id, and it throws if no
        // level is ranked.
        return Enumerable.Range(0, LevelInfoData._ID_MAX)
            .Where(id => LevelInfoData.GetData(id).RaceType.Id == ModeInfoData.RACE_RANK)
            .MinBy(id => Math.Abs(id - wanted));
    }

    private static VehicleInfo Opponent(ProvingGround ground, string rhythm = "Lead", int maxSpeed = 250, int compensate = 0)
    {
        var record = new AIInfoMatch(0, 0, 0, 0, 0, 0, 0, compensate, 3, 2, rhythm, 0, 0, 0, maxSpeed, 20);
        record.SetRoleInfo(new RoleInfoMatch());
        return new VehicleInfo(record, ground.racer.vehicleInfo);
    }
}
