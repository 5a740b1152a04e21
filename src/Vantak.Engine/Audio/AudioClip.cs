namespace Vantak.Engine;

/// <summary>A sound whose samples are made when it is first heard: never, in a run that mixes nothing.</summary>
/// <param name="name">For logs and checks.</param>
/// <param name="length">Seconds, known beforehand so that the game's timing does not depend on the samples.</param>
/// <param name="render">Makes the samples, -1 to 1, channels interleaved. It may run on another thread.</param>
/// <param name="channels">1 or 2.</param>
/// <param name="sampleRate">Frames a second.</param>
public sealed class AudioClip(string name, float length, Func<float[]> render, int channels = 1, int sampleRate = AudioMixer.SampleRate)
{
    /// <summary>
    /// Ten seconds of stereo: fewer samples than a piece of music has, more than any other sound. Making that many leaves garbage
    /// worth a collection.
    /// </summary>
    public const int MusicSamples = 10 * 2 * AudioMixer.SampleRate;

    private static long madeSamples;

    private Task<short[]>? samples;

    /// <summary>
    /// On the main thread, soon after a clip is made, with the samples made since the last call. Making them leaves some times as
    /// much garbage, which the collector would keep for a long while, since little else is allocated once the game runs; a piece
    /// of music is worth collecting before the next one is made.
    /// </summary>
    public static event Action<long>? Made;

    public string Name => name;

    public float Length => length;

    public int Channels => channels;

    public int SampleRate => sampleRate;

    /// <summary>Null while they are still being made.</summary>
    internal short[]? Samples => samples is { IsCompletedSuccessfully: true } ? samples.Result : null;

    /// <summary>Makes the samples afresh, for checking them.</summary>
    public float[] Render() => render();

    /// <summary>Starts making the samples ahead of the first play.</summary>
    public void Prepare()
    {
        if (samples is null && AudioMixer.Enabled)
        {
            samples = GameLoop.Options.UsesWorkerThreads ? Task.Run(Pack) : Task.FromResult(Pack());
        }
    }

    /// <summary>Forgets what was made before the engine started again; clips still being made count on.</summary>
    internal static void Clear() => Interlocked.Exchange(ref madeSamples, 0);

    private short[] Pack()
    {
        try
        {
            float[] rendered = render();
            Interlocked.Add(ref madeSamples, rendered.Length);
            if (rendered.Length >= MusicSamples)
            {
                // What made a long mix (its notes, its reverb's input) is garbage now; collected first, it makes room for the 16-bit
                // copy, which would otherwise raise the process's peak by some 10 MB. A pause of 5 to 10 ms, in a race's preview.
                GC.Collect();
            }

            return Array.ConvertAll(rendered, static sample => (short)(Maths.Clamp(sample, -1, 1) * short.MaxValue));
        }
        catch (Exception exception)
        {
            MainThread.Post(() => Log.Error($"The sound \"{name}\" could not be made", exception));
            return [];
        }
        finally
        {
            MainThread.Post(static () =>
            {
                if (Interlocked.Exchange(ref madeSamples, 0) is > 0 and long made)
                {
                    Made?.Invoke(made);
                }
            });
        }
    }
}
