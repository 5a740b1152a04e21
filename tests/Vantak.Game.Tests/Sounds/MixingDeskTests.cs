using System.Buffers.Binary;
using Vantak.Content;

namespace Vantak.Tests;

public sealed class MixingDeskTests
{
    /// <summary>Eight seconds with every layer, a build and a pumping kick, whose notes and echoes ring past its end.</summary>
    private static readonly Lazy<Mixdown> Song = new(() => Sequencer.Perform(new Song
    {
        Tempo = 240,
        Bass = (Instruments.GrowlBass, "1_8.1_81.18.5_8."),
        Rhythm = (Instruments.Keys, "x_.x_.x_.x_.x_x_"),
        Arpeggio = (Instruments.Pluck, "0.2.1.3."),
        Lead = Instruments.WideLead,
        SoftLead = Instruments.Bell,
        Pump = 0.5f,
        Sections = [new("Am F C G", new Beat("x...", "....x...", "x-o."), Layers.Full | Layers.Build, "A4:3 C5:3 E5:6 C5:4 | D5:3 B4:3 G4:10")],
    }));

    [Fact]
    public void ASoundThatRingsPastTheEndComesRoundToTheStart()
    {
        var desk = new MixingDesk(2.5);
        desk.Add(Recording.Of(Constant(0.25f, seconds: 0.5f)), at: 2.25, gain: 1);
        float[] loop = Pass(desk.Master(loudness: 0.1f).Open());

        // The reverb is kept ringing by a whisper far below anything audible.
        const float Whisper = 1e-9f;
        int quarter = Signal.Frames(0.25) * 2;
        float level = loop[0];
        Assert.True(level > 0);
        Assert.All(loop[..quarter], sample => Assert.Equal(level, sample, Whisper));
        Assert.All(loop[quarter..^quarter], sample => Assert.Equal(0, sample, Whisper));
        Assert.All(loop[^quarter..], sample => Assert.Equal(level, sample, Whisper));
    }

    [Fact]
    public void ADipQuietensWhatWasMixedBeforeItAndNotWhatCameAfter()
    {
        var desk = new MixingDesk(6);
        desk.Add(Recording.Of(Constant(0.25f, seconds: 0.3f)), at: 0.1, gain: 1, pan: -1);
        desk.Duck(at: 0, depth: 1, recovery: 5);
        desk.Add(Recording.Of(Constant(0.25f, seconds: 0.3f)), at: 0.1, gain: 1, pan: 1);
        float[] loop = Pass(desk.Master(loudness: 0.01f).Open());

        float[] left = [.. loop.Where((_, i) => i % 2 == 0)];
        float[] right = [.. loop.Where((_, i) => i % 2 == 1)];
        Assert.True(right.Max() > 0.03f);
        Assert.True(left.Max(MathF.Abs) < right.Max() / 20);
    }

    [Fact]
    public void ALoopWithNothingInItIsSilent()
    {
        var desk = new MixingDesk(0.5);
        desk.Add(Recording.Of(Signal.Silence(0.2f)), at: 0.1, gain: 1);
        Assert.All(Pass(desk.Master(loudness: 0.1f).Open()), sample => Assert.Equal(0, sample));
    }

    /// <summary>
    /// The fixture holds samples of this song's loop as it was once mixed whole and kept in 16 bits: its first and last 256 frames
    /// and every 331st sample between. Mixed as it plays, each is the same but for that rounding, which took off less than a step.
    /// </summary>
    [Fact]
    public void ASongMixedAsItPlaysIsTheLoopOnceMixedWholeToWithinASixteenBitStep()
    {
        const int Seam = 2 * 256;
        const int Stride = 331;
        using Stream fixture = typeof(MixingDeskTests).Assembly.GetManifestResourceStream("WholeLoop.bin")!;
        byte[] bytes = new byte[fixture.Length];
        fixture.ReadExactly(bytes);
        int length = BinaryPrimitives.ReadInt32LittleEndian(bytes);
        int[] kept = [.. Enumerable.Range(0, length).Where(i => i < Seam || i >= length - Seam || i % Stride == 0)];

        float[] loop = Pass(Song.Value.Open());
        Assert.Equal(length, loop.Length);
        Assert.All(kept.Select((index, i) => (index, whole: BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(4 + i * 2)))), sample =>
            Assert.InRange(loop[sample.index] * short.MaxValue - sample.whole, -1, 1));
    }

    [Fact]
    public void ALoopGoesOnRoundItsSeamWithoutAClickInReadsOfAnySizeAndWithoutAllocating()
    {
        float[] once = new float[Song.Value.Frames * 5];
        Song.Value.Open().Read(once);

        var stream = Song.Value.Open();
        float[] piecemeal = new float[once.Length];
        var random = new Random(7);
        int[] sizes = [.. Enumerable.Range(0, once.Length).Select(_ => 2 * random.Next(1, 1500))];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int at = 0, read = 0; at < piecemeal.Length; at += sizes[read++])
        {
            stream.Read(piecemeal.AsSpan(at, Math.Min(piecemeal.Length - at, sizes[read])));
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal(once, piecemeal);

        // Coming round, only the reverb differs: it rings on from the end rather than starting as a loop's end leaves it.
        int pass = Song.Value.Frames * 2;
        Assert.All(Enumerable.Range(0, pass), i => Assert.Equal(once[i], once[pass + i], 0.001f));
        for (int channel = 0; channel < 2; channel++)
        {
            float Step(int at) => MathF.Abs(once[at] - once[at - 2]);
            float usual = Enumerable.Range(1, 200).Max(frame => MathF.Max(Step(pass + channel + frame * 2), Step(pass + channel - frame * 2)));
            Assert.True(Step(pass + channel) <= usual, $"channel {channel}: {Step(pass + channel)} against {usual}");
        }
    }

    private static float[] Pass(AudioStream stream)
    {
        float[] samples = new float[stream.Frames * 2];
        stream.Read(samples);
        return samples;
    }

    private static Signal Constant(float level, float seconds)
    {
        var signal = Signal.Silence(seconds);
        Array.Fill(signal.Samples, level);
        return signal;
    }
}
