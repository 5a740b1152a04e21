/*
 * Hangs bulbs, lanterns or flags from a wire. Each public method calls Hang, which draws the
 * sagging wire and answers the points along it, and then places its own decoration at those
 * points. The two ends get wire but no decoration.
 */
namespace Vantak.Content;

/// <summary>Things hung on a sagging wire between two points.</summary>
internal static class Festoons
{
    private const float Sag = 0.05f;

    private static readonly Picture Lantern = new(48, 64, easel =>
    {
        easel.Rect(16, 0, 16, 64, Color.Grey(0.25f));
        easel.Oval(24, 32, 23, 26, Color.Grey(0.72f));
        easel.Oval(24, 32, 15, 24, Color.Grey(0.9f));
        easel.Oval(24, 32, 7, 20, Color.White);
    });

    public static void Bulbs(Modeller model, Vector3 from, Vector3 to)
    {
        foreach (Vector3 point in Hang(model, from, to, 6))
        {
            // The halo's alpha is twice Night, so the bulbs have no glow when Night is 0.
            model.Halo(point, 1.5f, model.Palette.Lamp.WithAlpha(2 * model.Palette.Night));
        }
    }

    /// <summary>Paper lanterns, which face along z.</summary>
    public static void Lanterns(Modeller model, Vector3 from, Vector3 to, Color color)
    {
        foreach (Vector3 point in Hang(model, from, to, 2.6f))
        {
            model.Card(Lantern, point + Vector3.Down * 1.05f, 0.8f, 1.05f, color, shine: 1.35f);
            model.Halo(point + Vector3.Down * 0.5f, 1.3f, color.WithAlpha(0.45f));
            model.Streak(point, 0.8f, 1, color.WithAlpha(0.2f));
        }

        model.Pool((from + to) / 2, 15, color * 0.4f);
    }

    /// <summary>Pointed flags of many colours, which face along z.</summary>
    public static void Bunting(Modeller model, Vector3 from, Vector3 to)
    {
        Vector3 half = Vector3.Right * 0.55f;
        foreach (Vector3 point in Hang(model, from, to, 1.6f))
        {
            Vector3 tip = point + Vector3.Down * 1.15f;
            // The tip opens and closes the list, which makes the four-cornered panel a triangle.
            model.Panel(
                Picture.Blank,
                [tip, point - half, point + half, tip],
                model.Chance.Tint(0xE83830, 0xFFC830, 0xF8F4E8, 0x2878D8),
                shine: 0.7f);
        }
    }

    private static Vector3[] Hang(Modeller model, Vector3 from, Vector3 to, float spacing)
    {
        float span = Vector3.Distance(from, to);
        // Rounding down keeps the gaps at least as wide as the spacing: a span of 20 at 6 gives 3
        // steps of 6.67 and 2 inner points. The ends must lie at least one spacing apart, for the
        // shares divide by this count.
        int steps = (int)(span / spacing);
        Vector3[] points = [.. Enumerable.Range(0, steps + 1).Select(i => PointAt((float)i / steps))];
        for (int i = 1; i <= steps; i++)
        {
            model.Wire(points[i - 1], points[i], 0.07f, Color.Grey(0.15f));
        }

        return points[1..^1];

        // A parabola that is 0 at both ends and deepest halfway, where the drop is Sag times the
        // span: 1 for a span of 20.
        Vector3 PointAt(float share) => Maths.Lerp(from, to, share) + Vector3.Down * 4 * Sag * span * share * (1 - share);
    }
}
