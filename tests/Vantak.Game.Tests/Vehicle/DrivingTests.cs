/*
 * Drives a test car on the proving ground and checks speed, steering, barriers, nitro, drifting
 * and the automatic driver. A typical test opens the ground, positions the car with Place, sets
 * the held keys and lets sandbox time pass, then compares the car's state with measured ranges.
 * Some tests call a driver or nitro update by hand, to control the exact step. Speeds come in two
 * scales: carSpeedKM is the compressed one, and ShownSpeed multiplies it by the global ratio.
 */
namespace Vantak.Tests;

public class DrivingTests
{
    [Fact]
    public void TheTestCarIsCompressedOnceAndShowsItsTableSpeed() => Sandbox.Run(() =>
    {
        ProvingGround ground = ProvingGround.Open();
        KZCar hero = ground.racer;
        // Compressed top speed times ratio gives the speed shown: 152.535 × 1.6396 is about 250.1,
        // hence the 250 below.
        Assert.Equal(152.535f, hero.topSpeed, 0.001f);
        Assert.Equal(1.6396f, RaceConst.GLOBAL_SPEED_RATIO_DIV, 0.0001f);

        Sandbox.Until(() => hero.carSpeedKM >= 100);
        Assert.Equal(3.75f, hero.totalTime, 0.1f);
        Sandbox.Seconds(15);
        Assert.Equal(250, ShownSpeed(hero));

        ground.Keys.InputBrakeKey = true;
        Sandbox.Seconds(12);
        Assert.Equal(0, hero.CurrentVelocity);
        Assert.Equal(0, hero.carSpeedKM, 0.01f);

        // As after a finish in mid-burn.
        RaceConst.GLOBAL_SPEED_RATIO_DIV = 2;
        // Shares the first car's vehicleInfo, whose values are already compressed. They must not
        // shrink a second time, and the ratio must return from 2 to 1.6396.
        KZCar second = ground.AddCar<KZCar_Hero>(hero.vehicleInfo, isAI: false);
        Assert.Equal((hero.topSpeed, 3.75f), (second.topSpeed, second.vehicleInfo.engineData.accel100));
        Assert.Equal(1.6396f, RaceConst.GLOBAL_SPEED_RATIO_DIV, 0.0001f);
    });

    [Fact]
    public void SteeringIsTheSameAtEveryFrameRateAndStopsPointingOffTheRoad() => Sandbox.Run(() =>
    {
        ProvingGround ground = ProvingGround.Open(hero: () => ProvingGround.TestCar(topSpeed: 357.04f));
        KZCar hero = ground.racer;
        ground.Keys.InputCarSteer = 1;
        Sandbox.Frames(1);
        foreach (int fps in (int[])[30, 60, 144])
        {
            ground.Place(hero, 0, kmh: 60, yaw: -20);
            // One simulated second at each rate: fps frames of 1 / fps. The car turns 45.8 degrees
            // in it, from -20 to 25.8.
            Sandbox.Frames(fps, 1f / fps);
            Assert.Equal(45.8f - 20, Yaw(hero), 0.1f);
        }

        // At 60 degrees off the road, steering further out has no effect, while steering back
        // works at once.
        ground.Place(hero, 0, kmh: 60, yaw: 60);
        Sandbox.Seconds(0.2f);
        Assert.Equal(60, Yaw(hero), 0.01f);
        ground.Keys.InputCarSteer = -1;
        Sandbox.Seconds(0.1f);
        Assert.InRange(Yaw(hero), 55, 57);
    });

    [Fact]
    public void ABarrierCostsSpeedAndTurnsTheCarAwayButNeverTrapsItOrLetsItThrough() => Sandbox.Run(() =>
    {
        ProvingGround ground = ProvingGround.Open();
        KZCar hero = ground.racer;
        Hit(kmh: 120);
        // The hit at 120 costs about a fifth of the speed and halves the yaw from 10 to 5. The one
        // at 90 costs none, and the crash count stays at 1 after both.
        Assert.Equal(96, hero.CurrentVelocity * KZB1.KmhPerMs, 1.5f);
        Assert.Equal(10 - 5, Yaw(hero), 0.01f);
        Hit(kmh: 90);
        Assert.True(hero.CurrentVelocity * KZB1.KmhPerMs >= 90);
        Assert.Equal(1, hero.register.TotalCrashRoadCount);

        foreach (int yaw in (int[])[90, -90, 135, 50])
        {
            // The sign of the yaw puts the car on the side it is heading for. Its distance from
            // the left edge is checked at each poll, and it must get 60 along within 7 seconds, so
            // it may not stick to the wall.
            ground.Place(hero, 0, kmh: 260, right: 10 * MathF.Sign(yaw), yaw);
            Sandbox.Until(() =>
            {
                Assert.InRange(hero.wayKnow.posInfo.left, 0.5f, 39.5f);
                return hero.PassDistance > 60;
            }, withinSeconds: 7);
        }

        void Hit(float kmh)
        {
            // A short stretch away from the barrier comes first, so that the wait below responds
            // to the new contact and not to an earlier one.
            ground.Place(hero, 0, kmh);
            Sandbox.Seconds(0.1f);
            ground.Place(hero, 0, kmh, right: 18.55f, yaw: 10);
            Sandbox.Until(() => hero.isCrashed, 1);
        }
    });

    [Fact]
    public void NitroBoostsOverlapButDoNotAddUp() => Sandbox.Run(() =>
    {
        ProvingGround ground = ProvingGround.Open();
        KZCar hero = ground.racer;
        hero.stockNitro.Refresh(20);
        Assert.False(hero.stockNitro.CouldFire());
        // Nitro is stocked but cannot fire at the start; the wait carries the car past that lock.
        Sandbox.Seconds(5.1f);

        (int Bottles, bool PickUp, int Peak)[] burns = [(1, false, 280), (2, false, 289), (4, false, 298), (0, true, 270), (1, true, 280)];
        // One bottle lifts the peak from 250 to 280, and further ones add only 9 each. A pick-up
        // alone reaches 270 and adds nothing to a burning bottle.
        foreach ((int bottles, bool pickUp, int peak) in burns)
        {
            ground.Place(hero, 0, hero.topSpeed);
            for (int i = 0; i < bottles; i++)
            {
                hero.stockNitro.FireProp();
            }

            // With 0 there is no pick-up to burn, so the FireProp that follows has no effect.
            hero.tempNitro.Refresh(pickUp ? 1 : 0);
            hero.tempNitro.FireProp();
            int fastest = 0;
            Sandbox.Until(() =>
            {
                fastest = Math.Max(fastest, ShownSpeed(hero));
                return !hero.carNitro;
            });
            Assert.InRange(fastest, peak - 2, peak);
            Sandbox.Seconds(2);
            Assert.Equal(250, ShownSpeed(hero));
        }

        // Eight bottles are asked for but seven fire: of the four at once, only three are taken,
        // which fits the peak of 298. That leaves 20 - 7 = 13.
        Assert.Equal((13, 7, 2), (hero.stockNitro.count, hero.register.TotalN2OFireCount, hero.LapRecord.n2oPickCount));
    });

    [Fact]
    public void TheDriftGaugeBurnsWhatItWasChargedWith() => Sandbox.Run(() =>
    {
        KZCar hero = ProvingGround.Open().racer;
        Prop_NitroDrift gauge = hero.driftNitro!;
        // 75 is half a charge, so 150 fills the gauge and the later 200 is more than it needs.
        gauge.RefreshProgressTime(75);
        Assert.Equal((0.5f, false), (gauge.GetProgress(), gauge.IsFull));
        gauge.RefreshProgressTime(200);
        gauge.FireProp();

        // Steps that bring the burn to exactly zero must still end it.
        for (int i = 0; i < 6; i++)
        {
            // Checked before each step: the burn must still be on after 2.5 s and over after the
            // sixth step, at 3 s.
            Assert.True(hero.carNitro);
            gauge.UpdateStatus(0.5f);
        }

        Assert.Equal((false, false), (hero.carNitro, gauge.CouldFire()));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ATouchDriftSwingsOutSettlesAndEnds(int side) => Sandbox.Run(() =>
    {
        ProvingGround ground = ProvingGround.Open();
        KZCar hero = ground.racer;
        hero.driftScoreRatio = 1;
        // Starts on the side away from the turn, which leaves the road's width for the swing.
        ground.Place(hero, 0, kmh: 150, right: -17 * side);
        (ground.Keys.InputCarSteer, ground.Keys.InputStartDrift) = (side, true);
        foreach (float kmh in (float[])[74.9f, 75])
        {
            // The speed is written and the driver updated by hand, so no physics step can shift it
            // off the threshold: 74.9 starts no drift, 75 does.
            hero.carSpeedKM = kmh;
            hero.CarDriver!.Update();
            Assert.Equal(kmh >= 75, hero.IsDrift);
        }

        ground.Keys.InputStartDrift = false;
        Sandbox.Seconds(0.08f);
        // The body does not turn during the first moments of a drift.
        Assert.Equal(0, hero.BodyRotationAngle, 0.01f);
        float widest = 0;
        // Tracks the widest angle until the driver enters DH. Multiplying by side makes both
        // directions positive, so one set of ranges serves both cases.
        Sandbox.Until(() =>
        {
            widest = MathF.Max(widest, hero.BodyRotationAngle * side);
            return InState(hero, AbstractDriver.DriverState.DH);
        }, withinSeconds: 3);
        Assert.InRange(widest, 57, 62);
        Sandbox.Seconds(0.5f);
        Assert.InRange(hero.BodyRotationAngle * side, 38, 43);

        ground.Keys.InputCarSteer = 0;
        Sandbox.Until(() => InState(hero, AbstractDriver.DriverState.DS), 1);
        Assert.InRange(hero.BodyRotationAngle * side, 8, 10);
        float stopping = hero.totalTime;
        Sandbox.Until(() => !hero.IsDrift, 1);
        // The stop phase takes 0.4 s from DS to the end; the tolerance leaves room for whole
        // frames.
        Assert.Equal(0.4f, hero.totalTime - stopping, 0.045f);
        Assert.Equal((0, 1), (hero.BodyRotationAngle, hero.LapRecord.driftCount));
    });

    [Fact]
    public void ATiltDriftFollowsTheBendAndALightCounterTiltEndsIt() => Sandbox.Run(() =>
    {
        ProvingGround ground = ProvingGround.Open();
        KZCar hero = ground.racer;
        hero.SetDriver(RaceConst.DriverMode.SensorMode, ground.Keys);
        ground.Keys.InputCarSteer = 0.7f;
        Sandbox.Seconds(0.2f);
        ground.Place(hero, 1800, kmh: 150, right: -8);
        ground.Keys.InputStartDrift = true;
        Sandbox.Seconds(0.1f);
        ground.Keys.InputStartDrift = false;
        Sandbox.Seconds(5);
        Assert.InRange(hero.BodyRotationAngle, 28, 56);
        Assert.Equal(0, hero.register.TotalCrashRoadCount);

        // A light tilt against the drift is enough to end it.
        ground.Keys.InputCarSteer = -0.2f;
        Sandbox.Until(() => !hero.IsDrift, 2);
    });

    [Fact]
    public void ADriftThatComesToAHaltStaysFinite() => Sandbox.Run(() =>
    {
        ProvingGround ground = ProvingGround.Open();
        KZCar hero = ground.racer;
        ground.Place(hero, 1850);
        hero.StartDrift();
        // With no speed, a direction taken from the velocity has zero length, and dividing by that
        // would give NaN.
        Sandbox.Frames(1, Clock.Step);
        Assert.True(float.IsFinite(hero.carRigidbody.Velocity.Length()) && float.IsFinite(hero.driftVelocityRotationAngles.Y));
    });

    [Fact]
    public void AfterTheRaceTheHeroDrivesItselfUntilItIsRestarted() => Sandbox.Run(() =>
    {
        ProvingGround ground = ProvingGround.Open();
        KZCar hero = ground.racer;
        AbstractDriver? player = hero.CarDriver;
        ground.Place(hero, 1700, kmh: 150);
        hero.StartDrift();
        hero.BodyRotationAngle = 40;
        hero.OnRaceStoped();
        // The repeated call must not store the automatic driver as the player's, or Restart could
        // not hand back the original one.
        hero.OnRaceStoped();
        Sandbox.Seconds(1);
        Assert.False(hero.IsDrift);
        Sandbox.Until(() => hero.wayKnow.current.Name == "2");
        Assert.Equal(0, hero.register.TotalCrashRoadCount);

        hero.Restart(ground.raceway.GetSpawnPosition(0).position, Quaternion.Identity);
        Assert.Equal((player, false, false), (hero.CarDriver, hero.IsAutoDriver, hero.RaceFinished));
    });

    /// <summary>
    /// The cast cuts off decimals, so 249.9 shows as 249.
    /// </summary>
    private static int ShownSpeed(KZCar car) => (int)(car.carSpeedKM * RaceConst.GLOBAL_SPEED_RATIO_DIV);

    /// <summary>
    /// Maps the angle to a signed one around zero, so 350 reads as -10.
    /// </summary>
    private static float Yaw(KZCar car) => Maths.DeltaAngle(0, car.Transform.EulerAngles.Y);

    private static bool InState(KZCar car, AbstractDriver.DriverState state) => car.CarDriver!.currentStateIndex == state;
}
