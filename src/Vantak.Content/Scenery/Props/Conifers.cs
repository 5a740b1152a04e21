/*
 * Draws trees as flat pictures and stands them on planes that cross at the trunk. Boughs paints a
 * whole spruce tier by tier and calls Bough for each branch, once in greys and once with snow.
 * Spruce picks one of those pictures by the weather and tints it, while Cypress uses the tufted
 * Column. Both sink their planes slightly below the model's origin.
 */
namespace Vantak.Content;

/// <summary>Pointed trees, each a few crossed triangles, so that whole forests are affordable.</summary>
internal static class Conifers
{
    private const int Width = 288;
    private const int Height = 512;

    /// <summary>
    /// Painted in greys because Spruce supplies the needle colour as a tint; Snowy holds its own
    /// colours and gets a tint close to white.
    /// </summary>
    private static readonly Picture Bare = new(Width, Height, easel => Boughs(easel, Color.Grey(0.42f), Color.Grey(1), 0.45f));
    private static readonly Picture Snowy = new(Width, Height, easel => Boughs(easel, Color.Hex(0x1C3C3C), Color.Hex(0xF4F8FF), 0.75f));

    private static readonly Picture Column = new(96, 384, easel =>
    {
        Chance chance = easel.Chance;
        for (int tuft = 0; tuft < 1500; tuft++)
        {
            (float down, float across) = (chance.Range(0.03f, 1), chance.Range(-1, 1));
            // The sine's angle stays between 0 and 2.7, short of pi, so the power never meets a
            // negative number. The tree is widest, 34 either side, about 65% of the way down, and
            // narrows to about 20 at the foot.
            float x = 48 + across * 34 * MathF.Pow(MathF.Sin(MathF.Pow(down, 1.25f) * 2.7f), 0.6f);
            easel.Oval(x, down * 380, 3, 8, Color.Grey(0.78f - 0.22f * down - 0.14f * across + chance.Range(-0.15f, 0.15f)));
        }
    });

    /// <summary>A spruce of the given colour, or one laden with snow if that is the weather. A distant one needs fewer planes.</summary>
    public static void Spruce(Modeller model, float height, Color needles, int planes = 3)
    {
        bool snow = model.Site.Design.Weather == Weather.Snow;
        Color tint = snow ? Color.Grey(model.Chance.Range(0.85f, 1)) : needles * model.Chance.Range(0.85f, 1.2f);
        float width = height * model.Chance.Range(0.52f, 0.66f);
        for (int i = 0; i < planes; i++)
        {
            // Half a turn is shared out, since a plane turned by 180 degrees would cover itself:
            // three planes stand at 0, 60 and 120.
            model.At(0, -0.4f, 0, turn: 180f * i / planes).Spire(snow ? Snowy : Bare, width, height, tint);
        }
    }

    public static void Cypress(Modeller model, float height)
    {
        foreach (float turn in (ReadOnlySpan<float>)[0, 90])
        {
            (Vector3 right, Vector3 up) = (Vector3.Right * height * 0.13f, Vector3.Up * height);
            // The panel is 0.26 of its height wide, close to the picture's 96 to 384, so the tufts
            // are hardly stretched.
            model.At(0, -0.3f, 0, turn)
                .Panel(Column, [-right, up - right, up + right, right], model.Palette.Foliage * 0.62f, roundAbout: Vector3.Down);
        }
    }

    /// <summary>Tiers of drooping boughs from the ground up: dark needles, with the light or the snow lying on them.</summary>
    private static void Boughs(Easel easel, Color under, Color over, float cover)
    {
        const int tiers = 13;
        Chance chance = easel.Chance;
        easel.Polygon(Color.Hex(0x4A3A30), Width / 2, 30, Width / 2 + 8, Height, Width / 2 - 8, Height);
        // Runs from the lowest tier to the top, so that each tier is painted over the one beneath
        // it.
        for (int tier = tiers; tier > 0; tier--)
        {
            // Tier 13 lies at y = 428 and tier 1 near 10. At tier 13 the drop is about 58 and the
            // reach about 127, inside the half width of 144.
            float y = 8 + (Height - 92) * MathF.Pow((tier - 0.9f) / (tiers - 0.9f), 1.12f);
            float drop = 26 + y * 0.075f;
            float reach = (y + drop) / Height * Width / 2 * 0.93f;
            easel.Polygon(
                under * 0.62f, Width / 2, y - 8, Width / 2 + reach * 0.6f, y + drop * 1.1f, Width / 2 - reach * 0.6f, y + drop * 1.1f);
            // Outer boughs come first, so the short ones near the trunk overlap them.
            foreach (float side in (ReadOnlySpan<float>)[-1, 1, -0.62f, 0.62f, -0.22f, 0.22f])
            {
                var tip = new Vector2(side * reach * chance.Range(0.8f, 1), drop * chance.Range(0.65f, 1.15f));
                Bough(easel, new Vector2(Width / 2, y), tip, under, Maths.Lerp(over * 0.78f, over, chance.Range(0, 1)), cover);
            }
        }
    }

    private static void Bough(Easel easel, Vector2 root, Vector2 tip, Color under, Color over, float cover)
    {
        const int sprigs = 14;
        Chance chance = easel.Chance;
        for (int i = 1; i <= sprigs; i++)
        {
            float share = (float)i / sprigs;
            // The power below 1 makes a bough fall steeply at the trunk and level out towards its
            // tip.
            Vector2 at = root + new Vector2(tip.X * share, tip.Y * MathF.Pow(share, 0.8f));
            float hang = chance.Range(9, 21) * (1.2f - 0.7f * share);
            easel.Polygon(under * chance.Range(0.85f, 1.35f), at.X - 6, at.Y - 3, at.X + 6, at.Y - 3, at.X + tip.X * 0.04f, at.Y + hang);
            // Light or snow lies on the outer part only: a cover of 0.45 reaches sprigs 8 to 14,
            // and 0.75 reaches 4 to 14.
            if (share > 1 - cover)
            {
                easel.Oval(
                    at.X,
                    at.Y - 3,
                    3 + MathF.Abs(tip.X) * 0.045f,
                    chance.Range(3, 7) * cover,
                    Maths.Lerp(under, over, 0.45f + share * cover));
            }
        }
    }
}
