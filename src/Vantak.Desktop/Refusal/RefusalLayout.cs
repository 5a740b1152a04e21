using System.Text;
using Vantak.Content;
using Rectangle = Raylib_cs.Rectangle;

namespace Vantak.Desktop;

/// <summary>
/// Where the refusal window's parts lie, in pixels: the message box of a 1280×720 window of the game, the sentence wrapped to its
/// width, and the window around it.
/// </summary>
internal sealed record RefusalLayout(Vector2 Window, Rectangle Panel, Rectangle Button, List<string> Lines, float LineHeight)
{
    public const string Ellipsis = "…";

    /// <summary>Pixels to a unit of the game's 1920×1080 canvas.</summary>
    public const float Scale = 2 / 3f;

    private const int MostLines = 12;

    /// <summary>The dark studio shown around the box.</summary>
    private const float Around = 40;

    /// <summary>Between the last line and the button.</summary>
    private const float AboveButton = 32;

    public static float Width { get; } = Units(DialogLook.MessageBoxWidth);

    public static float Units(float canvasUnits) => MathF.Round(canvasUnits * Scale);

    /// <summary>Wraps the sentence to the panel's width, and sizes the window to the panel.</summary>
    public static RefusalLayout Place(RefusalFaces faces, string text)
    {
        float textWidth = Width - (2 * Units(DialogLook.BodySide));
        List<string> lines = [.. text.Split('\n').SelectMany(paragraph => Wrap(faces.Body, paragraph, textWidth))];
        if (lines.Count > MostLines)
        {
            lines = [.. lines.Take(MostLines - 1), Ellipsis];
        }

        float around = Units(Around);
        var buttonSize = new Vector2(Units(Theme.ButtonWidth), Units(Theme.ButtonHeight));
        float lineHeight = MathF.Round(faces.Body.Em * Theme.Body.Format.LineHeight);
        float body = Units(DialogLook.BodyTop) + (lines.Count * lineHeight) + Units(AboveButton);
        var panel = new Rectangle(around, around, Width, body + buttonSize.Y + Units(DialogLook.BodyBottom));
        var button = new Rectangle(panel.X + ((panel.Width - buttonSize.X) / 2), panel.Y + body, buttonSize.X, buttonSize.Y);
        return new RefusalLayout(new Vector2(Width + (2 * around), panel.Height + (2 * around)), panel, button, lines, lineHeight);
    }

    /// <summary>Breaks at spaces, and inside a word (a long path) only where it would not fit on a line of its own.</summary>
    private static IEnumerable<string> Wrap(RefusalFaces.Face font, string paragraph, float width)
    {
        var line = new StringBuilder();
        foreach (string word in paragraph.Split(' '))
        {
            string joined = line.Length == 0 ? word : $"{line} {word}";
            if (font.Measure(joined) <= width || line.Length == 0 && font.Measure(word) <= width)
            {
                line.Clear().Append(joined);
                continue;
            }

            if (line.Length > 0)
            {
                yield return line.ToString();
                line.Clear();
            }

            foreach (Rune letter in word.EnumerateRunes())
            {
                if (line.Length > 0 && font.Measure($"{line}{letter}") > width)
                {
                    yield return line.ToString();
                    line.Clear();
                }

                line.Append(letter.ToString());
            }
        }

        yield return line.ToString();
    }
}
