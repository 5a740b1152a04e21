/*
 * Turns each brand's words and colours into a banner and a poster, in the order of Brands, and
 * adds a pennant and a billboard model. The pictures are made once and only hold their painters,
 * which run when an atlas is painted. PictureAtlas finds them by reference, so use these instances
 * rather than making equal ones. Painters work in pixels, so their coordinates fit only the size
 * given beside them.
 */
namespace Vantak.Content;

/// <summary>The invented brands that pay for the races, and their banners and posters.</summary>
internal static class Adverts
{
    /// <summary>
    /// Must stay above Banners and Posters: static initialisers run in the order of the text, and
    /// both of those read this array.
    /// </summary>
    private static readonly Brand[] Brands =
    [
        new("FIZZWICK", "POP THE LIMIT", 0xE8245C, 0xFFFFFF, 0xFFD23C),
        new("GRIPWELL", "TYRES THAT HOLD ON", 0xFFC400, 0x14161C, 0xE03A20),
        new("NITRAVA", "BREATHE FIRE", 0x0E2A66, 0xFFFFFF, 0x19D3FF),
        new("TORQLINE", "OIL FOR THE BRAVE", 0x16181E, 0xFFFFFF, 0xFF6A1A),
        new("AERLUME", "FLY FURTHER", 0xF2F5FA, 0x1450B4, 0x19B4E8),
        new("OKTARO", "FUEL THE NIGHT", 0x0A8A54, 0xFFFFFF, 0xC8F03C),
    ];

    /// <summary>Four times as wide as high.</summary>
    public static IReadOnlyList<Picture> Banners { get; } =
        Array.ConvertAll(Brands, brand => new Picture(384, 96, easel => Banner(easel, brand)));

    /// <summary>Twice as wide as high.</summary>
    public static IReadOnlyList<Picture> Posters { get; } =
        Array.ConvertAll(Brands, brand => new Picture(320, 160, easel => Poster(easel, brand)));

    /// <summary>An upright flag, to be tinted.</summary>
    public static Picture Pennant { get; } = new(48, 144, easel =>
    {
        easel.Polygon(Color.White, Color.Grey(0.75f), 0, 0, 48, 0, 48, 144, 24, 126, 0, 144);
        for (int square = 0; square < 16; square += 2)
        {
            // Takes the even numbers of a four by four grid, moved one column right in odd rows: 4
            // falls in row 1, column 1, at x 12 and y 24.
            easel.Rect((square + square / 4 % 2) % 4 * 12, 12 + square / 4 * 12, 12, 12, Color.Grey(0.12f));
        }

        easel.Line(7, Color.Grey(0.12f), 11, 80, 24, 106, 37, 80);
    });

    /// <summary>A poster on two legs, lit at night, with another on its back.</summary>
    public static void Billboard(Modeller model, float width = 14, float clearance = 5)
    {
        Color frame = Color.Hex(0x3A404A);
        // Posters are twice as wide as high, so this keeps them unstretched.
        float height = width / 2;
        model.Box(new Vector3(0, clearance - 0.25f, 0), new Vector3(width + 0.5f, height + 0.5f, 0.5f), frame);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            model.Beam(new Vector3(side * width * 0.28f, -1, 0), new Vector3(side * width * 0.28f, clearance, 0), 0.5f, frame);
            // Side -1 turns by 0 degrees and side 1 by 180, so the cards face opposite ways, each
            // with its own pick of poster.
            model.Turned(90 + 90 * side).Card(
                model.Chance.Pick(Posters), new Vector3(0, clearance, -0.36f), width, height, shine: 0.6f + 0.3f * model.Palette.Night);
        }
    }

    private static void Banner(Easel easel, Brand brand)
    {
        (Color ground, Color ink, Color trim) = (Color.Hex(brand.Ground), Color.Hex(brand.Ink), Color.Hex(brand.Trim));
        easel.Fill(ground);
        easel.Polygon(trim, 22, 0, 44, 0, 22, 96, 0, 96);
        easel.Polygon(trim, 52, 0, 60, 0, 38, 96, 30, 96);
        easel.Text(brand.Name, 214, 48, 70, 300, ink);
    }

    private static void Poster(Easel easel, Brand brand)
    {
        (Color ground, Color ink, Color trim) = (Color.Hex(brand.Ground), Color.Hex(brand.Ink), Color.Hex(brand.Trim));
        easel.Fade(0, 0, 320, 160, ground, Maths.Lerp(ground, trim, 0.25f));
        easel.Disc(282, 30, 74, trim.WithAlpha(0.3f));
        easel.Disc(282, 30, 46, trim.WithAlpha(0.45f));
        easel.Polygon(trim, 0, 112, 262, 112, 250, 144, 0, 144);
        easel.Polygon(trim, 272, 112, 286, 112, 274, 144, 260, 144);
        easel.Text(brand.Name, 160, 66, 66, 284, ink);
        // The ink is a fixed near-black because the slogan lies on the trim-coloured bar, so a new
        // brand needs a trim on which that can be read.
        easel.Text(brand.Slogan, 128, 128, 21, 220, Color.Hex(0x10131A));
    }

    private sealed record Brand(string Name, string Slogan, uint Ground, uint Ink, uint Trim);
}
