namespace Vantak.Content;

/// <summary>
/// Where each sound and dip of a loop falls, and the order that they work in. A loop is mixed as if it were mixed whole, one entry after
/// another as they were written down, so a dip works on what came before it: at any frame, what sounds there is walked in working
/// order, by entry and an entry's occurrences from the latest.
/// </summary>
internal sealed class MixSchedule
{
    /// <param name="frames">The loop's length.</param>
    /// <param name="entries">Sounds and dips, in the order that they work in.</param>
    public MixSchedule(int frames, Entry[] entries)
    {
        Frames = frames;
        Entries = entries;
        Occurrences =
            [.. Occur(frames, entries).OrderBy(static occurrence => occurrence.Begin).ThenBy(static occurrence => occurrence.Entry)];
        int firstInLoop = Array.FindIndex(Occurrences, static occurrence => occurrence.Begin >= 0);
        TailCount = firstInLoop < 0 ? Occurrences.Length : firstInLoop;
        Tails = [.. Enumerable.Range(0, TailCount).Order(Comparer<int>.Create((a, b) => Precedes(a, b) ? -1 : Precedes(b, a) ? 1 : 0))];
    }

    public int Frames { get; }

    public Entry[] Entries { get; }

    /// <summary>
    /// Each entry where it begins, by its first frame; one that rings past the loop's end also a loop earlier. By their beginnings, so
    /// the tails of the loop before, which begin before the loop does, come first, and what begins in the loop follows them from
    /// <see cref="TailCount"/> on.
    /// </summary>
    public Occurrence[] Occurrences { get; }

    public int TailCount { get; }

    /// <summary>Indices of the tails in <see cref="Occurrences"/>, in working order: what sounds as the loop starts.</summary>
    public int[] Tails { get; }

    /// <summary>Whether occurrence <paramref name="a"/> works before <paramref name="b"/>.</summary>
    public bool Precedes(int a, int b)
    {
        var (first, second) = (Occurrences[a], Occurrences[b]);
        return first.Entry < second.Entry || (first.Entry == second.Entry && first.Begin > second.Begin);
    }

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
