namespace Vantak.Engine;

/// <summary>
/// A sound that is made when it is first heard: never, in a run that mixes nothing. It comes in two kinds: a <see cref="HeldClip"/>,
/// short and kept whole in 16 bits, and a <see cref="StreamedClip"/>, long and mixed as it plays from what making it left.
/// </summary>
public abstract class AudioClip
{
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
    public abstract bool IsPrepared { get; }

    /// <summary>How many makings have begun: a voice tells by it that what it was opened from has been let go of.</summary>
    internal abstract int Takes { get; }

    /// <summary>Makes the samples afresh, for checking them: for a streamed clip, one pass.</summary>
    public abstract float[] Render();

    /// <summary>Starts making the samples ahead of the first play.</summary>
    public abstract void Prepare();

    /// <summary>
    /// Lets go of the samples, so that a long sound that will not be heard for a while takes no room; the next
    /// <see cref="Prepare"/> or play makes them again. A voice still playing it falls silent.
    /// </summary>
    /// <returns>Whether there were samples, made or being made, to let go of.</returns>
    public abstract bool Forget();

    /// <summary>Where one playing reads its frames from.</summary>
    internal abstract VoiceSource Open();
}
