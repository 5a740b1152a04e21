/*
 * Makes rock in two main ways. Pile stacks rings round an upright axis, for boulders, stacks,
 * knolls and pillars; Sweep follows the road, with Section placing an outline at both ends of each
 * part and Bridge facing the gap between them. Cliff sweeps its face first, then walks the same
 * stretch again to claim ground and plant it. Arch bends a tube of its own. Joints stay closed
 * because a shared point is worked out the same way each time it is asked for.
 */
namespace Vantak.Content;

/// <summary>Bare, faceted rock: boulders, stacks, arches and cliffs.</summary>
internal static class Crags
{
    /// <summary>
    /// Sets both the length of a swept part and the spacing of Cliff's planting.
    /// </summary>
    private const float ColumnWidth = 7;
    private const float CliffDepth = 30;

    /// <summary>A cliff rises to its full height within this many metres of its ends.</summary>
    private const float CliffRamp = 24;

    private const float Variety = 0.2f;

    public static Pattern Strata { get; } = new(16, 13, easel =>
    {
        const int beds = 7;
        Chance chance = easel.Chance;
        for (int bed = 0; bed < beds; bed++)
        {
            // The stray is under half a bed, so beds keep their order: bed 3 starts between 42.9
            // and 49.3, bed 4 at 57.1 or below.
            float y = 100f * (bed + chance.Range(0, 0.45f)) / beds;
            // The seam ends at the height where it began, so the left and right edges of the
            // pattern match.
            float[] seam = [0, y, 22, y + chance.Range(-2, 2), 51, y + chance.Range(-2, 3), 77, y + chance.Range(-2, 2), 100, y];
            // Each bed is filled right down to the bottom and the next covers the rest, so the
            // beds must be painted from the top.
            easel.Polygon(Color.Grey(chance.Range(0.6f, 0.78f)), [.. seam, 100, 100, 0, 100]);
            easel.Line(chance.Range(0.4f, 0.9f), Color.Black.WithAlpha(0.28f), seam);
            for (float x = chance.Range(3, 30); x < 97; x += chance.Range(16, 44))
            {
                easel.Line(0.45f, Color.Black.WithAlpha(0.25f), x, y, x + chance.Range(-2, 2), y + 5, x + chance.Range(-2, 2), y + 11);
            }
        }

        easel.Mottle(120, 12, 1, 0.14f);
        easel.Mottle(60, 2, 12, 0.08f);
        easel.Mottle(600, 1.2f, 0.8f, 0.16f);
    });

    public static Skin Stone(Palette palette) => Strata.In(palette.Rock);

    public static Skin Turf(Palette palette) => Patterns.Grass.In(palette.Ground);

    public static void Boulder(Modeller model, float radius, float height) =>
        Pile(model, 5, radius, height, Stone(model.Palette), (1.1f, -0.4f), (0.85f, 0.65f), (0, 1));

    /// <summary>A tower of rock with turf on its top.</summary>
    public static void Stack(Modeller model, float radius, float height) => Pile(
        model, 7, radius, height, Turf(
            model.Palette), (1.3f, -0.15f), (0.95f, 0.16f), (1, 0.42f), (0.74f, 0.5f), (0.72f, 0.8f), (0.45f, 0.96f), (0, 1));

    /// <summary>A broad knoll of rock with a level top of half its radius, to build on.</summary>
    public static void Knoll(Modeller model, float radius, float height) => Pile(
        model, 11, radius, height, Turf(model.Palette), (1.3f, -0.2f), (0.98f, 0.3f), (0.8f, 0.62f), (0.62f, 0.95f), (0.45f, 1), (0, 1));

    /// <summary>A stack among lesser ones, with scrub on its top.</summary>
    public static void Outcrop(Modeller model, float radius, float height)
    {
        Stack(model, radius, height);
        Boulder(model.At(radius * 0.9f, 0, 0), radius * 0.65f, height * model.Chance.Range(0.4f, 0.7f));
        Boulder(model.At(-radius * 1.1f, 0, radius * 0.6f), radius * 0.7f, height * 0.25f);
        Shrubs.Bush(model.At(0, height * 0.93f, 0), radius * 0.4f, model.Palette.Foliage * 0.8f);
    }

    /// <summary>A pillar that is narrowest at its waist, to hold up an overhang.</summary>
    public static void Pillar(Modeller model, float radius, float height) =>
        Pile(model, 6, radius, height, Stone(model.Palette), (1.25f, -0.6f), (0.95f, 0.05f), (0.7f, 0.45f), (1.2f, 1));

    /// <summary>A natural arch across z. The measures are those of its opening.</summary>
    public static void Arch(Modeller model, float span, float height, float thickness)
    {
        const int sides = 7;
        const int steps = 14;
        // The angle runs from -0.15 to 1.15 of a half turn, which carries both feet below the
        // ground. The column wraps round, so that the last one repeats the first and closes the
        // tube.
        model.Facets(Stone(model.Palette), Turf(model.Palette), sides, steps, (column, row) =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI * (1.3f * row / steps - 0.15f));
            (float deep, float inwards) = MathF.SinCos(MathF.Tau * (column % sides) / sides);
            // The girth is 0.5 of the thickness at the crown and 0.85 where the arch springs. The
            // centre line is moved out by the same girth, so before roughening the opening keeps
            // the span and height asked for.
            float girth = thickness * (0.5f + 0.35f * cos * cos);
            var centre = new Vector3(-(span / 2 + girth) * cos, (height + girth) * sin, 0);
            return Roughened(centre + new Vector3(cos * inwards, -sin * inwards, 1.3f * deep) * girth, thickness * 0.2f);
        }, Variety);
    }

    /// <summary>A cliff behind the verge, with whatever <paramref name="plant"/> builds along its brow.</summary>
    public static void Cliff(Site site, Stretch stretch, float height, Action<Modeller> plant)
    {
        // Heights and bulges depend on distance alone, so the planting loop below finds the same
        // face that is swept here.
        Sweep(site, stretch, 2, distance =>
        {
            (float top, float bulge) = (HeightAt(distance), BulgeAt(distance));
            return
            [
                (3 + bulge * 0.7f, -2.5f), (3.5f + bulge, top * 0.33f - 1), (6 + bulge, top * 0.4f - 1),
                (5 + bulge * 1.2f, top * 0.72f - 1),
                (7.5f + bulge, top - 1), (22, top * 1.1f - 1), (CliffDepth + 6, -3),
            ];
        });
        Chance chance = site.Chance;
        foreach (float distance in stretch.Every(ColumnWidth))
        {
            // Claimed before the test for the ends, so that the low ramps are kept free as well.
            site.Beside(distance, stretch.Side, CliffDepth / 2 + 3).Claim(2 * ColumnWidth, CliffDepth);
            Modeller face = site.Beside(distance, stretch.Side, BulgeAt(distance), SceneryLayer.Tree);
            // Skips the ramps: a stretch of 100 is planted from 24 to 76, and one shorter than 48
            // not at all.
            if (MathF.Abs(distance - stretch.Middle) > stretch.Length / 2 - CliffRamp)
            {
                continue;
            }

            // The outline's brow lies at the height less 1, so a plant starts 1.5 below it and its
            // foot is buried.
            plant(face.At(0, HeightAt(distance) - 2.5f, chance.Range(10, 13)));
            // The ledge is the shallow step in the outline between 0.33 and 0.4 of the height; the
            // other choice is the foot of the cliff.
            Modeller ledge = chance.OneIn(2) ? face.At(0, HeightAt(distance) * 0.36f - 1, 5.2f) : face.At(0, 0, 3.4f);
            if (site.Design.Weather != Weather.Snow)
            {
                Shrubs.Bush(ledge, chance.Range(1.3f, 2.4f), Maths.Lerp(site.Palette.Foliage, site.Palette.Ground, chance.Range(0, 1)));
            }
        }

        // Adds between 0 and 9 to the outline's distance from the barrier.
        static float BulgeAt(float distance) => 9 * Maths.SmoothStep(0.25f, 0.8f, Noise.Layered(new Vector2(distance / 19, 0.6f), 2));

        // Noise of 0.5 gives just the height asked for, and the side is part of the sample, so
        // opposite cliffs differ. The ramp starts 3 before the end, which leaves about 3% of the
        // height at the end itself.
        float HeightAt(float distance) => height * (0.35f + 1.3f * Noise.Layered(new Vector2(distance / 60, stretch.Side + 0.3f), 2))
            * Maths.SmoothStep(-3, CliffRamp, MathF.Min(distance - stretch.From, stretch.To - distance));
    }

    /// <summary>Like <see cref="Site.Sweep"/>, in rough rock and with an outline that may change along the way.</summary>
    public static void Sweep(Site site, Stretch stretch, float roughness, Func<float, (float X, float Y)[]> outlineAt)
    {
        // Neighbouring parts ask for the outline at their common end separately. It must therefore
        // give the same answer for the same distance; random draws inside it would open cracks.
        foreach (Stretch part in stretch.Parts(ColumnWidth))
        {
            (float left, float right) = stretch.Side < 0 ? (part.From, part.To) : (part.To, part.From);
            // Left and right are as seen from the road, so they swap with the side. Both outlines
            // need the same number of points, since Bridge counts rows by the left one.
            Bridge(
                site,
                Section(site, left, stretch.Side, roughness, outlineAt(left)),
                Section(site, right, stretch.Side, roughness, outlineAt(right)));
        }
    }

    /// <summary>Where an outline's points lie in the world. Outlines that share a point stay joined there.</summary>
    public static Vector3[] Section(Site site, float distance, int side, float roughness, (float X, float Y)[] outline) => Array.ConvertAll(
        outline, point => Roughened(site.Layout.Sample(distance).Offset(side * (site.Layout.HalfWidth + point.X), point.Y), roughness));

    /// <summary>Rock between two sections, named as seen from its front.</summary>
    public static void Bridge(Site site, Vector3[] left, Vector3[] right) => site.At(left[0], 0, SceneryLayer.Structure)
        .Facets(
            Stone(site.Palette),
            Turf(site.Palette),
            1,
            left.Length - 1,
            (column, row) => (column == 0 ? left : right)[row] - left[0],
            Variety);

    /// <summary>
    /// The shift depends only on the point and the roughness, so equal points stay together. Noise
    /// of 0.5 moves nothing; 0.7 at a roughness of 2 moves that axis by 1.2.
    /// </summary>
    private static Vector3 Roughened(Vector3 point, float roughness)
    {
        var at = new Vector2(point.X * 0.23f + point.Y * 0.31f, point.Z * 0.23f - point.Y * 0.17f);
        var stray = new Vector3(Noise.Layered(at, 1), Noise.Layered(at, 1, seed: 5), Noise.Layered(at, 1, seed: 9));
        return point + (stray - new Vector3(0.5f)) * 3 * roughness;
    }

    /// <summary>
    /// The outline lists rings from the bottom up, as shares of the radius and the height. A last
    /// ring of radius 0 closes the top in a point.
    /// </summary>
    private static void Pile(Modeller model, int sides, float radius, float height, Skin top, params (float Radius, float Height)[] outline)
    {
        // Drawn once, ahead of the facets, because neighbouring facets share corners and a fresh
        // draw for each would tear them apart.
        float[] strays = [.. Enumerable.Range(0, sides * outline.Length).Select(_ => model.Chance.Range(0.78f, 1.15f))];
        model.Facets(Stone(model.Palette), top, sides, outline.Length - 1, (column, row) =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * (column + row * 0.3f) / sides);
            float stray = strays[row * sides + column % sides];
            float reach = radius * outline[row].Radius * stray;
            // A ring's height varies by column: a stray of 0.8 gives 0.94 of it. At radius 0 the
            // height is left alone, so that all columns meet in one tip.
            return new Vector3(
                cos * reach, height * outline[row].Height * (reach > 0 ? 0.7f + 0.3f * strays[column % sides] : 1), sin * reach);
        }, Variety);
    }
}
