namespace Vantak.Engine;

/// <summary>
/// A sound that is made when it is first heard: never, in a run that mixes nothing. A short one is held whole in 16 bits; a long
/// one is streamed, mixed as it plays from what making it left.
/// </summary>
public sealed class AudioClip
{
    private readonly string name;
    private readonly float length;
    private readonly int channels;
    private readonly int sampleRate;
    private readonly bool streamed;

    /// <summary>Null for a sound that is made in 16 bits, or streamed.</summary>
    private readonly Func<float[]>? render;

    private readonly Func<Take> make;

    private Task<Take>? made;
    private int takes;

    /// <param name="name">For logs and checks.</param>
    /// <param name="length">Seconds, known beforehand so that the game's timing does not depend on the samples.</param>
    /// <param name="render">Makes the samples, -1 to 1, channels interleaved. It may run on another thread.</param>
    /// <param name="channels">1 or 2.</param>
    /// <param name="sampleRate">Frames a second.</param>
    public AudioClip(string name, float length, Func<float[]> render, int channels = 1, int sampleRate = AudioMixer.SampleRate)
        : this(name, length, channels, sampleRate, streamed: false, () => new Take(Pack(render()), null))
    {
        this.render = render;
    }

    private AudioClip(string name, float length, int channels, int sampleRate, bool streamed, Func<Take> make)
    {
        this.streamed = streamed;
        this.name = name;
        this.length = length;
        this.channels = channels;
        this.sampleRate = sampleRate;
        this.make = make;
    }

    /// <summary>
    /// On the main thread, soon after a streamed clip is made. Making one leaves some megabytes of garbage and gaps among the large
    /// objects that stay, which the collector would keep for a long while, since little else is allocated once the game runs.
    /// </summary>
    public static event Action<AudioClip>? StreamMade;

    public string Name => name;

    public float Length => length;

    public int Channels => channels;

    public int SampleRate => sampleRate;

    /// <summary>Whether each playing mixes the sound as it goes, rather than reading held samples.</summary>
    public bool IsStreamed => streamed;

    /// <summary>For a sound that is made in 16 bits, as it is kept, so that it is never held whole at full precision.</summary>
    /// <param name="render">Makes the samples, channels interleaved. It may run on another thread.</param>
    public static AudioClip Packed(string name, float length, Func<short[]> render, int channels = 1) =>
        new(name, length, channels, AudioMixer.SampleRate, streamed: false, () => new Take(render(), null));

    /// <summary>For a sound too long to hold whole, which each playing mixes as it goes.</summary>
    /// <param name="prepare">
    /// Does what can be done ahead, and answers what opens a stream at the start of the sound. It may run on another thread; the
    /// streams are opened on the main thread.
    /// </param>
    public static AudioClip Streamed(string name, float length, Func<Func<AudioStream>> prepare, int channels = 2) =>
        new(name, length, channels, AudioMixer.SampleRate, streamed: true, () => new Take(null, prepare()));

    /// <summary>Whether the samples are made or being made: from <see cref="Prepare"/> or a play, until <see cref="Forget"/>.</summary>
    public bool IsPrepared => Volatile.Read(ref made) is not null;

    /// <summary>Null while they are still being made, after <see cref="Forget"/>, and for a streamed clip. The mixer's thread reads it.</summary>
    internal short[]? Samples => Made?.Samples;

    /// <summary>Opens a playing of a streamed clip once it is made; null before, after <see cref="Forget"/>, and for a held one.</summary>
    internal Func<AudioStream>? Streams => Made?.Streams;

    /// <summary>How many makings have begun: a voice tells by it that what it was opened from has been let go of.</summary>
    internal int Takes => Volatile.Read(ref takes);

    private Take? Made => Volatile.Read(ref made) is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>Makes the samples afresh, for checking them: one pass of a streamed clip.</summary>
    public float[] Render()
    {
        if (render is not null)
        {
            return render();
        }

        Take take = make();
        if (take.Streams is { } open)
        {
            AudioStream stream = open();
            float[] samples = new float[stream.Frames * channels];
            stream.Read(samples);
            return samples;
        }

        return Array.ConvertAll(take.Samples ?? [], static sample => sample / (float)short.MaxValue);
    }

    /// <summary>Starts making the samples ahead of the first play.</summary>
    public void Prepare()
    {
        if (made is null && AudioMixer.Enabled)
        {
            Interlocked.Increment(ref takes);
            made = GameLoop.Options.UsesWorkerThreads ? Task.Run(Make) : Task.FromResult(Make());
        }
    }

    /// <summary>
    /// Lets go of the samples, so that a long sound that will not be heard for a while takes no room; the next
    /// <see cref="Prepare"/> or play makes them again. A voice still playing it falls silent.
    /// </summary>
    /// <returns>Whether there were samples, made or being made, to let go of.</returns>
    public bool Forget() => Interlocked.Exchange(ref made, null) is not null;

    private static short[] Pack(float[] rendered) =>
        Array.ConvertAll(rendered, static sample => (short)(Maths.Clamp(sample, -1, 1) * short.MaxValue));

    private Take Make()
    {
        try
        {
            Take take = make();
            if (streamed)
            {
                MainThread.Post(() => StreamMade?.Invoke(this));
            }

            return take;
        }
        catch (Exception exception)
        {
            MainThread.Post(() => Log.Error($"The sound \"{name}\" could not be made", exception));
            return new Take([], null);
        }
    }

    /// <summary>What making a clip leaves: its samples, or what opens its streams.</summary>
    private sealed record Take(short[]? Samples, Func<AudioStream>? Streams);
}
