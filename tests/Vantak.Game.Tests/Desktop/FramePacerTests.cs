/*
 * Checks the frame pacer against a clock that moves only when a test moves it, so no real time
 * passes. The pacer's sleep is a delegate that advances the same clock, and Lap tells the seconds
 * gone by.
 */
using Vantak.Desktop;

namespace Vantak.Tests;

public class FramePacerTests
{
    [Theory]
    [InlineData(35, 5, 35)]
    [InlineData(0, 1, FramePacer.DefaultRate)]
    [InlineData(-1, 1, FramePacer.DefaultRate)]
    [InlineData(60, 50, 20)]
    public void HoldsTheTargetRateUnlessFramesAreSlower(int target, int workMs, float expectedRate)
    {
        var time = new ManualTime();
        // Each sleep lasts 1 ms too long, as real ones may; the pacer must make up for it to hold
        // 35 frames a second.
        var pacer = new FramePacer(time, span => time.Pass(span + TimeSpan.FromMilliseconds(1)));
        for (int frame = 0; frame < 100; frame++)
        {
            time.Pass(TimeSpan.FromMilliseconds(workMs));
            pacer.Wait(target);
        }

        Assert.Equal(expectedRate, 100 / pacer.Lap(), tolerance: 0.1);
    }

    [Fact]
    public void AStallIsNotFollowedByABurst()
    {
        var time = new ManualTime();
        var pacer = new FramePacer(time, time.Pass);
        time.Pass(TimeSpan.FromSeconds(2));
        pacer.Wait(50);
        Assert.Equal(2, pacer.Lap(), tolerance: 1e-4);

        // After the 2 s stall the next frame still takes its full 1/50 s, so missed frames are not
        // caught up.
        pacer.Wait(50);
        Assert.Equal(0.02, pacer.Lap(), tolerance: 1e-4);
    }

    private sealed class ManualTime : TimeProvider
    {
        private long ticks;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => ticks;

        public void Pass(TimeSpan span) => ticks += span.Ticks;
    }
}
