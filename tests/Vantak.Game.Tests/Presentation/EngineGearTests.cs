using Vantak.Content;
using Gear = Vantak.EngineSoundController.Gear;

namespace Vantak.Tests;

/// <summary>The engine speed and gear that the engine's sound is given, driven frame by frame as a race would.</summary>
public sealed class EngineGearTests
{
    private const float Accel100 = 3;

    /// <summary>A car gaining speed: its share of its top speed moves only in physics steps, whatever the frame rate.</summary>
    [Theory]
    [InlineData(1f / 60)]
    [InlineData(1f / 144)]
    [InlineData(1f / 25)]
    public void GearsRiseByTheTimeSpentGainingSpeedAtAnyFrameRateEachWithTheShiftSoundAndItsClip(float frameSeconds) => Sandbox.Run(() =>
    {
        var rig = new Rig(frameSeconds);
        List<(Gear Gear, float At, string Clip, bool Shifted)> changes = [];
        for (Gear gear = Gear.GN; rig.Time < 12; rig.Frame(ratioPerSecond: 0.08f))
        {
            if (rig.Engine.CurrentGear != gear)
            {
                gear = rig.Engine.CurrentGear;
                changes.Add((gear, rig.Time, rig.GearClip, rig.Shifted));
            }
        }

        // First gear at 900 rpm, which the engine reaches at (8 - 3) x 280 a second from 600; then by the seconds in each gear.
        Assert.Equal([Gear.G1, Gear.G2, Gear.G3, Gear.G4], changes.Select(static change => change.Gear));
        float[] expected = [300 / 1400f, 2.931f, 3.172f, 3.172f];
        Assert.All(changes.Select((change, i) => (change.At - (i == 0 ? 0 : changes[i - 1].At), expected[i])), pair =>
            Assert.InRange(pair.Item1, pair.Item2 - frameSeconds, pair.Item2 + frameSeconds + (2 * Clock.Step)));
        Assert.Equal(["Low", "Mid", "High", "Top"], changes.Select(static change => change.Clip));
        Assert.All(changes, static change => Assert.True(change.Shifted, $"{change.Gear} came without the shift sound"));
    });

    [Fact]
    public void TheEngineSpeedRisesAndFallsAtTheCarsRatesAndStaysBetweenIdleAndTheLimit() => Sandbox.Run(() =>
    {
        var rig = new Rig(1f / 60);
        rig.Frame(ratioPerSecond: 0);
        Assert.Equal(600, rig.Engine.EngineRPM);

        // Below three quarters of the top speed the engine gains 280 a second times 8 less the car's seconds to 100 km/h; above, 280.
        float Rate(float ratioPerSecond, float seconds)
        {
            var (rpm, time) = (rig.Engine.EngineRPM, rig.Time);
            while (rig.Time - time < seconds)
            {
                rig.Frame(ratioPerSecond);
            }

            return (rig.Engine.EngineRPM - rpm) / (rig.Time - time);
        }

        Assert.Equal(1400, Rate(0.1f, 2), tolerance: 30);
        rig.Ratio = 0.8f;
        Rate(0, 0.1f);
        Assert.Equal(280, Rate(0.01f, 2), tolerance: 10);
        Assert.Equal(-500, Rate(-0.01f, 2), tolerance: 15);

        // Slow and slowing, the engine falls at twice 5 x 500 a second; standing still, likewise, down to idle.
        rig.Ratio = 0.4f;
        Assert.Equal(-5000, Rate(-0.05f, 0.5f), tolerance: 300);
        rig.Ratio = 0;
        Rate(0, 1);
        Assert.Equal(600, rig.Engine.EngineRPM);
        rig.Ratio = 1.1f;
        Rate(0, 30);
        Assert.Equal(7000, rig.Engine.EngineRPM);
    });

    [Fact]
    public void BrakingStepsDownAGearAFrameWhileTheEngineIsSlowEnoughAndPutsOnTheBrakeClipOnce() => Sandbox.Run(() =>
    {
        var rig = new Rig(1f / 60).InTopGearAt(rpm: 3000);
        List<(Gear Gear, string Clip, bool Shifted)> frames = [];
        for (int i = 0; i < 30; i++)
        {
            rig.Frame(ratioPerSecond: 0, braking: true);
            frames.Add((rig.Engine.CurrentGear, rig.GearClip, rig.Shifted));
        }

        // 3000 rpm is at or below the points of leaving fourth (6600) and third (6000), and above that of second (2200).
        Assert.Equal([Gear.G3, Gear.G2, Gear.G2], frames.Take(3).Select(static frame => frame.Gear));
        Assert.All(frames.Skip(2), static frame => Assert.Equal(Gear.G2, frame.Gear));
        Assert.Equal([true, true, false], frames.Take(3).Select(static frame => frame.Shifted));
        Assert.All(frames, static frame => Assert.Equal("Brake", frame.Clip));
    });

    [Fact]
    public void LettingGoOfTheBrakeTakesTheGearThatTheEngineSpeedGivesAndItsClipWithoutAShift() => Sandbox.Run(() =>
    {
        var rig = new Rig(1f / 60).InTopGearAt(rpm: 5600);
        rig.Frame(ratioPerSecond: 0, braking: true);
        Assert.Equal((Gear.G3, "Brake"), (rig.Engine.CurrentGear, rig.GearClip));

        rig.Frame(ratioPerSecond: 0);
        Assert.Equal((Gear.G3, "High", false), (rig.Engine.CurrentGear, rig.GearClip, rig.Shifted));
        Assert.False(rig.Engine.IsOverrunning);
    });

    /// <summary>The race's engine sound, and a car whose speed share moves at each physics step.</summary>
    private sealed class Rig
    {
        private static readonly string Shift = SoundPaths.Engine("Shift");

        private readonly float frameSeconds;
        private readonly AudioSource[] before;
        private float untilStep;

        public Rig(float frameSeconds)
        {
            GameSettings.LoadData();
            this.frameSeconds = frameSeconds;
            Engine = Assets.Require<Template>("Race/RaceSound").Instantiate().Get<EngineSoundController>()!;
            before = [.. Scene.FindAll<AudioSource>()];
        }

        public EngineSoundController Engine { get; }

        public float Ratio { get; set; }

        public float Time { get; private set; }

        /// <summary>The layer's name of the clip that the gear layer plays.</summary>
        public string GearClip => Layers.First(static layer => layer.Clip?.Name != Shift).Clip!.Name.Split('/')[^1];

        /// <summary>Whether the shift sound started in the last frame.</summary>
        public bool Shifted => Layers.FirstOrDefault(static layer => layer.Clip?.Name == Shift) is { IsPlaying: true, Time: 0 };

        private IEnumerable<AudioSource> Layers => Scene.FindAll<AudioSource>().Except(before);

        public void Frame(float ratioPerSecond, bool braking = false)
        {
            for (untilStep -= frameSeconds; untilStep <= 0; untilStep += Clock.Step)
            {
                Ratio += ratioPerSecond * Clock.Step;
            }

            Engine.RunGears(Ratio, braking, Accel100, frameSeconds);
            Sandbox.Frames(1, frameSeconds);
            Time += frameSeconds;
        }

        /// <summary>Gains speed until top gear, then loses it until the engine is down to <paramref name="rpm"/>, and holds it.</summary>
        public Rig InTopGearAt(float rpm)
        {
            while (Engine.CurrentGear != Gear.G4)
            {
                Frame(ratioPerSecond: 0.08f);
            }

            while (Engine.EngineRPM > rpm)
            {
                Frame(ratioPerSecond: -0.02f);
            }

            return this;
        }
    }
}
