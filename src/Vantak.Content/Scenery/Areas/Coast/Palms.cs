/*
 * Builds palm trees from a bent trunk mesh and crossed cards that carry a painted crown. Line
 * places them along a stretch where the ground behind is free and hands each position to Build,
 * which other scenery also calls directly. The crown picture is painted by Frond, one call for
 * each rib.
 */
namespace Vantak.Content;

internal static class Palms
{
    private const int Size = 384;

    private static readonly Pattern Bark = new(2, 2, easel =>
    {
        for (int ring = 0; ring < 5; ring++)
        {
            easel.Fade(0, ring * 20, 100, 20, Color.Grey(0.78f), Color.Grey(0.58f));
        }
    });

    private static readonly Picture Crown = new(Size, Size * 3 / 4, easel =>
    {
        // The angles go from the hanging fronds at the sides to the nearly upright one, so the
        // upper fronds are painted over the lower. Light follows the same order, from about 0.6 at
        // 118 degrees to 1.03 at 5, before the random shift.
        foreach (float angle in (ReadOnlySpan<float>)[-118, 112, -92, 88, -66, 68, -44, 46, -24, 22, -5])
        {
            float light = 1.05f - MathF.Abs(angle) / 260 + easel.Chance.Range(-0.08f, 0.08f);
            Frond(easel, float.DegreesToRadians(angle + easel.Chance.Range(-5, 5)), new Color(light * light * 1.05f, light, light * 0.8f));
        }
    });

    /// <summary>Palms that lean over the road from the verge, except before what already stands behind it.</summary>
    public static void Line(Site site, Stretch stretch, float spacing)
    {
        foreach (float distance in stretch.Every(spacing).Where(IsClear))
        {
            Build(
                site.Beside(distance, stretch.Side, site.Chance.Range(3, 4), SceneryLayer.Tree).Turned(site.Chance.Range(-50, 50)),
                site.Chance.Range(8.5f, 12.5f));
        }

        // Tests a point 3 beyond the verge, not the palm's own position, so a palm is left out
        // where something behind it would be hidden.
        bool IsClear(float distance) => site.Plots.IsFree(site.Beside(distance, stretch.Side, site.Area.Verge + 3).Origin);
    }

    /// <summary>A palm that leans towards -z.</summary>
    public static void Build(Modeller model, float height)
    {
        const int joints = 3;
        const int sides = 4;
        float lean = height * model.Chance.Range(0.04f, 0.24f);
        model.Sheet(Bark.In(0xB09470), sides, joints, (column, row) =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * column / sides);
            // Share runs from 0 at the root, sunk 1 below ground, to 1 at the crown. Most of the
            // lean comes early: share * (2 - share) is already 0.56 after a third of the height,
            // so the trunk straightens towards the top.
            float share = (float)row / joints;
            return new Vector3(cos, 0, sin) * (0.38f - 0.18f * MathF.Sqrt(share))
                + new Vector3(0, (height + 1) * share - 1, -lean * share * (2 - share));
        });
        float radius = model.Chance.Range(4.2f, 5.2f);
        // Must use the same height and lean as the last trunk row, or the crown parts from the
        // trunk.
        Modeller top = model.At(0, height, -lean, model.Chance.Range(0, 180), tip: model.Chance.Range(-10, 10));
        Shrubs.Cross(top, Crown, 0, new Vector2(radius, radius * 0.75f), model.Palette.Foliage * model.Chance.Range(1, 1.25f), 3);
    }

    /// <summary>A rib that sets out at an angle from the upright and droops, with leaflets on both sides.</summary>
    private static void Frond(Easel easel, float angle, Color color)
    {
        const int leaflets = 30;
        var at = new Vector2(easel.Width / 2, easel.Height / 2);
        // Sideways ribs take longer steps because the picture is wider than it is high. Thirty
        // steps cover about 190 of the 192 pixels to the side, but about 132 of the 144 upwards.
        float step = Size * (0.0115f + 0.005f * MathF.Abs(MathF.Sin(angle)));
        for (int i = 0; i < leaflets; i++)
        {
            float share = (float)i / leaflets;
            // Y grows downward in the picture, so the minus sign makes angle 0 point up. Each pass
            // pushes the angle further from 0 on its own side, which bends the rib down.
            var along = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
            Vector2 next = at + along * step;
            easel.Line(3.4f - 2 * share, color * 0.9f, at.X, at.Y, next.X, next.Y);
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                Vector2 outwards = new Vector2(-along.Y, along.X) * side;
                // The sine makes leaflets short at the base, longest just past the middle and
                // shorter again at the tip. The UnitY term lets them hang.
                Vector2 tip = at + (outwards * 0.7f + along * 0.6f + Vector2.UnitY * 0.45f) * 27 * MathF.Sin(0.15f + share * 2.6f)
                    * easel.Chance.Range(0.8f, 1.15f);
                easel.Polygon(color * (0.82f - 0.16f * outwards.Y + 0.15f * share), at.X, at.Y, tip.X, tip.Y, next.X, next.Y);
            }

            (at, angle) = (next, angle + MathF.Sin(angle) * 0.075f * (0.2f + share));
        }
    }
}
