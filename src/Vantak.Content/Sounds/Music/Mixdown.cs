namespace Vantak.Content;

/// <summary>
/// A finished stereo loop, kept as the sounds that make it and where they fall, and mixed as it plays. Whatever rings past the
/// loop's end comes round to its start, so it has no seam. Any number of <see cref="MixdownPlayer"/>s share one.
/// </summary>
internal sealed class Mixdown
{
    private const float HallDecay = 2.2f;

    /// <summary>A root-mean-square level of -120 dB.</summary>
    private const float Inaudible = 1e-6f;

    /// <param name="frames">The loop's length.</param>
    /// <param name="entries">Sounds and dips, in the order that they work in.</param>
    public Mixdown(int frames, Entry[] entries, float loudness)
    {
        Frames = frames;
        Entries = entries;
        Schedule = [.. Occur(frames, entries).OrderBy(static occurrence => occurrence.Begin).ThenBy(static occurrence => occurrence.Entry)];
        Tails = [.. Enumerable.Range(0, Schedule.Length).Where(i => Schedule[i].Begin < 0).Order(MixdownPlayer.InWorkingOrder(this))];

        // The reverb starts out ringing with the loop's end, as it does when the loop comes round.
        var player = new MixdownPlayer(this, new Reverb(HallDecay), gain: 1);
        player.WarmUp(Math.Max(0, frames - Signal.Frames(HallDecay)));
        Hall = new Reverb(player.Hall);

        // A silent loop stays silent, rather than having the reverb's whisper raised to full scale.
        float level = (float)Math.Sqrt(player.Energy() / (frames * 2.0));
        Gain = level > Inaudible ? loudness / level / MixdownPlayer.Ceiling : 0;
    }

    public int Frames { get; }

    public Entry[] Entries { get; }

    /// <summary>Each entry where it begins, by its first frame; one that rings past the loop's end also a loop earlier.</summary>
    public Occurrence[] Schedule { get; }

    /// <summary>Those of <see cref="Schedule"/> that begin before the loop does, in working order.</summary>
    public int[] Tails { get; }

    /// <summary>The reverb as the loop starts.</summary>
    public Reverb Hall { get; }

    /// <summary>What brings the mix to its loudness.</summary>
    public float Gain { get; }

    /// <summary>A playing from the start.</summary>
    public AudioStream Open() => new MixdownPlayer(this, new Reverb(Hall), Gain);

    private static IEnumerable<Occurrence> Occur(int frames, Entry[] entries)
    {
        for (int entry = 0; entry < entries.Length; entry++)
        {
            for (int begin = entries[entry].Start; begin + entries[entry].Length > 0; begin -= frames)
            {
                yield return new Occurrence(begin, entry);
            }
        }
    }

    /// <summary>
    /// A sound, or a dip where it has none: then <see cref="Gain"/> is its depth and <see cref="Length"/> its recovery. The sound is
    /// scaled by <see cref="Gain"/>, then sent by <see cref="Left"/>, <see cref="Right"/> and <see cref="Hall"/>.
    /// </summary>
    public readonly record struct Entry(short[]? Sound, int Start, int Length, float Gain, float Left, float Right, float Hall);

    /// <param name="Begin">The loop's frame that the entry's first falls on; below 0 for a tail from the loop before.</param>
    public readonly record struct Occurrence(int Begin, int Entry);
}
