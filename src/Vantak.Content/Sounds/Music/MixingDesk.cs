namespace Vantak.Content;

/// <summary>
/// A stereo loop being put together. Sounds and dips are written down as they come; <see cref="Master"/> turns them into a
/// <see cref="Mixdown"/>, which mixes them as the loop plays, so that the loop is never held whole.
/// </summary>
internal sealed class MixingDesk(double seconds)
{
    private readonly int frames = Signal.Frames(seconds);

    /// <summary>In the order they came: a dip works on what was mixed before it.</summary>
    private readonly List<MixSchedule.Entry> entries = [];

    /// <param name="pan">-1 left to 1 right.</param>
    /// <param name="hall">The share that is sent to the reverb.</param>
    public void Add(Recording sound, double at, float gain, float pan = 0, float hall = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        entries.Add(new(sound.Samples, Signal.Frames(at) % frames, sound.Samples.Length, gain * sound.Scale, left, right, hall));
    }

    /// <summary>Dips all that has been mixed so far, to make room for a kick drum.</summary>
    public void Duck(double at, float depth, double recovery) =>
        entries.Add(new(null, Signal.Frames(at) % frames, Signal.Frames(recovery), depth, 0, 0, 0));

    /// <summary>Adds the reverb, sets the root-mean-square level to <paramref name="loudness"/> and rounds off the peaks.</summary>
    public Mixdown Master(float loudness) => new(frames, [.. entries], loudness);
}
