/*
 * Feeds a SimulatedGearbox a share of the top speed, one fixed frame at a time, and checks the
 * gear and revs that it reports. The tests sweep the share up, sweep it down under braking, and
 * let it waver around a change point. The box keeps its gear between calls to Step, so each test
 * builds its own and the order of its steps matters.
 */
using Gear = Vantak.EngineSoundController.Gear;

namespace Vantak.Tests;

public class SimulatedGearboxTests
{
    private const float FrameSeconds = 0.02f;

    /// <summary>From a sluggish hatchback's 6 s to 100 km/h to a hypercar's 2 s.</summary>
    [Theory]
    [InlineData(6f)]
    [InlineData(4f)]
    [InlineData(2f)]
    public void AsTheCarGainsSpeedTheEngineClimbsInEachGearAndDropsAtEachChangeUp(float accelSeconds)
    {
        var box = new SimulatedGearbox(accelSeconds);
        List<(Gear Gear, float Revs)> sweep = [];
        for (float share = 0; share <= 1.1f; share += 0.002f)
        {
            box.Step(share, braking: false, FrameSeconds);
            sweep.Add((box.Gear, box.EngineSpeed));
        }

        // Each frame is paired with the next, so a gear change is a pair whose gears differ. In
        // such a pair the revs fall to 0.4 to 0.8 of what they were, and in the other pairs they
        // may not fall at all.
        var steps = sweep.Zip(sweep.Skip(1)).ToList();
        var changes = steps.Where(static step => step.First.Gear != step.Second.Gear).ToList();
        Assert.Equal([Gear.G2, Gear.G3, Gear.G4], changes.Select(static change => change.Second.Gear));
        Assert.All(changes, change => Assert.InRange(change.Second.Revs / change.First.Revs, 0.4f, 0.8f));
        Assert.All(steps.Except(changes), step => Assert.True(step.Second.Revs >= step.First.Revs));

        // The clutch holds the revs up from a standstill, and only nitro, above the top speed, reaches the red line.
        Assert.Equal(SimulatedGearbox.LaunchSpeed, sweep[0].Revs);
        // Entry i was taken at a share of about i * 0.002, so this index lies just short of the
        // top speed, while the last entry lies near 1.1.
        Assert.True(sweep[(int)(1 / 0.002f) - 1].Revs < SimulatedGearbox.RedLine);
        Assert.Equal(SimulatedGearbox.RedLine, sweep[^1].Revs);
    }

    [Fact]
    public void ALivelierCarRevsHigherBeforeItChangesUp()
    {
        float[] changeUps = [.. new[] { 6f, 4f, 2f }.Select(static seconds => new SimulatedGearbox(seconds).ChangeUpSpeed)];
        Assert.True(changeUps[0] < changeUps[1] && changeUps[1] < changeUps[2]);
    }

    [Fact]
    public void BrakingStepsDownOneGearAtATimeAndNeverUp()
    {
        var box = new SimulatedGearbox(4);
        for (float share = 0; share <= 1; share += 0.002f)
        {
            box.Step(share, braking: false, FrameSeconds);
        }

        List<Gear> gears = [];
        // Distinct keeps the order of first appearance, so it shows the way down but would miss a
        // brief change back up. The check on neighbouring frames catches that, as a change up
        // gives a negative difference and a skipped gear gives 2.
        for (float share = 1; share >= 0; share -= 0.004f)
        {
            box.Step(share, braking: true, FrameSeconds);
            gears.Add(box.Gear);
        }

        Assert.Equal([Gear.G4, Gear.G3, Gear.G2, Gear.G1], gears.Distinct());
        Assert.All(gears.Zip(gears.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 1));
    }

    [Fact]
    public void ACarThatHoversAboutAChangeDoesNotHuntBetweenTwoGears()
    {
        var box = new SimulatedGearbox(4);
        float share = 0;
        // Stops on the very frame that enters G3, so the share is left right at the change point.
        while (box.Gear != Gear.G3)
        {
            box.Step(share += 0.002f, braking: false, FrameSeconds);
        }

        int changes = 0;
        for (int frame = 0; frame < 500; frame++)
        {
            // The share swings by 3% to either side about every 21 frames, and Step returns true
            // when it changes gear.
            changes += box.Step(share * (1 + (0.03f * MathF.Sin(frame * 0.3f))), braking: false, FrameSeconds) ? 1 : 0;
        }

        Assert.Equal(0, changes);
    }
}
