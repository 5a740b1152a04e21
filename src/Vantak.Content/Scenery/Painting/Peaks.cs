/*
 * Builds mountains as polygons in degrees of bearing and height, then paints them all round the
 * skyline. Paint calls Raise along the horizon, which makes each peak from three Ridge lines,
 * stores its two faces and calls itself for lesser peaks. Fill then paints the stored faces twice,
 * first in rock and then in near white, clipped to what AboveSnowLine encloses. The list order is
 * the painting order, so later faces cover earlier ones.
 */
using SkiaSharp;

namespace Vantak.Content;

/// <summary>Paints a range of sharp mountains on the skyline, each with a face in the light and one in the shade.</summary>
internal sealed class Peaks(Skyline skyline, Color rock, float haze)
{
    private const int Generations = 2;

    /// <summary>
    /// Each outline starts at its summit, which Fill reads as point 0. The list is not emptied, so
    /// each range needs a new Peaks.
    /// </summary>
    private readonly List<(List<Vector2> Outline, float Light)> faces = [];

    /// <summary>Degrees above which snow lies.</summary>
    public float SnowLine { get; init; } = Skyline.Top;

    /// <summary>How much hazier their feet are than their summits, from 0 to 1.</summary>
    public float Mist { get; init; } = 0.5f;

    private Easel Easel => skyline.Easel;

    private Chance Chance => Easel.Chance;

    /// <summary>Paints them all round the horizon, up to so many degrees high.</summary>
    public void Paint(float height)
    {
        // The height must be above zero, as the step is a multiple of it and the loop would not
        // end.
        for (float bearing = 0; bearing < 360; bearing += height * Chance.Range(0.9f, 1.9f))
        {
            Raise(new Vector2(bearing, height * Chance.Range(0.55f, 1)), Generations);
        }

        Fill(rock);
        Easel.Canvas.Save();
        using SKPath snow = AboveSnowLine();
        Easel.Canvas.ClipPath(snow, antialias: true);
        Fill(Color.Grey(0.98f));
        Easel.Canvas.Restore();
    }

    /// <summary>Adds a peak, and before it lesser ones that lean on its ridges.</summary>
    private void Raise(Vector2 summit, int generation)
    {
        float spread = summit.Y * (0.75f + 0.25f * generation);
        List<Vector2> left = Ridge(summit, -spread * Chance.Range(0.9f, 1.4f));
        List<Vector2> right = Ridge(summit, spread * Chance.Range(0.9f, 1.4f));
        List<Vector2> spine = Ridge(summit, spread * Chance.Range(-0.35f, 0.35f));
        bool sunOnRight = Maths.DeltaAngle(summit.X, skyline.Palette.SunBearing) > 0;
        // The bright face covers the whole silhouette, down one ridge and up the other; the dark
        // one then goes over the half away from the sun.
        faces.Add(([.. left, .. Enumerable.Reverse(right)], Chance.Range(0.7f, 1)));
        faces.Add(([.. sunOnRight ? left : right, .. Enumerable.Reverse(spine)], Chance.Range(0, 0.2f)));
        foreach (List<Vector2> ridge in generation > 0 ? (List<Vector2>[])[left, right, spine] : [])
        {
            // Point 3 of a ridge lies at 11/14 of the summit's height, so a lesser peak there
            // reaches 0.79 + 0.03 = 0.82 of it.
            Raise(ridge[Chance.Whole(3, 6)] + Vector2.UnitY * summit.Y * 0.03f, generation - 1);
        }
    }

    private List<Vector2> Ridge(Vector2 summit, float run)
    {
        const int steps = 14;
        List<Vector2> points = [summit];
        float stray = 0;
        for (int i = 1; i <= steps; i++)
        {
            float share = (float)i / steps;
            stray += Chance.Range(-0.065f, 0.065f) * summit.Y;
            points.Add(new Vector2(summit.X + run * share * (0.75f + 0.5f * share) + stray, summit.Y * (1 - share)));
        }

        return points;
    }

    private void Fill(Color color)
    {
        Palette palette = skyline.Palette;
        foreach ((List<Vector2> outline, float light) in faces)
        {
            Color lit = color * (palette.Shade * 1.1f + palette.Sun * (0.8f * light));
            Color foot = Maths.Lerp(lit, palette.Fog, float.Lerp(haze, 1, Mist));
            Color top = Maths.Lerp(foot, Maths.Lerp(lit, palette.Fog, haze), outline[0].Y / 6);
            // Painted again a full turn away, so that a peak at 355 degrees also shows its right
            // flank from 0 on.
            foreach (float turn in (float[])[0, outline[0].X < 180 ? 360 : -360])
            {
                Easel.Polygon(top, foot, [.. outline.SelectMany(point => (float[])[point.X + turn, Skyline.Top - point.Y])]);
            }
        }
    }

    private SKPath AboveSnowLine()
    {
        const float step = 0.15f;
        using var path = new SKPathBuilder();
        path.MoveTo(360, 0);
        path.LineTo(0, 0);
        for (float bearing = 0; bearing <= 360; bearing += step)
        {
            // A third of the bearing with a period of 120 repeats after 360 degrees, as do the 14
            // whole waves of the sine below, so the line meets itself at north.
            float level = SnowLine * (0.5f + Noise.Layered(new Vector2(bearing / 3, 2.3f), 5, period: 120));
            path.LineTo(bearing + level * 0.4f * MathF.Sin(float.DegreesToRadians(bearing * 14)), Skyline.Top - level);
        }

        return path.Detach();
    }
}
