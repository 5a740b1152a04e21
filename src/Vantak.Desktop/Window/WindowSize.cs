/*
 * Reads a window size from an option's text, with one parser that answers null for malformed or
 * out-of-range input and an option that turns that null into a parse error.
 */
using System.CommandLine;

namespace Vantak.Desktop;

/// <summary>A window's size as the command line gives it: <c>1280x720</c>.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Default = new(1280, 720);
    public static readonly WindowSize Smallest = new(320, 240);
    public static readonly WindowSize Largest = new(7680, 4320);

    public static WindowSize? Parse(string text)
    {
        // "1280x" leaves an empty second side, which fails to parse, and "1x2x3" gives three
        // sides; both answer null.
        string[] sides = text.Split('x', 'X');
        if (sides.Length != 2 || !int.TryParse(sides[0], out int width) || !int.TryParse(sides[1], out int height))
        {
            return null;
        }

        // The limits are inclusive and each side is checked alone, so 320x4320 fits. The
        // constructor checks nothing.
        bool fits = width >= Smallest.Width && height >= Smallest.Height && width <= Largest.Width && height <= Largest.Height;
        return fits ? new WindowSize(width, height) : null;
    }

    public static Option<WindowSize?> CreateOption(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = result =>
        {
            string text = result.Tokens[0].Value;
            WindowSize? size = Parse(text);
            if (size is null)
            {
                result.AddError($"\"{text}\" is no window size: give one like {Default}, from {Smallest} to {Largest}.");
            }

            return size;
        },
    };

    /// <summary>
    /// Replaces the record's generated text, so that the error message above shows sizes in the
    /// form that Parse reads.
    /// </summary>
    public override string ToString() => $"{Width}x{Height}";
}
