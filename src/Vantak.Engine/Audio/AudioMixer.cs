namespace Vantak.Engine;

/// <summary>Mixes every source into one stereo stream, for the speakers or for a file.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>Just under -1 dBFS.</summary>
    private const float Ceiling = 0.88f;

    /// <summary>The share of the way back to full gain that the limiter covers in one sample: about a quarter of a second in all.</summary>
    private const float LimiterRelease = 1e-4f;

    /// <summary>Real seconds without a call to <see cref="Mix"/> after which the device counts as stalled: far longer than its buffer.</summary>
    private const float LongestStall = 1;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static float limiterGain = 1;
    private static int mixes;
    private static int mixesSeen;
    private static float stalledSeconds;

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

            mixes++;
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
            (mixes, mixesSeen, stalledSeconds) = (0, 0, 0);
        }
    }

    /// <summary>
    /// On the main thread, each frame. A device that stops asking for samples, one unplugged say, would leave every voice that the game
    /// has done with waiting for the mixer to reach its end, holding what it plays (some megabytes for a piece of music), and would
    /// play them all at once if it came back. Once it has been silent for a while, those voices go.
    /// </summary>
    internal static void Follow(float realSeconds)
    {
        int mixed = Volatile.Read(ref mixes);
        stalledSeconds = mixed == mixesSeen ? stalledSeconds + realSeconds : 0;
        mixesSeen = mixed;
        if (stalledSeconds > LongestStall)
        {
            lock (Gate)
            {
                for (int i = Voices.Count - 1; i >= 0; i--)
                {
                    if (!Voices[i].IsLive)
                    {
                        Voices[i].LetGo();
                        Voices.RemoveAt(i);
                    }
                }
            }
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
