namespace Vantak.Content;

/// <summary>Note names, note numbers (69 is A4) and frequencies.</summary>
internal static class Pitch
{
    private const string Letters = "C D EF G A B";

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    public static float Hertz(string name) => Hertz(Note(name));

    /// <summary>The number of a note written like "C#5" or "Bb3".</summary>
    public static int Note(string name) => Semitone(name, out string octave) + 12 * (octave[0] - '0' + 1);

    /// <summary>Semitones above C of the letter and accidental that begin <paramref name="name"/>.</summary>
    public static int Semitone(string name, out string rest)
    {
        int accidental = name.Length < 2 ? 0 : name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return Letters.IndexOf(name[0]) + accidental;
    }
}
