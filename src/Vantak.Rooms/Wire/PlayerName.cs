using System.Globalization;
using System.Text;

namespace Vantak.Rooms;

/// <summary>
/// A name that came from elsewhere, made fit to show: whole characters only, none that controls or breaks a line, no padding. Names come
/// from other players, through the service, and from recordings; each is cleaned once, where it is read.
/// </summary>
public static class PlayerName
{
    /// <summary>UTF-16 units of a name that the service passes on.</summary>
    public const int Longest = 64;

    /// <summary>
    /// Takes the text up to the first NUL, which begins the padding of a fixed field; leaves out halves of surrogate pairs, the
    /// replacement character that bytes which are no text read as, control characters and line breaks; trims white space; and cuts
    /// to <paramref name="longest"/> UTF-16 units without splitting a character.
    /// </summary>
    public static string Clean(string raw, int longest = Longest)
    {
        int padding = raw.IndexOf('\0', StringComparison.Ordinal);
        var name = new StringBuilder();
        foreach (Rune character in (padding < 0 ? raw : raw[..padding]).EnumerateRunes())
        {
            if (IsShown(character))
            {
                name.Append(character.ToString());
            }
        }

        string trimmed = name.ToString().Trim();
        int length = 0;
        foreach (Rune character in trimmed.EnumerateRunes())
        {
            if (length + character.Utf16SequenceLength > longest)
            {
                break;
            }

            length += character.Utf16SequenceLength;
        }

        return trimmed[..length].TrimEnd();
    }

    // A lone surrogate enumerates as the replacement character.
    private static bool IsShown(Rune character) =>
        character != Rune.ReplacementChar
        && Rune.GetUnicodeCategory(character) is not (UnicodeCategory.Control or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator);
}
