/*
 * Sweeps half of a bridge deck, places two towers, then strings the cable in straight segments
 * with a hanger and a lamp at the joints. Call Side once for each side of the road: the deck and
 * the towers' crossbeams stop at the road's middle, where the other half meets them. Cable gets
 * its height by adding to the point that Deck returns.
 */
namespace Vantak.Content;

/// <summary>Hangs a straight from two towers. It is built one side at a time, each with half of what crosses the road.</summary>
internal static class SuspensionBridge
{
    private const float Setback = 2;
    private const float TowerHeight = 46;
    private const float TowerShare = 0.22f;
    private const int Hangers = 50;

    private static readonly Color Paint = Color.Hex(0xE0482C);

    public static void Side(Site site, Stretch stretch)
    {
        site.Sweep(
            stretch,
            Patterns.Ribbed.In(Paint),
            SceneryLayer.Structure,
            (0.4f, 0),
            (Setback + 1, 0),
            (Setback + 1, -1.6f),
            (-site.Layout.HalfWidth, -1.6f));
        foreach (float share in (ReadOnlySpan<float>)[TowerShare, 1 - TowerShare])
        {
            Tower(site.Beside(stretch.From + stretch.Length * share, stretch.Side, Setback + 0.4f, SceneryLayer.Structure));
        }

        // Deck and Cable give world positions, so the frame is reset to identity; the frame of the
        // stretch's middle would move them a second time.
        Modeller world = site.Over(stretch.Middle) with { Frame = Matrix4x4.Identity };
        for (int i = 1; i <= Hangers; i++)
        {
            Vector3 top = Cable(i);
            world.Beam(Cable(i - 1), top, 0.6f, Paint);
            world.Wire(Deck(i), top, 0.15f, Paint * 1.1f);
            world.Halo(top + Vector3.Up * 0.5f, 1.1f, site.Palette.Lamp.WithAlpha(2 * site.Palette.Night));
        }

        Vector3 Deck(int hanger) => site.Beside(stretch.From + stretch.Length * hanger / Hangers, stretch.Side, Setback).Origin;

        Vector3 Cable(int hanger)
        {
            // MathF.Min returns a float, so the division keeps its fraction. The share climbs from
            // 0 at the end to 1 at the tower, then sags in a parabola to 0.12 midway: hanger 18 is
            // 0.36 from its end, which gives 0.12 + 0.88 * 0.25 = 0.34 and a height of 15.6.
            float fromEnd = MathF.Min(hanger, Hangers - hanger) / Hangers;
            float share = fromEnd < TowerShare
                ? MathF.Pow(fromEnd / TowerShare, 1.4f)
                : 0.12f + 0.88f * MathF.Pow((0.5f - fromEnd) / (0.5f - TowerShare), 2);
            return Deck(hanger) + Vector3.Up * share * TowerHeight;
        }
    }

    private static void Tower(Modeller model)
    {
        float half = model.Site.Layout.HalfWidth + Setback + 0.4f;
        model.Box(new Vector3(0, -16, 1), new Vector3(8, 16, 5), Patterns.Masonry.In(model.Palette.Rock));
        model.Taper(Vector3.Zero, new Vector3(4, TowerHeight + 2, 3), new Vector2(2.6f, 2), Patterns.Ribbed.In(Paint));
        foreach (float height in (ReadOnlySpan<float>)[14, 28, TowerHeight - 4])
        {
            // The tower stands half away from the road's middle, and -z points to the road, so the
            // beam reaches exactly from tower to middle.
            model.Box(new Vector3(0, height, -half / 2), new Vector3(2, 3, half), Patterns.Ribbed.In(Paint));
            model.Beam(new Vector3(0, height - 3.5f, -0.5f), new Vector3(0, height + 0.5f, -5), 1.2f, Paint);
        }

        model.Pool(Vector3.Zero, 12, model.Palette.Lamp * model.Palette.Night);
        model.Halo(Vector3.Up * (TowerHeight + 3), 3, Color.Hex(0xFF3020, 2 * model.Palette.Night));
    }
}
