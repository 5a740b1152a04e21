namespace Vantak.Content;

/// <summary>Every colour, measure, text style and surface of the screens. Lengths are canvas units.</summary>
public static class Theme
{
    /// <summary>The step of all spacing.</summary>
    public const float Gap = 8;

    /// <summary>What stays free along the edges of the screen.</summary>
    public const float Margin = 48;

    /// <summary>The height of the navigation bar that lies over every menu layer.</summary>
    public const float TopBarHeight = MessageLane.TopBarHeight;

    public const float ButtonWidth = 320;
    public const float ButtonHeight = 80;
    public const float MotionSeconds = 0.22f;

    /// <summary>How far a slanted edge leans for each unit of height: 12°.</summary>
    public const float Slant = TextFormat.SlantShear;

    private const float SmallestText = 20;
    private const float Hairline = 1.5f;

    /// <summary>Just enough rounding for a halo to go round a corner without a spike.</summary>
    private const float Softening = 4;

    public static Color Ink { get; } = Color.Hex(0x0B0F1A);

    /// <summary>The top of the backdrop, which fades down into <see cref="Ink"/>; the window shows that fade before the game draws.</summary>
    public static Color Dusk { get; } = Color.Hex(0x16224A);
    public static Color PanelBlue { get; } = Color.Hex(0x151C2E);
    public static Color Steel { get; } = Color.Hex(0x2B3858);
    public static Color Bright { get; } = Color.Hex(0xF2F5FA);
    public static Color Muted { get; } = Color.Hex(0x8C97AD);
    public static Color Action { get; } = Color.Hex(0xFFC400);
    public static Color Nitro { get; } = Color.Hex(0x19D3FF);
    public static Color Danger { get; } = Color.Hex(0xFF3D5A);
    public static Color Success { get; } = Color.Hex(0x3DDC84);
    public static Color Gem { get; } = Color.Hex(0xD95CFA);

    /// <summary>Borders and dividers.</summary>
    public static Color Line { get; } = Color.Hex(0xC8D8FF, 0.2f);

    public static TextStyle Giant { get; } = Headline(220);
    public static TextStyle Display { get; } = Headline(112);
    public static TextStyle Showcase { get; } = Headline(84);
    public static TextStyle Title { get; } = Headline(60);
    public static TextStyle Heading { get; } = Headline(40);
    public static TextStyle Subheading { get; } = Headline(30);
    public static TextStyle SmallHeading { get; } = Headline(24);
    public static TextStyle NumberHuge { get; } = Figures(112);
    public static TextStyle NumberLarge { get; } = Figures(64);
    public static TextStyle Number { get; } = Figures(40);
    public static TextStyle NumberSmall { get; } = Figures(28);
    public static TextStyle Body { get; } = Prose(30, FontWeight.Medium);
    public static TextStyle Strong { get; } = Prose(30, FontWeight.Bold);
    public static TextStyle Small { get; } = Prose(24, FontWeight.Medium);

    /// <summary>The quiet name of a value.</summary>
    public static TextStyle Caption { get; } =
        new(new TextFormat(24, FontWeight.SemiBold) { Capitals = true, Tracking = 0.06f, MinSize = SmallestText }, Muted);

    /// <summary>A large panel with two cut corners.</summary>
    public static Shape Sheet { get; } = new()
    {
        Fill = Maths.Lerp(PanelBlue, Steel, 0.3f).WithAlpha(0.8f),
        FillEnd = Ink.WithAlpha(0.84f),
        Notch = 72,
        CornerRadius = Softening,
        Border = Line,
        BorderWidth = Hairline,
        Glow = Color.Black.WithAlpha(0.35f),
        GlowWidth = 36,
    };

    /// <summary>A card or cell, on a sheet or over the scene.</summary>
    public static Shape Tile { get; } = Sheet with
    {
        Fill = Steel.WithAlpha(0.88f),
        FillEnd = PanelBlue.WithAlpha(0.92f),
        Notch = 36,
        GlowWidth = 14,
    };

    /// <summary>A low panel with slanted ends.</summary>
    public static Shape Strip { get; } =
        Slanted(Sheet with { Fill = PanelBlue.WithAlpha(0.8f), FillEnd = Ink.WithAlpha(0.8f), GlowWidth = 0 });

    /// <summary>A dark, slanted recess: the track of a bar, the ground of a value.</summary>
    public static Shape Well { get; } = Slanted(new Shape { Fill = Color.Black.WithAlpha(0.45f) });

    /// <summary>White and slanted, to be tinted.</summary>
    public static Shape Chip { get; } = Slanted(new Shape { FillEnd = Color.Grey(0.86f) });

    /// <summary>White, round and to be tinted.</summary>
    public static Shape Pill { get; } = new() { CornerRadius = 1000 };

    /// <summary>The one way forward on a screen.</summary>
    public static ButtonStyle Primary { get; } = Solid(Color.Hex(0xFFDC3C), Color.Hex(0xFFA800), Ink);

    public static ButtonStyle Secondary { get; } =
        new(Slanted(Tile with { Border = Line.WithAlpha(0.32f), GlowWidth = 10 }), Bright, Nitro);

    /// <summary>Closes or goes back.</summary>
    public static ButtonStyle Dismiss { get; } = Secondary with { Sound = SoundPaths.Back };

    /// <summary>Something free, as for a video.</summary>
    public static ButtonStyle Positive { get; } = Solid(Color.Hex(0x5CF0A0), Color.Hex(0x1CB866), Ink);

    public static ButtonStyle Accent { get; } = Solid(Color.Hex(0x5CE4FF), Color.Hex(0x0CA8F0), Ink);

    public static ButtonStyle Destructive { get; } = Solid(Color.Hex(0xFF5670), Color.Hex(0xC8163A), Bright);

    /// <summary>A whole card that can be clicked.</summary>
    public static ButtonStyle Card { get; } = new(Tile, Bright, Nitro);

    /// <summary>No face until the pointer is over it.</summary>
    public static ButtonStyle Ghost { get; } = new(Slanted(new Shape { Fill = Color.Clear }), Bright, Nitro);

    public static ButtonStyle Round { get; } = new(Tile with { Notch = 0, CornerRadius = 1000 }, Bright, Nitro);

    public static Shape Slanted(Shape shape) => shape with { SlantLeft = Slant, SlantRight = Slant, Notch = 0 };

    /// <summary>The glowing outline of a shape, around something selected.</summary>
    public static Shape Outline(Shape shape, Color color) => shape with
    {
        Fill = color.WithAlpha(0),
        FillEnd = color.WithAlpha(0.16f),
        Horizontal = false,
        Border = color,
        BorderWidth = 3,
        Glow = color.WithAlpha(0.35f),
        GlowWidth = 18,
    };

    /// <summary>A plain gradient from top to bottom, or from left to right.</summary>
    public static Shape Fade(Color from, Color to, bool horizontal = false) => new() { Fill = from, FillEnd = to, Horizontal = horizontal };

    private static TextStyle Headline(float size) => new(
        new TextFormat(size, FontWeight.Bold) { Slanted = true, Capitals = true, MinSize = SmallestText, LineHeight = 1.1f }, Bright);

    private static TextStyle Figures(float size) =>
        new(new TextFormat(size, FontWeight.Bold) { Slanted = true, TabularDigits = true, Tracking = -0.02f, MinSize = SmallestText },
            Bright);

    private static TextStyle Prose(float size, FontWeight weight) =>
        new(new TextFormat(size, weight) { MinSize = SmallestText, LineHeight = 1.35f }, Bright);

    private static ButtonStyle Solid(Color top, Color bottom, Color ink) => new(
        Slanted(new Shape
        {
            Fill = top,
            FillEnd = bottom,
            CornerRadius = Softening,
            Border = Color.White.WithAlpha(0.35f),
            BorderWidth = Hairline,
            Glow = bottom.WithAlpha(0.3f),
            GlowWidth = 22,
        }),
        ink,
        Color.White);
}
