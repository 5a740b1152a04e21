/*
 * Builds ships of several sizes and scatters yachts on deep water. Freighter, Liner and Tug call
 * Hull first, which claims the ground plan and lofts the body, then stack boxes, funnels and masts
 * from the deck height they passed in. Marina picks places along a shore and lofts its small hulls
 * itself. Hull and Marina both get their rings from Outline, which scales the one Waterline table,
 * so a change to that table reshapes every vessel here.
 */
namespace Vantak.Content;

/// <summary>Ships float with their origin on the water and their bow towards +z.</summary>
internal static class Ships
{
    private static readonly Color White = Color.Hex(0xF6F4EE);
    private static readonly Color Boot = Color.Hex(0xB03428);

    /// <summary>Along one side of a hull from stern to bow: the share of half its length, and of half its beam.</summary>
    private static readonly Vector2[] Waterline =
        [new(-1, 0.62f), new(-0.88f, 0.95f), new(-0.7f, 1), new(0.5f, 1), new(0.72f, 0.8f), new(0.88f, 0.44f), new(1, 0.02f)];

    private static readonly Pattern Portholes = new(6, 5.6f, Fitted: true, Paint: easel =>
    {
        for (int i = 0; i < 4; i++)
        {
            easel.Glass(i % 2 * 50 + 8, i / 2 * 50 + 14, 34, 20, Color.Hex(0x24405C), Color.Hex(0x3C6488));
            easel.Rect(0, i / 2 * 50 + 45, 100, 5, Color.Grey(0.45f));
        }
    });

    private static readonly Picture FreighterName = new(448, 64, easel => easel.Text("OCEANIQ", 224, 32, 76, 440, Color.White));

    private static readonly Picture Sail = new(64, 128, easel =>
    {
        easel.Polygon(Color.White, Color.Grey(0.85f), 36, 2, 36, 116, 2, 116, 16, 50);
        easel.Polygon(Color.Grey(0.92f), 41, 14, 64, 120, 41, 114);
        easel.Rect(36, 0, 3, 128, Color.Grey(0.5f));
    });

    public static void Freighter(Modeller model)
    {
        const float deck = 10;
        Hull(model, 170, 26, deck, model.Chance.Tint(0x2460B8, 0x1C8498));
        for (float z = -38; z < 56; z += Containers.Length + 1)
        {
            // Stacks ahead of z = 40 are 17 wide instead of 23, since the hull starts to taper at
            // half of its half length, 42.5. The height is 7.8 for a draw of 2 and 11.7 for 3; the
            // product is a float before it is halved, so nothing is cut off.
            model.Box(
                new Vector3(0, deck, z),
                new Vector3(z > 40 ? 17 : 23, 7.8f * model.Chance.Whole(2, 3) / 2, Containers.Length),
                Containers.Stacked);
        }

        model.Box(new Vector3(0, deck, -54), new Vector3(21, 17, 12), Portholes.In(White), White);
        model.Box(new Vector3(0, deck + 17, -53), new Vector3(28, 2.8f, 8), Portholes.In(White), White);
        Mast(model, new Vector3(0, deck + 19, -53), 9);
        Mast(model, new Vector3(0, deck + 1, 76), 12);
        Funnel(model.At(0, deck, -68), 3.6f, 21, Color.Hex(0xF0A820));
        model.At(13.2f, 4.2f, -6, -90).Card(FreighterName, Vector3.Zero, 33, 4.7f);
        model.At(-13.2f, 4.2f, -6, 90).Card(FreighterName, Vector3.Zero, 33, 4.7f);
    }

    public static void Liner(Modeller model)
    {
        const float deck = 10;
        Hull(model, 200, 28, deck, Color.Hex(0x1A2648));
        for (int tier = 0; tier < 4; tier++)
        {
            // Each tier is 2 narrower and 17 shorter than the one below, so tier 3 is 20 by 99. It
            // has half the height and ends at 10 + 16.8 + 2.8 = 29.6; the funnels and the mast
            // start at 29, just inside that roof.
            var size = new Vector2(26 - 2 * tier, 150 - 17 * tier);
            Vector3 floor = new(0, deck + 5.6f * tier, -12);
            float height = tier < 3 ? 5.6f : 2.8f;
            model.Loft(
                Modeller.Rectangle(floor, size, 7), Modeller.Rectangle(floor + Vector3.Up * height, size, 7), Portholes.In(White), White);
        }

        for (int i = 0; i < 16; i++)
        {
            // Even i gives side -1 and odd i side 1, so the boats come in pairs. i / 2 is a whole
            // number, which places the pairs 13 apart from z = -62 to 29.
            Vector3 boat = new((i % 2 * 2 - 1) * 13.6f, deck + 3, -62 + i / 2 * 13);
            model.Taper(boat, new Vector3(2.4f, 2, 8.5f), new Vector2(2, 6.5f), Color.Hex(0xF07A20));
        }

        Funnel(model.At(0, deck + 19, -40), 5, 12, Boot);
        Funnel(model.At(0, deck + 19, -8), 5, 12, Boot);
        Mast(model, new Vector3(0, deck + 19, 26), 15);
        Festoons.Bulbs(model, new Vector3(0, deck + 33, 26), new Vector3(0, deck + 2, 100));
        Festoons.Bulbs(model, new Vector3(0, deck + 30, -44), new Vector3(0, deck + 1, -98));
    }

    public static void Tug(Modeller model)
    {
        Hull(model, 30, 9, 3, Color.Hex(0xC83A28));
        model.Box(new Vector3(0, 3, 2), new Vector3(6, 2.8f, 11), Portholes.In(White), White);
        model.Box(new Vector3(0, 5.8f, 4), new Vector3(4.6f, 2.8f, 5), Portholes.In(White), White);
        Funnel(model.At(0, 5.8f, -1.5f), 1, 4.5f, Color.Hex(0xF0A820));
        Mast(model, new Vector3(0, 8.6f, 4), 5);
    }

    /// <summary>Yachts off a shore, the farther ones under sail.</summary>
    public static void Marina(Site site, Stretch stretch)
    {
        foreach (float distance in stretch.Every(22))
        {
            // The draw sets only the distance from the shore: near and far yachts are built alike,
            // sail included.
            float setback = site.Chance.OneIn(2) ? site.Chance.Range(16, 24) : site.Chance.Range(40, 170);
            Vector3 place = site.Beside(distance, stretch.Side, setback).Origin.WithY(site.Terrain.WaterLevel);
            Modeller yacht = site.At(place, site.Chance.Range(0, 360), SceneryLayer.Tree);
            // The depth test comes first because && then stops before TryClaim can take a plot
            // over shallow water. The bed must lie more than 4 below the surface. A place that
            // fails either test is skipped, not drawn again.
            if (site.Terrain.HeightAt(place.XZ) < place.Y - 4 && site.Plots.TryClaim(yacht.Frame, 12, 14))
            {
                yacht.Loft(Outline(10, 2.4f, -0.2f), Outline(12, 3.4f, 1.3f), White, Color.Hex(0xC8A070));
                yacht.Taper(Vector3.Up * 1.3f, new Vector3(2.2f, 0.9f, 5), new Vector2(1.8f, 3.4f), Color.Hex(0x30486C), White);
                yacht.Turned(-90)
                    .Card(Sail, Vector3.Up * 1.3f, 9, 15, site.Chance.Tint(0xFFFFFF, 0xFFFFFF, 0xFFD8A0, 0xFF8A70), shine: 0.4f);
            }
        }
    }

    private static void Hull(Modeller model, float length, float beam, float deck, Color paint)
    {
        model.Claim(beam, length);
        Vector3[] keel = Outline(length * 0.94f, beam * 0.92f, -1);
        Vector3[] boot = Outline(length * 0.95f, beam * 0.96f, deck * 0.22f);
        Vector3[] sheer = Outline(length, beam, deck * 0.92f, rise: deck * 0.3f);
        model.Loft(keel, boot, Boot);
        model.Loft(boot, sheer, Patterns.Concrete.In(paint));
        // The top ring lies at 1.02 of deck, 10.2 for a deck of 10, so what a caller stands at
        // deck begins just inside the hull.
        model.Loft(sheer, Outline(length, beam, deck * 1.02f, rise: deck * 0.3f), White, Color.Hex(0x6A7A70));
    }

    private static Vector3[] Outline(float length, float beam, float height, float rise = 0)
    {
        // The rise grows from the point at 0.5 to the bow: with a rise of 3, the point at 0.72
        // goes up 0.44 * 3 = 1.32 and the bow 3.
        Vector3[] starboard = Array.ConvertAll(Waterline, point =>
            new Vector3(point.Y * beam / 2, height + rise * Maths.InverseLerp(0.5f, 1, point.X), point.X * length / 2));
        // The other side is mirrored in reverse order, so the 14 points run once round the hull.
        // Rings that are lofted together rely on this shared count and order.
        return [.. starboard, .. Enumerable.Reverse(starboard).Select(point => point.WithX(-point.X))];
    }

    private static void Funnel(Modeller model, float radius, float height, Color paint)
    {
        model.Drum(Vector3.Zero, radius, height * 0.82f, paint);
        model.Drum(Vector3.Up * height * 0.82f, radius * 0.95f, height * 0.18f, Color.Hex(0x20242C));
    }

    private static void Mast(Modeller model, Vector3 foot, float height)
    {
        model.Beam(foot, foot + Vector3.Up * height, height * 0.07f, White, height * 0.03f);
        model.Wire(foot + new Vector3(-0.25f, 0.65f, 0) * height, foot + new Vector3(0.25f, 0.65f, 0) * height, 0.3f, White);
        model.Halo(foot + Vector3.Up * height, 2.5f, Color.White.WithAlpha(model.Palette.Night));
    }
}
