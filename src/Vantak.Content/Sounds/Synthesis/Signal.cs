namespace Vantak.Content;

/// <summary>A mono sound being shaped. Operations work in place and return the signal, so that a sound reads as a chain.</summary>
/// <remarks>Times are seconds from the signal's start, frequencies hertz.</remarks>
internal sealed partial class Signal(float[] samples)
{
    public const int Rate = AudioMixer.SampleRate;

    /// <summary>Arrays of given-up signals by length, on a thread that is recycling them.</summary>
    [ThreadStatic]
    private static Dictionary<int, float[]>? spares;

    public float[] Samples { get; } = samples;

    public float Seconds => (float)Samples.Length / Rate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal Silence(float seconds)
    {
        int frames = Frames(seconds);
        if (spares?.Remove(frames, out float[]? spare) == true)
        {
            Array.Clear(spare);
            return new Signal(spare);
        }

        return new Signal(new float[frames]);
    }

    /// <summary>
    /// Has signals that are given up with <see cref="GiveUp"/> lend their samples to the next silence of the same length that this
    /// thread makes, until the answer is disposed of. A song makes hundreds of notes of a few dozen lengths, most too large for
    /// the collector to reclaim soon.
    /// </summary>
    public static IDisposable Recycling()
    {
        spares = [];
        return new Scope();
    }

    /// <summary>Lends the samples to the next silence of this length, while <see cref="Recycling"/> lasts. The signal is not used again.</summary>
    public void GiveUp() => spares?.TryAdd(Samples.Length, Samples);

    public static Signal Noise(float seconds, int seed)
    {
        var random = new Random(seed);
        var noise = Silence(seconds);
        foreach (ref float sample in noise.Samples.AsSpan())
        {
            sample = random.NextSingle() * 2 - 1;
        }

        return noise;
    }

    public static Signal Tone(float seconds, float hertz, Waveform wave = Waveform.Sine, double phase = 0) =>
        Tone(seconds, _ => hertz, wave, phase);

    public static Signal Tone(float seconds, Func<float, float> hertz, Waveform wave = Waveform.Sine, double phase = 0) =>
        Silence(seconds).AddTone(hertz, wave, phase);

    /// <summary>A struck body that rings until it is silent.</summary>
    public static Signal Struck(float hertz, float decay, params ReadOnlySpan<float> ratios) =>
        Silence(decay * 6).Strike(hertz, decay, ratios).Fade(0.001f, decay);

    /// <summary>Mixes an oscillator in, with no buffer of its own: a song has thousands.</summary>
    /// <param name="decay">Seconds in which it falls to 1/e.</param>
    public Signal AddTone(Func<float, float> hertz, Waveform wave, double phase = 0, float gain = 1, float decay = float.PositiveInfinity)
    {
        const double Inaudible = 1e-5;
        double level = gain;
        double fall = Math.Exp(-1.0 / (decay * Rate));
        for (int i = 0; i < Samples.Length && level > Inaudible; i++)
        {
            float step = hertz((float)i / Rate) / Rate;
            Samples[i] += Oscillate(wave, (float)phase, step) * (float)level;
            level *= fall;
            phase += step;
            phase -= Math.Floor(phase);
        }

        return this;
    }

    /// <summary>Mixes in sine partials at the given ratios of the pitch, each quieter and shorter than the one before.</summary>
    public Signal Strike(float hertz, float decay, params ReadOnlySpan<float> ratios)
    {
        for (int i = 0; i < ratios.Length; i++)
        {
            float partial = hertz * ratios[i];
            AddTone(_ => partial, Waveform.Sine, gain: 1f / (1 + i * 1.2f), decay: decay / (1 + i * 0.6f));
        }

        return this;
    }

    /// <summary>Mixes another signal in. What runs past the end is dropped.</summary>
    public Signal Add(Signal other, float at = 0, float gain = 1)
    {
        int start = Frames(at);
        int count = Math.Min(other.Samples.Length, Samples.Length - start);
        for (int i = 0; i < count; i++)
        {
            Samples[start + i] += other.Samples[i] * gain;
        }

        return this;
    }

    public Signal Shape(Func<float, float> gain)
    {
        for (int i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= gain((float)i / Rate);
        }

        return this;
    }

    public Signal Gain(float gain) => Shape(_ => gain);

    /// <summary>Dies away exponentially, to 1/e after <paramref name="seconds"/>.</summary>
    public Signal Decay(float seconds) => Shape(t => MathF.Exp(-MathF.Min(t / seconds, 30)));

    /// <summary>Ramps up from silence at the start and down to silence at the end.</summary>
    public Signal Fade(float attack, float release)
    {
        float end = Seconds;
        return Shape(t => MathF.Min(1, t / attack) * MathF.Min(1, (end - t) / release));
    }

    public Signal Peak(float level) => Gain(level / Samples.Max(MathF.Abs));

    /// <summary>Scales to the given root-mean-square level.</summary>
    public Signal Loudness(float level) => Gain(level / MathF.Sqrt(Samples.Average(sample => sample * sample)));

    /// <summary>Saturates: 1 barely colours the sound, 10 is a fuzz box.</summary>
    public Signal Drive(float amount)
    {
        Peak(amount);
        foreach (ref float sample in Samples.AsSpan())
        {
            sample = MathF.Tanh(sample);
        }

        return this;
    }

    /// <summary>Makes a loop of <paramref name="seconds"/> by cross-fading what lies beyond it onto the start.</summary>
    /// <param name="inPhase">Both ends carry the same wave, so their amplitudes add and not their powers.</param>
    public Signal Loop(float seconds, bool inPhase = false)
    {
        float[] loop = Samples[..Frames(seconds)];
        int overlap = Samples.Length - loop.Length;
        for (int i = 0; i < overlap; i++)
        {
            float head = (float)i / overlap;
            (float rising, float falling) = inPhase ? (head, 1 - head) : MathF.SinCos(head * MathF.PI / 2);
            loop[i] = loop[i] * rising + Samples[loop.Length + i] * falling;
        }

        return new Signal(loop);
    }

    private static float Oscillate(Waveform wave, float phase, float step) => wave switch
    {
        Waveform.Sine => MathF.Sin(phase * MathF.Tau),
        Waveform.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
        Waveform.Saw => BandLimitedSaw(phase, step),
        _ => BandLimitedSaw(phase, step) - BandLimitedSaw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
    };

    /// <summary>Rounds the jump off over one sample on each side, which keeps high notes from aliasing.</summary>
    private static float BandLimitedSaw(float phase, float step)
    {
        float after = MathF.Max(0, 1 - phase / step);
        float before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    private sealed class Scope : IDisposable
    {
        public void Dispose() => spares = null;
    }
}
