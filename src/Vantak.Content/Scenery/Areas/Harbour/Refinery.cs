/*
 * Builds industrial scenery from simple solids: a tank farm beside a road, a chimney, a grain
 * elevator and a pipe bridge. TankFarm sweeps the pipes, then hands Tank and Column to site.Line,
 * which gives them a plot and a size drawn by the function passed along. Column may add a Chimney,
 * which other scenery can call too. Heights count up from y = 0, and the road side of a plot is
 * negative z.
 */
namespace Vantak.Content;

internal static class Refinery
{
    private static readonly Color White = Color.Hex(0xF2F0E8);
    private static readonly Color Steel = Color.Hex(0x9AA4B0);

    private static readonly Pattern Bands = new(10, 14, easel => easel.Rect(0, 0, 100, 50, Color.White));

    public static void TankFarm(Site site, Stretch stretch)
    {
        foreach ((float setback, float height, uint paint) in (ReadOnlySpan<(float, float, uint)>)[(3.6f, 2.2f, 0xE8B820),
            (3.8f, 3.1f, 0xB8C0C8)])
        {
            (float near, float far) = (setback - 0.35f, setback + 0.35f);
            // Four corners make a diamond 0.7 across around the pipe's centre: the first pipe
            // spans setbacks 3.25 to 3.95 and heights 1.85 to 2.55.
            site.Sweep(
                stretch,
                Color.Hex(paint),
                SceneryLayer.Detail,
                (setback, height - 0.35f),
                (near, height),
                (setback, height + 0.35f),
                (far, height));
        }

        foreach (float distance in stretch.Every(12))
        {
            // Posts start 1 below the origin, so that a dip in the ground shows no gap. Their top
            // at 3.6 clears the upper pipe, whose crest is at 3.1 + 0.35 = 3.45.
            site.Beside(distance, stretch.Side, 4.2f).Beam(Vector3.Down, Vector3.Up * 3.6f, 0.3f, Steel * 0.6f);
        }

        site.Line(stretch, site.Area.Verge + 3, 4, () => new Vector2(site.Chance.Range(13, 26)), Tank);
        site.Line(stretch, site.Area.Verge + 36, 16, () => new Vector2(16), Column);
    }

    public static void Tank(Modeller plot, Vector2 size)
    {
        float radius = size.X / 2;
        float height = plot.Chance.Range(10, 16);
        plot.Lathe(Vector3.Zero, Patterns.Concrete.In(White), 16, (radius, 0), (radius, height));
        // The band is 0.12 wider than the wall, so that the two surfaces don't coincide. At the
        // least height, 10, it spans 6.6 to 8.4 and stays under the rim.
        plot.Lathe(
            Vector3.Up * height * 0.66f, plot.Chance.Tint(0x1F6FC4, 0xD8452E, 0x1E9A78), 16, (radius + 0.12f, 0), (radius + 0.12f, 1.8f));
        plot.Lathe(Vector3.Up * height, White * 0.9f, 16, (radius, 0), (radius * 0.6f, radius * 0.16f), (0, radius * 0.22f));
        RaceDressing.Girder(plot, new Vector3(0, 0, -radius - 0.5f), new Vector3(0, height + 1.2f, -radius - 0.5f), 1.4f, Steel);
    }

    public static void Chimney(Modeller model, float height)
    {
        model.Lathe(Vector3.Zero, Bands.In(0xD8452E), 8, (height * 0.045f, 0), (height * 0.026f, height));
        model.Halo(Vector3.Up * height, 3, Color.Hex(0xFF3020, model.Palette.Night));
    }

    /// <summary>A grain elevator, lying along x.</summary>
    public static void Silos(Modeller model)
    {
        const float height = 36;
        Color cream = Color.Hex(0xEADFC4);
        model.Claim(92, 18);
        for (int silo = -3; silo <= 2; silo++)
        {
            // Drums stand 12 apart with a radius of 6.4, so neighbours overlap by 0.8 and leave no
            // gap. Their tops are at 36 - 1 = 35, where the gallery box starts.
            model.Drum(new Vector3(silo * 12, -1, 0), 6.4f, height, Patterns.Concrete.In(cream), 12);
        }

        model.Box(new Vector3(-6, height - 1, 0), new Vector3(68, 4, 7), Facades.Ribbon.In(0x2E8C84), cream);
        model.Box(new Vector3(37, -1, 0), new Vector3(14, height + 18, 15), Facades.Punched.In(cream), cream);
        model.Roof(new Vector3(37, height + 17, 0), new Vector3(14, 4, 15), Color.Hex(0x2E8C84), cream);
        Picture banner = model.Chance.Pick(Adverts.Banners);
        model.Card(banner, new Vector3(-6, 19, -6.6f), 44, 11, shine: 0.5f);
        model.Turned(180).Card(banner, new Vector3(6, 19, -6.6f), 44, 11, shine: 0.5f);
    }

    /// <summary>Pipes that cross the road.</summary>
    public static void PipeBridge(Modeller model)
    {
        float reach = model.Site.Layout.HalfWidth + 3;
        RaceDressing.Girder(model, new Vector3(-reach, 9, 0), new Vector3(reach, 9, 0), 2.4f, Color.Hex(0x2A6CB0));
        foreach ((float z, float y, uint paint) in (ReadOnlySpan<(float, float, uint)>)[(-1, 10.9f, 0xE8B820), (1, 10.9f, 0xD8452E),
            (0, 12.1f, 0xD0D6DC)])
        {
            // A higher pipe comes down farther out, so that the bends nest: y = 10.9 gives reach +
            // 1.9, and y = 12.1 gives reach + 3.1.
            float leg = reach + y - 9;
            // Tipped over, the lathe's axis runs across the road from -leg to leg. The extra 0.6
            // at both ends fills the corners with the uprights, whose tops are at y + 0.6.
            model.At(-leg, y, z, turn: 90, tip: 90).Lathe(Vector3.Zero, Color.Hex(paint), 8, (0.6f, -0.6f), (0.6f, 2 * leg + 0.6f));
            model.Drum(new Vector3(-leg, -1, z), 0.62f, y + 1.6f, Color.Hex(paint), 8);
            model.Drum(new Vector3(leg, -1, z), 0.62f, y + 1.6f, Color.Hex(paint), 8);
        }

        RaceDressing.Girder(model, new Vector3(-reach, -1, 0), new Vector3(-reach, 8, 0), 2.4f, Color.Hex(0x2A6CB0));
        RaceDressing.Girder(model, new Vector3(reach, -1, 0), new Vector3(reach, 8, 0), 2.4f, Color.Hex(0x2A6CB0));
    }

    private static void Column(Modeller plot, Vector2 size)
    {
        float height = plot.Chance.Range(26, 40);
        plot.Lathe(
            Vector3.Zero,
            Patterns.Concrete.In(0xD0D6DC),
            8,
            (2.4f, 0),
            (2.4f, height * 0.6f),
            (1.6f, height * 0.66f),
            (1.6f, height),
            (0, height + 1));
        RaceDressing.Girder(plot, new Vector3(4.4f, 0, 0), new Vector3(4.4f, height * 0.8f, 0), 4, Steel);
        if (plot.Chance.OneIn(3))
        {
            Chimney(plot.At(-size.X / 3, 0, 3), height * 1.5f);
        }
    }
}
