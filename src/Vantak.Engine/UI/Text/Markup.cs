/*
 * Turns a string into styled letters in one pass from the front. At a '<', Parse hands the text up
 * to the next '>' to ApplyTag, which updates the color and size stacks and the bold depth; each
 * letter then copies the styles in force. That state is static and reset at the start of Parse, so
 * calls must not overlap.
 */
using System.Globalization;
using System.Text;

namespace Vantak.Engine;

/// <summary>Reads text with nested color, size and b tags. Anything that is not a well-formed tag stays as it is written.</summary>
internal static class Markup
{
    private static readonly Stack<Color> Colors = [];
    private static readonly Stack<float> Sizes = [];
    private static int boldDepth;

    /// <summary>A character with the styles that tags put on it; null leaves the text's own.</summary>
    public readonly record struct Letter(int Character, Color? Color, float? Size, bool Bold);

    public static void Parse(ReadOnlySpan<char> text, bool readTags, List<Letter> letters)
    {
        letters.Clear();
        Colors.Clear();
        Sizes.Clear();
        boldDepth = 0;
        while (!text.IsEmpty)
        {
            int tagEnd = readTags && text[0] == '<' ? text.IndexOf('>') : -1;
            // A refused tag gives up only its '<' as a letter; reading resumes at the next
            // character, so a valid tag further in still counts.
            if (tagEnd > 0 && ApplyTag(text[1..tagEnd]))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            // Half of a surrogate pair decodes to U+FFFD with length 1, so the loop still
            // advances.
            Rune.DecodeFromUtf16(text, out Rune rune, out int length);
            text = text[length..];
            if (rune.Value != '\r')
            {
                Color? color = Colors.Count > 0 ? Colors.Peek() : null;
                letters.Add(new Letter(rune.Value == '\t' ? ' ' : rune.Value, color, Sizes.Count > 0 ? Sizes.Peek() : null, boldDepth > 0));
            }
        }
    }

    private static bool ApplyTag(ReadOnlySpan<char> tag)
    {
        if (tag.StartsWith("color=") && TryReadColor(tag["color=".Length..].Trim('"'), out Color color))
        {
            Colors.Push(color);
            return true;
        }

        // Takes whole numbers from 0 to 65535; 12.5 or -3 is refused and shows as written.
        if (tag.StartsWith("size=") && ushort.TryParse(tag["size=".Length..], CultureInfo.InvariantCulture, out ushort size))
        {
            Sizes.Push(size);
            return true;
        }

        if (tag is "b" or "/b")
        {
            boldDepth += tag is "b" ? 1 : -1;
            return true;
        }

        // A closing tag with nothing open fails to pop, and so stays visible as text.
        return (tag is "/color" && Colors.TryPop(out _)) || (tag is "/size" && Sizes.TryPop(out _));
    }

    private static bool TryReadColor(ReadOnlySpan<char> text, out Color color) => Color.TryParse(
        text switch
        {
            "white" => "#FFF",
            "black" => "#000",
            "red" => "#F00",
            "green" or "lime" => "#0F0",
            "yellow" => "#FF0",
            "cyan" => "#0FF",
            "orange" => "#FA0",
            _ => text,
        },
        out color);
}
