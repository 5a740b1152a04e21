namespace Vantak.Content;

/// <summary>A chord symbol such as "F#m7", voiced closely around middle C so that changes move by small steps.</summary>
internal sealed class Chord
{
    private const int LowestBass = 31;
    private const int LowestVoice = 55;

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
    };

    public Chord(string symbol)
    {
        int root = Pitch.Semitone(symbol, out string quality);
        BassNote = AtOrAbove(LowestBass, root);
        Root = AtOrAbove(LowestVoice - 3, root);
        Notes = [.. Qualities[quality].Select(interval => AtOrAbove(LowestVoice, root + interval)).Order()];
    }

    public int BassNote { get; }

    public int Root { get; }

    public int[] Notes { get; }

    /// <summary>The chord's notes counted upwards through the octaves.</summary>
    public int Note(int index) => Notes[index % Notes.Length] + 12 * (index / Notes.Length);

    private static int AtOrAbove(int lowest, int semitone) => lowest + ((semitone - lowest) % 12 + 12) % 12;
}
