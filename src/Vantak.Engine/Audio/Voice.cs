namespace Vantak.Engine;

/// <summary>
/// One playing of a clip. The game's side keeps time by frames, so that it behaves the same with and without speakers; the mixer's side
/// keeps its own place in the samples, possibly on another thread.
/// </summary>
internal sealed class Voice
{
    /// <summary>The share of the way to a new gain or pitch that one sample covers: about 5 ms in all, too slow to click.</summary>
    private const float Glide = 0.005f;

    private const float Inaudible = 1e-4f;

    /// <summary>Frames read from a stream at a time: some 12 ms.</summary>
    private const int WindowFrames = 512;

    private readonly AudioClip clip;
    private readonly float gain;

    /// <summary>A streamed clip's frames from <see cref="windowStart"/> on, channels interleaved; null for a held one.</summary>
    private readonly float[]? window;

    private volatile float targetLeft;
    private volatile float targetRight;
    private volatile float targetPitch;
    private volatile bool loops;
    private volatile bool ended;
    private volatile bool placed;
    private Vector2 gains;
    private float pitch;

    /// <summary>The frame being played, counted from the clip's start; for a stream, through every time round.</summary>
    private double cursor;

    /// <summary>The only hold on what a streamed clip is mixed from, so that it goes once the clip or the voice is done with it.</summary>
    private AudioStream? stream;

    /// <summary>The clip's take that the stream was opened on; 0 before.</summary>
    private int openedTake;
    private bool letGo;
    private long windowStart;
    private int windowFrames;

    public Voice(AudioClip clip, float gain)
    {
        this.clip = clip;
        this.gain = gain;
        window = clip.IsStreamed ? new float[WindowFrames * clip.Channels] : null;
    }

    public AudioClip Clip => clip;

    public float Time { get; private set; }

    public bool IsLive => !ended && (loops || Time < clip.Length);

    public void End() => ended = true;

    /// <summary>Under the mixer's lock, for a mixer that will not come to its end: drops what a streamed clip plays from.</summary>
    public void LetGo() => stream = null;

    public void Advance(float seconds, Vector2 sourceGains, float sourcePitch, bool loop)
    {
        Vector2 target = sourcePitch > 0 ? sourceGains * gain : Vector2.Zero;
        (targetLeft, targetRight, targetPitch, loops) = (target.X, target.Y, sourcePitch, loop);
        Time += placed ? seconds * sourcePitch : 0;
        Time = loop ? Maths.Repeat(Time, clip.Length) : Time;
        if (window is not null)
        {
            FollowStream();
        }

        placed = true;
    }

    /// <summary>Adds this voice to interleaved stereo samples; false once it has no more to add.</summary>
    public bool MixInto(Span<float> output)
    {
        short[]? samples = window is null ? clip.Samples : null;
        AudioStream? streaming = window is null ? null : Volatile.Read(ref stream);
        if (!placed || (samples is null && streaming is null))
        {
            return IsLive;
        }

        Vector2 target = ended ? Vector2.Zero : new Vector2(targetLeft, targetRight);
        if (cursor == 0 && !loops)
        {
            gains = target;
        }

        int frames = streaming?.Frames ?? samples!.Length / clip.Channels;
        double end = streaming is not null && loops ? double.PositiveInfinity : frames;
        float speed = (float)clip.SampleRate / AudioMixer.SampleRate;
        pitch = cursor == 0 ? targetPitch : pitch;
        for (int i = 0; i < output.Length && cursor < end; i += 2)
        {
            gains += (target - gains) * Glide;
            pitch += (targetPitch - pitch) * Glide;
            Vector2 sample = (streaming is null ? Read(samples!, frames) : Read(streaming)) * gains;
            output[i] += sample.X;
            output[i + 1] += sample.Y;
            cursor += pitch * speed;
            cursor -= streaming is null && loops && cursor >= frames ? frames : 0;
        }

        // Left to glide on towards zero, they would end as denormal numbers, which are very slow.
        bool silent = target == Vector2.Zero && gains.Length() < Inaudible;
        gains = silent ? Vector2.Zero : gains;
        pitch = pitch < Inaudible ? 0 : pitch;
        bool more = cursor < end && !(ended && silent);
        if (!more)
        {
            // The source may keep this voice as its last, long after the mixer has let it go.
            stream = null;
        }

        return more;
    }

    /// <summary>
    /// On the main thread: opens the stream once the clip is made, and drops it once the clip lets go of what it was made from,
    /// so that a forgotten clip takes no room while a voice of it lingers.
    /// </summary>
    private void FollowStream()
    {
        Func<AudioStream>? streams = clip.Streams;
        if (openedTake == 0 && streams is not null && !letGo)
        {
            openedTake = clip.Takes;
            Volatile.Write(ref stream, streams());
        }
        else if (openedTake != 0 && (streams is null || clip.Takes != openedTake))
        {
            (openedTake, letGo) = (0, true);
            Volatile.Write(ref stream, null);
        }
    }

    private Vector2 Read(short[] samples, int frames)
    {
        int frame = (int)cursor;
        int next = frame + 1 < frames ? frame + 1 : loops ? 0 : frame;
        int channels = clip.Channels;
        var from = new Vector2(samples[frame * channels], samples[(frame * channels) + channels - 1]);
        var to = new Vector2(samples[next * channels], samples[(next * channels) + channels - 1]);
        return Maths.Lerp(from, to, (float)(cursor - frame)) / short.MaxValue;
    }

    private Vector2 Read(AudioStream streaming)
    {
        long whole = (long)cursor;
        while (whole + 1 - windowStart >= windowFrames)
        {
            Slide(streaming);
        }

        int frame = (int)(whole - windowStart) * clip.Channels;
        int last = clip.Channels - 1;
        var from = new Vector2(window![frame], window[frame + last]);
        var to = new Vector2(window[frame + clip.Channels], window[frame + clip.Channels + last]);
        return Maths.Lerp(from, to, (float)(cursor - whole));
    }

    /// <summary>Reads the stream on, keeping the window's last frame, which the one before it leads into.</summary>
    private void Slide(AudioStream streaming)
    {
        if (windowFrames == 0)
        {
            streaming.Read(window);
        }
        else
        {
            int channels = clip.Channels;
            window.AsSpan((windowFrames - 1) * channels, channels).CopyTo(window);
            streaming.Read(window.AsSpan(channels));
            windowStart += windowFrames - 1;
        }

        windowFrames = WindowFrames;
    }
}
