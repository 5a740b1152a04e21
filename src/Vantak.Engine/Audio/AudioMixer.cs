namespace Vantak.Engine;

/// <summary>Mixes every source into one stereo stream, for the speakers or for a file.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>Just under -1 dBFS.</summary>
    private const float Ceiling = 0.88f;

    /// <summary>The share of the way back to full gain that the limiter covers in one sample: about a quarter of a second in all.</summary>
    private const float LimiterRelease = 1e-4f;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static float limiterGain = 1;

    /// <summary>A host that will call <see cref="Mix"/> sets this before the first frame. While it is off no samples are made.</summary>
    public static bool Enabled { get; set; }

    /// <summary>Fills a buffer with the next interleaved stereo samples. Any one thread may call it.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].MixInto(output))
                {
                    Voices.RemoveAt(i);
                }
            }
        }

        Limit(output);
    }

    internal static void Add(Voice voice)
    {
        if (Enabled)
        {
            voice.Clip.Prepare();
            lock (Gate)
            {
                Voices.Add(voice);
            }
        }
    }

    internal static void Clear()
    {
        lock (Gate)
        {
            Voices.Clear();
            Enabled = false;
            limiterGain = 1;
        }
    }

    private static void Limit(Span<float> output)
    {
        for (int i = 0; i < output.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            limiterGain = MathF.Min(limiterGain + ((1 - limiterGain) * LimiterRelease), Ceiling / MathF.Max(peak, Ceiling));
            output[i] *= limiterGain;
            output[i + 1] *= limiterGain;
        }
    }
}
