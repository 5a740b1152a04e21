/*
 * Builds shipping containers and what is stacked from them. Single makes one detailed box, and
 * Block and Arch place many of these; FarBlock instead wraps plain boxes in the Stacked pattern,
 * which paints a whole pile at once and saves geometry at a distance. Yard combines near blocks,
 * far blocks and floodlights along a stretch. Length, Width and Height set the spacing throughout,
 * and Cranes uses them for its load.
 */
namespace Vantak.Content;

internal static class Containers
{
    public const float Length = 12.2f;
    public const float Width = 2.5f;
    public const float Height = 2.6f;

    private static readonly uint[] Paints = [0xD8452E, 0x1F6FC4, 0xF0A820, 0x1E9A78, 0xE8702A, 0x23408C, 0xA82C38, 0xB8C0C8, 0x2AA8CC];

    /// <summary>
    /// Single also uses the first entry for the roof, so the order matters here.
    /// </summary>
    private static readonly Pattern[] Sides = [Side(""), Side("OCEANIQ"), Side("BOXWAYS"), Side("TALVO LINE")];

    private static readonly Pattern Doors = new(Width, Height, easel =>
    {
        foreach (float rod in (ReadOnlySpan<float>)[20, 38, 62, 80])
        {
            easel.Rect(rod, 4, 3.5f, 92, Color.Black.WithAlpha(0.3f));
            // Drawn over the dark strip and shifted left by 1, which leaves 2.5 of it showing as
            // the rod's shadow.
            easel.Rect(rod - 1, 4, 2, 92, Color.Grey(0.86f));
        }

        easel.Rect(49, 0, 2, 100, Color.Grey(0.2f));
        easel.Rect(66, 16, 11, 9, Color.White);
        easel.Frame(0, 0, 100, 100, 9, Color.Grey(0.42f));
    });

    /// <summary>Many containers in their own colours, for what is seen from afar.</summary>
    public static Skin Stacked { get; } = new Pattern(2 * Length, 6 * Height, Fitted: true, Paint: easel =>
    {
        easel.Fill(Color.Grey(0.12f));
        for (int i = 0; i < 24; i++)
        {
            (float x, float y) = (i % 4 * 25, i / 4 * 100 / 6f);
            Color paint = easel.Chance.Tint(Paints) * 0.92f;
            easel.Fade(x + 0.4f, y + 0.5f, 24.2f, 15.8f, paint, paint * 0.85f);
            easel.Rect(x + 8, y + 6, 9, 3.5f, Color.White.WithAlpha(easel.Chance.Range(0, 0.5f)));
        }
    }).In(Pattern.Base);

    /// <summary>Stacks that step up away from the road.</summary>
    public static void Yard(Site site, Stretch stretch)
    {
        // One plot in four is square, which Block takes as the sign to turn its containers end-on.
        site.Line(stretch, site.Area.Verge + 0.5f, 1.6f, () => new Vector2(Length, site.Chance.OneIn(4) ? Length : 3 * Width), Block);
        site.Line(stretch, site.Area.Verge + 20, 3, () => new Vector2(2 * Length, 4 * Width), FarBlock);
        foreach (float distance in stretch.Every(90))
        {
            // Plot can come back null, and then this light is left out.
            if (site.Plot(distance, stretch.Side, site.Area.Verge + 15, Vector2.One) is { } plot)
            {
                Floodlight(plot);
            }
        }
    }

    public static void FarBlock(Modeller plot, Vector2 size)
    {
        foreach (int half in (ReadOnlySpan<int>)[-1, 1])
        {
            plot.Box(
                new Vector3(half * size.X / 4, 0, 0),
                new Vector3(size.X / 2 - 0.4f, 3 * Height * plot.Chance.Whole(1, 2), size.Y),
                Stacked);
        }
    }

    /// <summary>One container, lying along x.</summary>
    public static void Single(Modeller model)
    {
        Color paint = model.Chance.Tint(Paints);
        // The 0.06 taken off the width leaves a slit between neighbours placed Width apart.
        Vector3[] lower = Modeller.Rectangle(Vector3.Zero, new Vector2(Length, Width - 0.06f));
        Vector3[] upper = Array.ConvertAll(lower, corner => corner.WithY(Height));
        Pattern side = model.Chance.Pick(Sides);
        for (int i = 0; i < 4; i++)
        {
            // Even edges are the long sides and share one design, odd ones are the ends. The
            // modulo joins the last corner to the first. No floor is drawn, so a container seen
            // from below needs something under it.
            model.Face((i % 2 == 0 ? side : Doors).In(paint), lower[i], upper[i], upper[(i + 1) % 4], lower[(i + 1) % 4]);
        }

        // Corners go round in reverse order to make the roof face upwards.
        model.Face(Sides[0].In(paint), upper[0], upper[3], upper[2], upper[1]);
    }

    /// <summary>A gateway of containers over the road.</summary>
    public static void Arch(Modeller model)
    {
        float edge = model.Site.Layout.HalfWidth + 1;
        model.Claim(2 * edge + 12, Length);
        model.Box(
            new Vector3(0, 3 * Height, 0),
            new Vector3(2 * edge + 4 * Width, 0.4f, Length - 1),
            Color.Hex(0x30343C),
            Patterns.Ribbed.In(0x60646C));
        for (int i = 0; i < 12; i++)
        {
            // The index holds side, column and tier. For i = 7 they are right, outer and second,
            // so the box stands at edge + 3.75 and height 2.55. The turn lays its length along the
            // road.
            Single(model.At((i % 2 * 2 - 1) * (edge + (i / 2 % 2 + 0.5f) * Width), i / 4 * Height - 0.05f, 0, turn: 90));
        }

        // A pyramid of three, two and one, built twice, at z -4 and 4. The 0.4 is the thickness of
        // the platform beneath.
        foreach ((float x, int tier) in (ReadOnlySpan<(float, int)>)[(-1, 0), (0, 0), (1, 0), (-0.5f, 1), (0.5f, 1), (0, 2)])
        {
            Single(model.At(x * (Length + 0.1f), (3 + tier) * Height + 0.4f, -4));
            Single(model.At(x * (Length + 0.1f), (3 + tier) * Height + 0.4f, 4));
        }
    }

    private static void Block(Modeller plot, Vector2 size)
    {
        // A depth of 12.2 exceeds 3 * Width = 7.5, so the square plot is turned and its rows stand
        // side by side along the road.
        Modeller model = size.Y > 3 * Width ? plot.Turned(90) : plot;
        for (int row = 0; row < 3; row++)
        {
            // Integer division adds 0, 1 and 1 for the three rows, so the rear ones tend to be
            // taller.
            int tiers = plot.Chance.Whole(1, 3) + (row + 1) / 2;
            for (int tier = 0; tier < tiers; tier++)
            {
                Single(model.At(plot.Chance.Range(-0.15f, 0.15f), tier * Height, (row - 1) * Width));
            }
        }
    }

    private static void Floodlight(Modeller model)
    {
        model.Beam(Vector3.Zero, Vector3.Up * 27, 0.7f, Color.Hex(0xB8BEC6), 0.3f);
        model.Drum(Vector3.Up * 26.5f, 1.8f, 0.9f, Color.Hex(0x6A707A), 6);
        model.Lamp(Vector3.Up * 26.4f, model.Palette.Lamp, reach: 40, haloRadius: 6);
    }

    private static Pattern Side(string line) => new(Length, Height, easel =>
    {
        Patterns.Ribs(easel, 26);
        easel.Mottle(40, 2, 22, 0.06f);
        easel.Rect(0, 0, 100, 6, Color.Grey(0.55f));
        easel.Rect(0, 92, 100, 8, Color.Grey(0.3f));
        // The top and bottom bars fall outside the 0 to 100 area, so just the two corner posts
        // show.
        easel.Frame(0, -9, 100, 118, 3, Color.Grey(0.45f));
        if (line.Length > 0)
        {
            // The square canvas is stretched over a side 12.2 by 2.6, so the text is squeezed
            // first to keep its shape. The centre is divided by the same factor and lands on 50
            // again. This has to stay last, as the scale would distort later drawing.
            easel.Canvas.Scale(Height / Length, 1);
            easel.Text(line, 50 * Length / Height, 48, 54, 330, Color.White);
        }
    });
}
