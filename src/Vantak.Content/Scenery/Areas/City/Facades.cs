namespace Vantak.Content;

/// <summary>The walls of town buildings. Each tile is two bays wide and two storeys high.</summary>
internal static class Facades
{
    public const float Storey = 3.6f;

    private static readonly Color DarkGlass = Color.Hex(0x1C2C40);
    private static readonly Color PaleGlass = Color.Hex(0x486888);

    /// <summary>Curtain walls, by the colour of their glass. The skin's colour goes to the mullions.</summary>
    public static IReadOnlyList<Pattern> Curtains { get; } = [Curtain(0x2468B8), Curtain(0x1C8C94), Curtain(0x24384E), Curtain(0x78A8D0)];

    /// <summary>Unbroken bands of windows.</summary>
    public static Pattern Ribbon { get; } = Bays(4, (easel, x, y) =>
    {
        easel.Rect(x, y + 11, 50, 28, Color.Grey(0.25f));
        easel.Glass(x + 0.6f, y + 13, 23.8f, 25, DarkGlass, PaleGlass);
        easel.Glass(x + 25.6f, y + 13, 23.8f, 25, DarkGlass, PaleGlass);
    });

    /// <summary>Tall windows between upright piers.</summary>
    public static Pattern Piers { get; } = Bays(3, (easel, x, y) =>
    {
        easel.Rect(x + 9, y, 34, 50, Color.Grey(0.32f));
        easel.Glass(x + 12, y + 4, 30, 33, DarkGlass, PaleGlass);
        easel.Rect(x + 26, y, 1.5f, 50, Color.Grey(0.4f));
        easel.Rect(x, y, 2.5f, 50, Color.Grey(0.79f));
    });

    /// <summary>Framed windows in stone.</summary>
    public static Pattern Punched { get; } = Bays(3.4f, (easel, x, y) =>
    {
        easel.Rect(x, y + 48, 50, 2, Color.Grey(0.56f));
        easel.Rect(x + 10, y + 7, 30, 3, Color.Grey(0.8f));
        Sash(easel, x + 12, y + 10, 26, 29);
    });

    /// <summary>Round-headed windows in brick.</summary>
    public static Pattern Arched { get; } = Bays(3.6f, (easel, x, y) =>
    {
        easel.Rect(x, y, 4, 50, Color.Black.WithAlpha(0.16f));
        easel.Disc(x + 27, y + 18, 13, Color.Grey(0.8f));
        easel.Disc(x + 27, y + 18, 10, Color.Grey(0.22f));
        Sash(easel, x + 16, y + 17, 22, 23);
    }, easel => Patterns.Blocks(easel, 16, 36, 0.07f, 0.12f, staggered: true));

    /// <summary>Flats, each with a balcony door, a window and a cooler.</summary>
    public static Pattern Flats { get; } = Bays(4.4f, (easel, x, y) =>
    {
        Sash(easel, x + 4, y + 9, 24, 34);
        Sash(easel, x + 33, y + 11, 13, 18);
        easel.Rect(x + 2, y + 31, 28, 15, Color.Grey(0.48f));
        easel.Rect(x + 1, y + 30, 30, 2, Color.Grey(0.9f));
        easel.Rect(x + 35, y + 35, 9, 7, Color.Grey(0.88f));
        easel.Disc(x + 38.5f, y + 38.5f, 2.4f, Color.Grey(0.3f));
        easel.Fade(x, y + 46, 50, 4, Color.Grey(0.4f), Color.Grey(0.62f));
    });

    private static Pattern Curtain(uint glass) => Bays(3.2f, (easel, x, y) =>
    {
        Color color = Color.Hex(glass);
        easel.Glass(x + 1.5f, y + 1, 47, 36, color * 0.85f, color * 1.1f);
        easel.Glass(x + 1.5f, y + 38.5f, 47, 10.5f, color * 0.4f, color * 0.5f);
        easel.Rect(x + 24.6f, y, 0.8f, 50, Color.Grey(0.4f));
    });

    private static void Sash(Easel easel, float x, float y, float width, float height)
    {
        easel.Rect(x, y, width, height, Color.Grey(0.28f));
        easel.Glass(x + 1.5f, y + 2.5f, width - 3, height - 3, DarkGlass, PaleGlass);
        easel.Rect(x + width / 2 - 0.6f, y + 2, 1.2f, height - 2, Color.Grey(0.92f));
        easel.Rect(x + 1, y + height * 0.36f, width - 2, 1, Color.Grey(0.92f));
        easel.Rect(x - 1.5f, y + height, width + 3, 2, Color.Grey(0.9f));
        easel.Fade(x - 1, y + height + 2, width + 2, 4, Color.Black.WithAlpha(0.3f), Color.Black.WithAlpha(0));
    }

    private static Pattern Bays(float bayWidth, Action<Easel, float, float> paintBay, Action<Easel>? paintWall = null) =>
        new(2 * bayWidth, 2 * Storey, Fitted: true, Paint: easel =>
        {
            paintWall?.Invoke(easel);
            easel.Mottle(60, 4, 12, 0.035f);
            for (int bay = 0; bay < 4; bay++)
            {
                paintBay(easel, bay % 2 * 50, bay / 2 * 50);
            }
        });
}
