namespace Vantak.Engine;

/// <summary>
/// One playing of a clip. The game's side keeps time by frames, so that it behaves the same with and without speakers; the mixer's side
/// keeps its own place in the clip's frames, possibly on another thread, and reads them from its <see cref="VoiceSource"/>.
/// </summary>
internal sealed class Voice
{
    /// <summary>The share of the way to a new gain or pitch that one sample covers: about 5 ms in all, too slow to click.</summary>
    private const float Glide = 0.005f;

    private const float Inaudible = 1e-4f;

    private readonly AudioClip clip;
    private readonly float gain;
    private readonly VoiceSource source;

    private volatile float targetLeft;
    private volatile float targetRight;
    private volatile float targetPitch;
    private volatile bool loops;
    private volatile bool ended;
    private volatile bool placed;
    private Vector2 gains;
    private float pitch;

    /// <summary>The frame being played, counted from the start of the time round.</summary>
    private double cursor;

    public Voice(AudioClip clip, float gain)
    {
        this.clip = clip;
        this.gain = gain;
        source = clip.Open();
    }

    public AudioClip Clip => clip;

    public float Time { get; private set; }

    public bool IsLive => !ended && (loops || Time < clip.Length);

    public void End() => ended = true;

    /// <summary>Under the mixer's lock, for a mixer that will not come to its end: drops what the voice plays from.</summary>
    public void LetGo() => source.LetGo();

    public void Advance(float seconds, Vector2 sourceGains, float sourcePitch, bool loop)
    {
        Vector2 target = sourcePitch > 0 ? sourceGains * gain : Vector2.Zero;
        (targetLeft, targetRight, targetPitch, loops) = (target.X, target.Y, sourcePitch, loop);
        Time += placed ? seconds * sourcePitch : 0;
        Time = loop ? Maths.Repeat(Time, clip.Length) : Time;
        source.Follow();
        placed = true;
    }

    /// <summary>Adds this voice to interleaved stereo samples; false once it has no more to add.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!placed || !source.Ready())
        {
            return IsLive;
        }

        bool looping = loops;
        Vector2 target = ended ? Vector2.Zero : new Vector2(targetLeft, targetRight);
        float towards = targetPitch;
        if (cursor == 0)
        {
            // Not yet under way: a one-shot starts at its loudness, a loop fades in.
            (gains, pitch) = (looping ? gains : target, towards);
        }

        int frames = source.Frames;
        float speed = (float)clip.SampleRate / AudioMixer.SampleRate;
        for (int i = 0; i < output.Length && cursor < frames; i += 2)
        {
            gains += (target - gains) * Glide;
            pitch += (towards - pitch) * Glide;
            Vector2 sample = source.Read(cursor, looping) * gains;
            output[i] += sample.X;
            output[i + 1] += sample.Y;
            cursor += pitch * speed;
            if (looping && cursor >= frames)
            {
                cursor -= frames;
                source.ComeRound();
            }
        }

        // Left to glide on towards zero, they would end as denormal numbers, which are very slow.
        bool silent = target == Vector2.Zero && gains.Length() < Inaudible;
        gains = silent ? Vector2.Zero : gains;
        pitch = pitch < Inaudible ? 0 : pitch;
        bool more = cursor < frames && !(ended && silent);
        if (!more)
        {
            // The source may keep this voice as its last, long after the mixer has let it go.
            source.LetGo();
        }

        return more;
    }
}
