using Vantak.Content;

namespace Vantak.Tests;

public sealed class MixingDeskTests
{
    [Fact]
    public void ASoundThatRingsPastTheEndComesRoundToTheStart()
    {
        var desk = new MixingDesk(2.5);
        desk.Add(Recording.Of(Constant(0.25f, seconds: 0.5f)), at: 2.25, gain: 1);
        short[] loop = desk.Master(loudness: 0.1f);

        int quarter = Signal.Frames(0.25) * 2;
        short level = loop[0];
        Assert.True(level > 0);
        Assert.All(loop[..quarter], sample => Assert.Equal(level, sample));
        Assert.All(loop[quarter..^quarter], sample => Assert.Equal(0, sample));
        Assert.All(loop[^quarter..], sample => Assert.Equal(level, sample));
    }

    [Fact]
    public void ADipQuietensWhatWasMixedBeforeItAndNotWhatCameAfter()
    {
        var desk = new MixingDesk(6);
        desk.Add(Recording.Of(Constant(0.25f, seconds: 0.3f)), at: 0.1, gain: 1, pan: -1);
        desk.Duck(at: 0, depth: 1, recovery: 5);
        desk.Add(Recording.Of(Constant(0.25f, seconds: 0.3f)), at: 0.1, gain: 1, pan: 1);
        short[] loop = desk.Master(loudness: 0.01f);

        short[] left = [.. loop.Where((_, i) => i % 2 == 0)];
        short[] right = [.. loop.Where((_, i) => i % 2 == 1)];
        Assert.True(right.Max() > 1_000);
        Assert.True(left.Max(sample => Math.Abs(sample)) < right.Max() / 20);
    }

    private static Signal Constant(float level, float seconds)
    {
        var signal = Signal.Silence(seconds);
        Array.Fill(signal.Samples, level);
        return signal;
    }
}
