/*
 * Runs full races with real car and track data and steers through simulated key presses.
 * StartAlone picks a level and switches the opponents off, and the tests then measure sideways
 * movement, drifts and pick-ups on the hero car. Sideways positions come from Lane, where left is
 * negative.
 */
using static Vantak.Tests.RaceRig;

namespace Vantak.Tests;

/// <summary>Real races in real cars, driven through the keys.</summary>
public class KeyboardTests
{
    /// <summary>Metres to the right of the centre line.</summary>
    private static float Lane => (Hero.wayKnow.posInfo.left - Hero.wayKnow.posInfo.right) / 2;

    [Fact]
    public void ATapNudgesTheCarAndAHoldChangesLane() => Sandbox.Run(() =>
    {
        StartAlone("Track202", car: 0);
        Sandbox.Seconds(4);
        // A tap of 0.12 s shifts the car by at most a metre to the left, and a hold of 0.4 s by 2
        // to 5 metres.
        Assert.InRange(Steer(Key.Left, 0.12f), -1, -0.15f);
        Assert.InRange(Steer(Key.Left, 0.4f), -5, -2);
    });

    /// <summary>
    /// The slowest and the fastest car take the hairpins on one held key each, with the drift assist and with the brake key.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(20, true)]
    [InlineData(20, false)]
    public void HoldingTheKeyOfABendDriftsThroughItWithoutTouchingABarrier(int car, bool assisted) => Sandbox.Run(() =>
    {
        GameSettings.LoadData();
        // Set after LoadData, so that loading cannot replace it, and before the race starts.
        GameSettings.AutoDrift = assisted ? 1 : 0;
        StartAlone("Track401", car);
        KZRaceWayAwareness way = Hero.WayAwareness;
        for (int hairpin = 0; hairpin < 5; hairpin++)
        {
            Sandbox.Until(() => way.CurrentSectionDriftAngle != 0);
            (KZSection bend, float lane) = (way.current, Lane);
            // A negative drift angle means a left-hand bend. The key stays down until the car
            // reaches the next section.
            Input.Press(way.CurrentSectionDriftAngle < 0 ? Key.Left : Key.Right);
            if (!assisted)
            {
                Input.Press(Key.Space);
            }

            Sandbox.Until(() => way.current != bend);
            // Measured on leaving the bend with the key still held: the drift is steady, and the
            // car is within 3 metres of the lane it entered in.
            Assert.InRange(MathF.Abs(Hero.BodyRotationAngle), 37, 45);
            Assert.InRange(Lane - lane, -3, 3);
            Input.ReleaseAll();
        }

        Assert.Equal((5, 0), (Hero.LapRecord.driftCount, Hero.register.TotalCrashRoadCount));
        Assert.True(Hero.register.TotalDriftScore > 0);
    });

    [Fact]
    public void APickUpFiresOnceForAPassingCar() => Sandbox.Run(() =>
    {
        StartAlone("Track101", car: 0);
        Transform pickUp = Race.npm.Pickups[0].Transform;
        // Puts the car right at the pick-up. It may stay in reach for several frames, but must
        // collect and burn it only once.
        Hero.Transform.SetPose(pickUp.Position.WithY(pickUp.Position.Y - 0.5f), Hero.Transform.Rotation);
        Sandbox.Until(() => Hero.carNitro, 0.2f);
        Sandbox.Seconds(0.5f);
        Assert.Equal((1, 0), (Hero.LapRecord.n2oPickCount, Hero.tempNitro.count));
    });

    private static void StartAlone(string track, int car)
    {
        // Takes the first reversed level on the track that is not a RACE_TIME one; First throws if
        // there is none.
        IEnumerable<LevelInfo> onTrack = Levels.Where(level => level.TrackInfo.ModelName == track && level.IsReverse);
        Start(onTrack.First(level => level.RaceType.Id != ModeInfoData.RACE_TIME), car);
        foreach (KZCar_AI opponent in Race.cars.OfType<KZCar_AI>())
        {
            // An inactive opponent cannot get in the way, but it stays in Race.cars.
            opponent.SceneObject.SetActive(false);
        }
    }

    /// <summary>The metres to the right by which a press moves the car.</summary>
    private static float Steer(Key key, float seconds)
    {
        float before = Lane;
        Input.Press(key);
        Sandbox.Seconds(seconds);
        Input.Release(key);
        // Lets the sideways movement die down after the release, so the whole shift is measured.
        Sandbox.Seconds(0.6f);
        return Lane - before;
    }
}
