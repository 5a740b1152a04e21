namespace Vantak.Engine;

/// <summary>
/// Where one playing of a clip reads its frames from: a held clip's samples, or a stream of its own. Both are read the one way, through
/// a window of the frames that come next, which the source fills in order, coming round to the first frame after the last when the
/// voice loops. The voice keeps its place in a time round, from 0 to <see cref="Frames"/>, and says when it comes round.
/// </summary>
internal abstract class VoiceSource
{
    private readonly int channels;

    /// <summary>What a sample is divided by to come out between -1 and 1.</summary>
    private readonly float fullScale;

    /// <summary>The frames from <see cref="windowStart"/> on, channels interleaved.</summary>
    private readonly float[] window;

    /// <summary>The frame, counted through every time round, at which the voice's present time round began.</summary>
    private long roundStart;
    private long windowStart;
    private int windowFrames;

    private protected VoiceSource(int channels, int windowFrames, float fullScale)
    {
        this.channels = channels;
        this.fullScale = fullScale;
        window = new float[windowFrames * channels];
    }

    /// <summary>Frames in a time round; valid once <see cref="Ready"/> has answered true.</summary>
    public abstract int Frames { get; }

    /// <summary>On the main thread, each frame that the voice is placed.</summary>
    public virtual void Follow()
    {
    }

    /// <summary>
    /// On the mixer's thread, before each block: whether there is anything to read, which there is not while the clip is being made
    /// or once it has been let go of.
    /// </summary>
    public abstract bool Ready();

    /// <summary>Drops what it reads from, so that it takes no room while the voice lingers.</summary>
    public virtual void LetGo()
    {
    }

    /// <summary>The frame at <paramref name="place"/> of the time round, between its two neighbours, as a left and right pair.</summary>
    /// <param name="loops">Whether the first frame follows the last; otherwise the last is held.</param>
    public Vector2 Read(double place, bool loops)
    {
        long whole = roundStart + (long)place;
        while (whole + 1 - windowStart >= windowFrames)
        {
            Slide(loops);
        }

        int frame = (int)(whole - windowStart) * channels;
        int last = channels - 1;
        var from = new Vector2(window[frame], window[frame + last]);
        var to = new Vector2(window[frame + channels], window[frame + channels + last]);
        return Maths.Lerp(from, to, (float)(place - (long)place)) / fullScale;
    }

    /// <summary>The voice has gone on from the last frame to the first.</summary>
    public void ComeRound() => roundStart += Frames;

    /// <summary>Writes the next frames, channels interleaved, going on from where the last call left off.</summary>
    /// <param name="loops">Whether the first frame follows the last; otherwise the last is held.</param>
    private protected abstract void Fill(Span<float> frames, bool loops);

    /// <summary>Reads on, keeping the window's last frame, which the one before it leads into.</summary>
    private void Slide(bool loops)
    {
        if (windowFrames == 0)
        {
            Fill(window, loops);
        }
        else
        {
            window.AsSpan((windowFrames - 1) * channels, channels).CopyTo(window);
            Fill(window.AsSpan(channels), loops);
            windowStart += windowFrames - 1;
        }

        windowFrames = window.Length / channels;
    }
}
