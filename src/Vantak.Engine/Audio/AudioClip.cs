namespace Vantak.Engine;

/// <summary>
/// A sound that is made when it is first heard: never, in a run that mixes nothing. It comes in two kinds: a <see cref="HeldClip"/>,
/// short and kept whole in 16 bits, and a <see cref="StreamedClip"/>, long and mixed as it plays from what making it left.
/// </summary>
public abstract class AudioClip
{
    private Task<object?>? made;
    private int takes;

    private protected AudioClip(string name, float length, int channels, int sampleRate)
    {
        Name = name;
        Length = length;
        Channels = channels;
        SampleRate = sampleRate;
    }

    /// <summary>For logs and checks.</summary>
    public string Name { get; }

    /// <summary>Seconds, known beforehand so that the game's timing does not depend on the samples.</summary>
    public float Length { get; }

    /// <summary>1 or 2.</summary>
    public int Channels { get; }

    /// <summary>Frames a second.</summary>
    public int SampleRate { get; }

    /// <summary>Whether the samples are made or being made: from <see cref="Prepare"/> or a play, until <see cref="Forget"/>.</summary>
    public bool IsPrepared => Volatile.Read(ref made) is not null;

    /// <summary>How many makings have begun: a voice tells by it that what it was opened from has been let go of.</summary>
    internal int Takes => Volatile.Read(ref takes);

    /// <summary>What making the clip left, once it is made; null before, after <see cref="Forget"/>, and when making it failed.</summary>
    private protected object? Take => Volatile.Read(ref made) is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>Makes the samples afresh, for checking them: for a streamed clip, one pass.</summary>
    public abstract float[] Render();

    /// <summary>Starts making the samples ahead of the first play.</summary>
    public void Prepare()
    {
        if (made is null && AudioMixer.Enabled)
        {
            Interlocked.Increment(ref takes);
            made = GameLoop.Options.UsesWorkerThreads ? Task.Run(MakeOrLog) : Task.FromResult(MakeOrLog());
        }
    }

    /// <summary>
    /// Lets go of the samples, so that a long sound that will not be heard for a while takes no room; the next
    /// <see cref="Prepare"/> or play makes them again. A voice still playing it falls silent.
    /// </summary>
    /// <returns>Whether there were samples, made or being made, to let go of.</returns>
    public bool Forget() => Interlocked.Exchange(ref made, null) is not null;

    /// <summary>Where one playing reads its frames from.</summary>
    internal abstract VoiceSource Open();

    /// <summary>Makes what the clip is heard from. It may run on another thread.</summary>
    private protected abstract object Make();

    /// <summary>On the thread that made the clip, once it is made.</summary>
    private protected virtual void OnMade()
    {
    }

    private object? MakeOrLog()
    {
        try
        {
            object take = Make();
            OnMade();
            return take;
        }
        catch (Exception exception)
        {
            MainThread.Post(() => Log.Error($"The sound \"{Name}\" could not be made", exception));
            return null;
        }
    }
}
