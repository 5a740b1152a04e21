namespace Vantak.Engine;

/// <summary>A sound whose samples are made when it is first heard: never, in a run that mixes nothing.</summary>
public sealed class AudioClip
{
    /// <summary>
    /// Ten seconds of stereo: fewer samples than a piece of music has, more than any other sound. Making that many leaves garbage
    /// worth a collection.
    /// </summary>
    public const int MusicSamples = 10 * 2 * AudioMixer.SampleRate;

    private static long madeSamples;
    private static int beingMade;

    private readonly string name;
    private readonly float length;
    private readonly int channels;
    private readonly int sampleRate;
    /// <summary>Null for a sound that is made in 16 bits.</summary>
    private readonly Func<float[]>? render;

    private readonly Func<short[]> make;

    private Task<short[]>? samples;

    /// <param name="name">For logs and checks.</param>
    /// <param name="length">Seconds, known beforehand so that the game's timing does not depend on the samples.</param>
    /// <param name="render">Makes the samples, -1 to 1, channels interleaved. It may run on another thread.</param>
    /// <param name="channels">1 or 2.</param>
    /// <param name="sampleRate">Frames a second.</param>
    public AudioClip(string name, float length, Func<float[]> render, int channels = 1, int sampleRate = AudioMixer.SampleRate)
        : this(name, length, channels, sampleRate, () => Pack(render()))
    {
        this.render = render;
    }

    private AudioClip(string name, float length, int channels, int sampleRate, Func<short[]> make)
    {
        this.name = name;
        this.length = length;
        this.channels = channels;
        this.sampleRate = sampleRate;
        this.make = make;
    }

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

    /// <summary>Whether some clip is being made; <see cref="Made"/> follows once it is done.</summary>
    public static bool AnyBeingMade => Volatile.Read(ref beingMade) > 0;

    /// <summary>For a sound that is made in 16 bits, as it is kept, so that it is never held whole at full precision.</summary>
    /// <param name="render">Makes the samples, channels interleaved. It may run on another thread.</param>
    public static AudioClip Packed(string name, float length, Func<short[]> render, int channels = 1) =>
        new(name, length, channels, AudioMixer.SampleRate, render);

    /// <summary>Null while they are still being made, and after <see cref="Forget"/>. The mixer's thread reads it.</summary>
    internal short[]? Samples => Volatile.Read(ref samples) is { IsCompletedSuccessfully: true } made ? made.Result : null;

    /// <summary>Makes the samples afresh, for checking them.</summary>
    public float[] Render() => render?.Invoke() ?? Array.ConvertAll(make(), static sample => sample / (float)short.MaxValue);

    /// <summary>Starts making the samples ahead of the first play.</summary>
    public void Prepare()
    {
        if (samples is null && AudioMixer.Enabled)
        {
            Interlocked.Increment(ref beingMade);
            samples = GameLoop.Options.UsesWorkerThreads ? Task.Run(Make) : Task.FromResult(Make());
        }
    }

    /// <summary>
    /// Lets go of the samples, so that a long sound that will not be heard for a while takes no room; the next
    /// <see cref="Prepare"/> or play makes them again. A voice still playing it falls silent.
    /// </summary>
    /// <returns>Whether there were samples, made or being made, to let go of.</returns>
    public bool Forget() => Interlocked.Exchange(ref samples, null) is not null;

    /// <summary>Forgets what was made before the engine started again; clips still being made count on.</summary>
    internal static void Clear() => Interlocked.Exchange(ref madeSamples, 0);

    private static short[] Pack(float[] rendered)
    {
        if (rendered.Length >= MusicSamples)
        {
            // What made a long sound is garbage now; collected first, it makes room for the 16-bit copy.
            GC.Collect();
        }

        return Array.ConvertAll(rendered, static sample => (short)(Maths.Clamp(sample, -1, 1) * short.MaxValue));
    }

    private short[] Make()
    {
        try
        {
            short[] made = make();
            Interlocked.Add(ref madeSamples, made.Length);
            return made;
        }
        catch (Exception exception)
        {
            MainThread.Post(() => Log.Error($"The sound \"{name}\" could not be made", exception));
            return [];
        }
        finally
        {
            Interlocked.Decrement(ref beingMade);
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
