namespace Vantak;

/// <summary>
/// A label that is given a number every frame and changes its text only when the number has changed, to a text made as the label
/// is for the numbers that a race's counters show, speeds, gaps and scores, and made then only for larger ones.
/// </summary>
internal sealed class NumberLabel
{
    /// <summary>The numbers from 0 whose texts are made ahead, for each format.</summary>
    private const int MadeAhead = 1000;

    private static readonly Dictionary<string, string[]> Texts = [];

    private readonly Text label;
    private readonly string before;
    private readonly string after;
    private readonly string[] texts;
    private int? shown;

    /// <param name="format">The text with "{0}" where the number goes.</param>
    public NumberLabel(Text label, string format = "{0}")
    {
        this.label = label;
        int at = format.IndexOf("{0}", StringComparison.Ordinal);
        (before, after) = (format[..at], format[(at + "{0}".Length)..]);
        if (!Texts.TryGetValue(format, out string[]? made))
        {
            Texts[format] = made = [.. Enumerable.Range(0, MadeAhead).Select(number => $"{before}{number}{after}")];
        }

        texts = made;
    }

    public Text Label => label;

    public void Show(int value)
    {
        if (shown != value)
        {
            shown = value;
            label.Value = value is >= 0 and < MadeAhead ? texts[value] : $"{before}{value}{after}";
        }
    }
}
