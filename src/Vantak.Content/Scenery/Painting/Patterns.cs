/*
 * Holds shared tile designs as callbacks that paint in easel units of 0 to 100, whatever the tile
 * measures in metres. PatternAtlas fills the easel with the base grey and then runs the callback,
 * so a design need only add to it. It knows patterns by reference, so each property keeps one
 * instance; a new one at each read would take another slot. Callbacks of different patterns may
 * run at once, so they must touch only their own easel.
 */
namespace Vantak.Content;

/// <summary>The surfaces that any area may need.</summary>
internal static class Patterns
{
    public static Pattern Plain { get; } = new(4, 4, easel => easel.Mottle(60, 12, 12, 0.03f));

    /// <summary>Cast panels with joints and rain stains.</summary>
    public static Pattern Concrete { get; } = new(6, 6, easel =>
    {
        easel.Mottle(120, 9, 7, 0.04f);
        easel.Mottle(90, 1.2f, 16, 0.06f);
        // One column and two rows on a 6 m tile make panels 6 m wide and 3 m high.
        Joints(easel, 1, 2, 0.7f, 0.3f);
    });

    public static Pattern Paving { get; } = new(4, 4, easel => Blocks(easel, 4, 4, 0.035f, 0.22f, staggered: false));

    /// <summary>The large stained slabs of a yard.</summary>
    public static Pattern Slabs { get; } = new(16, 16, easel =>
    {
        // Blocks has to come first, as it fills the whole easel and would hide the mottling.
        Blocks(easel, 2, 2, 0.03f, 0.2f, staggered: false);
        easel.Mottle(160, 6, 5, 0.06f);
    });

    /// <summary>
    /// Staggered patterns need an even number of rows, or two unshifted rows would meet where the
    /// tile repeats.
    /// </summary>
    public static Pattern Brick { get; } = new(3, 3, easel => Blocks(easel, 7, 18, 0.07f, 0.2f, staggered: true));

    public static Pattern Masonry { get; } = new(5, 4, easel =>
    {
        Blocks(easel, 4, 8, 0.08f, 0.45f, staggered: true);
        easel.Mottle(300, 3, 2, 0.08f);
    });

    public static Pattern Tiles { get; } = new(4, 4, easel => Blocks(easel, 4, 8, 0.025f, 0.25f, staggered: false));

    /// <summary>Upright corrugated sheet.</summary>
    public static Pattern Ribbed { get; } = new(5, 5, easel =>
    {
        Ribs(easel, 10);
        easel.Mottle(50, 2, 18, 0.05f);
    });

    public static Pattern Grass { get; } = new(7, 7, easel =>
    {
        easel.Mottle(120, 8, 8, 0.06f);
        easel.Mottle(900, 1.2f, 1.2f, 0.16f);
    });

    public static Pattern Rock { get; } = new(18, 14, easel =>
    {
        easel.Mottle(90, 18, 6, 0.2f);
        easel.Mottle(260, 8, 1.2f, 0.25f);
        easel.Mottle(160, 0.8f, 5, 0.22f);
    });

    /// <summary>Blocks of the skin's colour and of white by turns.</summary>
    public static Pattern Striped { get; } = new(8, 4, easel =>
    {
        easel.Rect(50, 0, 50, 100, Color.White);
        Joints(easel, 2, 0, 0.6f, 0.4f);
    });

    /// <summary>Fills the easel with courses of blocks that differ a little in tone.</summary>
    public static void Blocks(Easel easel, int columns, int rows, float variety, float jointDepth, bool staggered)
    {
        (float width, float height) = (100f / columns, 100f / rows);
        easel.Fill(Pattern.Base * (1 - jointDepth));
        for (int i = 0; i < columns * rows; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            float x = (column + (staggered ? row % 2 * 0.5f : 0)) * width;
            Color tone = Color.Grey(0.7f + easel.Chance.Range(-variety, variety));
            easel.Rect(x + 0.35f, row * height + 0.35f, width - 0.7f, height - 0.7f, tone);
            // The same block one tile to the left brings what overhangs the right edge back in at
            // the left. With four staggered columns the last block spans 87.85 to 112.15, and its
            // copy -12.15 to 12.15.
            easel.Rect(x - 99.65f, row * height + 0.35f, width - 0.7f, height - 0.7f, tone);
        }
    }

    public static void Ribs(Easel easel, int count)
    {
        float width = 100f / count;
        for (int i = 0; i < count; i++)
        {
            easel.Rect(i * width, 0, width * 0.24f, 100, Color.Black.WithAlpha(0.24f));
            easel.Rect((i + 0.5f) * width, 0, width * 0.16f, 100, Color.Grey(0.8f, 0.6f));
        }
    }

    private static void Joints(Easel easel, int columns, int rows, float width, float depth)
    {
        for (int i = 0; i < columns; i++)
        {
            // The line at 100 is left to the next tile, which starts with its own at 0.
            easel.Rect(100f * i / columns, 0, width, 100, Color.Black.WithAlpha(depth));
        }

        for (int i = 0; i < rows; i++)
        {
            easel.Rect(0, 100f * i / rows, 100, width, Color.Black.WithAlpha(depth));
        }
    }
}
