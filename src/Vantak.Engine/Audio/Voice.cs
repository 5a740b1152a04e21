namespace Vantak.Engine;

/// <summary>
/// One playing of a clip. The game's side keeps time by frames, so that it behaves the same with and without speakers; the mixer's side
/// keeps its own place in the samples, possibly on another thread.
/// </summary>
internal sealed class Voice(AudioClip clip, float gain)
{
    /// <summary>The share of the way to a new gain or pitch that one sample covers: about 5 ms in all, too slow to click.</summary>
    private const float Glide = 0.005f;

    private const float Inaudible = 1e-4f;

    private volatile float targetLeft;
    private volatile float targetRight;
    private volatile float targetPitch;
    private volatile bool loops;
    private volatile bool ended;
    private volatile bool placed;
    private Vector2 gains;
    private float pitch;
    private double cursor;

    public AudioClip Clip => clip;

    public float Time { get; private set; }

    public bool IsLive => !ended && (loops || Time < clip.Length);

    public void End() => ended = true;

    public void Advance(float seconds, Vector2 sourceGains, float sourcePitch, bool loop)
    {
        Vector2 target = sourcePitch > 0 ? sourceGains * gain : Vector2.Zero;
        (targetLeft, targetRight, targetPitch, loops) = (target.X, target.Y, sourcePitch, loop);
        Time += placed ? seconds * sourcePitch : 0;
        Time = loop ? Maths.Repeat(Time, clip.Length) : Time;
        placed = true;
    }

    /// <summary>Adds this voice to interleaved stereo samples; false once it has no more to add.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!placed || clip.Samples is not { } samples)
        {
            return IsLive;
        }

        Vector2 target = ended ? Vector2.Zero : new Vector2(targetLeft, targetRight);
        if (cursor == 0 && !loops)
        {
            gains = target;
        }

        int frames = samples.Length / clip.Channels;
        float speed = (float)clip.SampleRate / AudioMixer.SampleRate;
        pitch = cursor == 0 ? targetPitch : pitch;
        for (int i = 0; i < output.Length && cursor < frames; i += 2)
        {
            gains += (target - gains) * Glide;
            pitch += (targetPitch - pitch) * Glide;
            Vector2 sample = Read(samples, frames) * gains;
            output[i] += sample.X;
            output[i + 1] += sample.Y;
            cursor += pitch * speed;
            cursor -= loops && cursor >= frames ? frames : 0;
        }

        // Left to glide on towards zero, they would end as denormal numbers, which are very slow.
        bool silent = target == Vector2.Zero && gains.Length() < Inaudible;
        gains = silent ? Vector2.Zero : gains;
        pitch = pitch < Inaudible ? 0 : pitch;
        return cursor < frames && !(ended && silent);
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
}
