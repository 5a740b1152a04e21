namespace Vantak.Content;

/// <summary>
/// Paints what stands on the horizon, farthest first. Bearings are degrees clockwise from north, heights are degrees up to
/// <see cref="Top"/>, and a haze of 1 leaves only the fog's colour.
/// </summary>
internal sealed class Skyline(Easel easel, Palette palette)
{
    /// <summary>SkylineSlope of shaders/scenery/sky.glsl, as an angle.</summary>
    public const float Top = 14.3f;

    private const int PixelsAround = 6144;
    private const int PixelsUp = 256;
    private const float RidgeStep = 0.2f;

    /// <summary>One unit is a degree, with the horizon at y = <see cref="Top"/>.</summary>
    public Easel Easel => easel;

    public Palette Palette => palette;

    /// <summary>
    /// The texture keeps the rows from the horizon up to the highest that holds anything, and one clear row over them, which the sky
    /// reads above them; shaders/scenery/sky.glsl has the rows that were painted.
    /// </summary>
    public static Texture Paint(Palette palette, int seed, Action<Skyline> paint)
    {
        Color32[] pixels = Easel.Paint(PixelsAround, PixelsUp, new Vector2(360, Top), easel => paint(new Skyline(easel, palette)), seed);
        int rows = Math.Min(RowsPainted(pixels) + 1, PixelsUp);
        if (rows < PixelsUp)
        {
            Array.Resize(ref pixels, rows * PixelsAround);
        }

        return new Texture(PixelsAround, rows, () => pixels) { Name = "Skyline", Repeats = true, Mipmaps = false, KeepsPixels = false };
    }

    /// <summary>How a colour looks from afar in this track's light.</summary>
    public Color Distant(
        Color color, float haze) => Maths.Lerp(color * (palette.Shade + palette.Sun * 0.5f), palette.Fog, haze).WithAlpha(1);

    /// <summary>
    /// A range of hills between two bearings, which may lie outside 0 to 360. With a <paramref name="cap"/> it has snowy peaks.
    /// </summary>
    public void Ridge(float from, float to, float height, Color color, float haze, float peakWidth = 14, Color? cap = null)
    {
        int seed = easel.Chance.Whole(0, 999);
        List<float> crest = [from, Top];
        List<float> snowLine = [];
        for (float bearing = from; bearing <= to; bearing += RidgeStep)
        {
            float ends = Maths.SmoothStep(0, peakWidth * 1.5f, MathF.Min(bearing - from, to - bearing));
            float peak = height * ends * (Noise.Layered(new Vector2(bearing / peakWidth, 0.37f), 6, seed: seed) * 1.7f - 0.25f);
            float snow = height * (0.3f + 0.45f * Noise.Layered(new Vector2(bearing / 1.7f, 4.6f), 3, seed: seed));
            crest.AddRange(bearing, Top - peak);
            snowLine.InsertRange(0, [bearing, Top - MathF.Min(peak, snow)]);
        }

        AllRound(() =>
        {
            easel.Polygon(Distant(color, haze), Distant(color, (1 + haze) / 2), [.. crest, to, Top]);
            if (cap is { } white)
            {
                easel.Polygon(Distant(white, haze * 0.6f), Distant(white, haze), [.. crest[2..], .. snowLine]);
            }
        });
    }

    /// <summary>A row of towers between two bearings, tallest in the middle. At night they have lit windows.</summary>
    public void City(float from, float to, float height, Color color, float haze)
    {
        Chance chance = easel.Chance;
        for (float bearing = from; bearing < to;)
        {
            float width = chance.Range(0.7f, 1.9f);
            float central = 0.3f + 0.7f * MathF.Sin(MathF.PI * (bearing - from) / (to - from));
            Tower(Maths.Repeat(bearing, 360), width, height * central * (0.25f + 0.75f * MathF.Pow(chance.Range(0, 1), 2)), color, haze);
            bearing += width * chance.Range(0.7f, 1.15f);
        }
    }

    private void Tower(float x, float width, float height, Color color, float haze)
    {
        Chance chance = easel.Chance;
        Color wall = Distant(color * chance.Range(0.8f, 1.15f), haze);
        Color foot = Maths.Lerp(wall, palette.Fog, 0.65f);
        float roof = Top - height;
        easel.Fade(x, roof, width, height, wall, foot);
        easel.Fade(x, roof, width * 0.35f, height, wall + palette.Sun * (0.2f * (1 - haze)), foot);
        easel.Rect(x + width * 0.2f, roof - height * 0.07f, width * chance.Range(0.3f, 0.6f), height * 0.08f, wall);
        if (chance.OneIn(4))
        {
            easel.Rect(x + width * 0.45f, roof - height * 0.25f, 0.07f, height * 0.25f, wall);
        }

        for (float y = roof + 0.15f; y < Top; y += 0.2f)
        {
            easel.Rect(x + 0.08f, y, width - 0.16f, 0.07f, Color.Black.WithAlpha(0.1f * (1 - haze)));
            for (float across = 0.1f; across < width - 0.2f && palette.Night > 0; across += 0.17f)
            {
                if (chance.Range(0, 1) < palette.Night * 0.3f)
                {
                    easel.Rect(
                        x + across, y, 0.12f, 0.08f, chance.Tint(0xFFD9A0, 0xFFE9C8, 0xB0DCFF).WithAlpha(chance.Range(0.3f, 1.2f - haze)));
                }
            }
        }
    }

    private void AllRound(Action paint)
    {
        foreach (float turn in (ReadOnlySpan<float>)[-360, 0, 360])
        {
            easel.Canvas.Save();
            easel.Canvas.Translate(turn, 0);
            paint();
            easel.Canvas.Restore();
        }
    }

    /// <summary>The rows from the first, at the horizon, up to the highest with anything in it.</summary>
    private static int RowsPainted(Color32[] pixels)
    {
        int last = Array.FindLastIndex(pixels, static pixel => pixel.A > 0);
        return last / PixelsAround + 1;
    }
}
