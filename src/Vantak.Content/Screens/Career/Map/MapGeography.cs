namespace Vantak.Content;

/// <summary>Where things lie on the painting, in canvas units from its top left corner.</summary>
internal static class MapGeography
{
    /// <summary>Covers everything that a 4:3 or a 21:9 screen can be dragged to.</summary>
    public static Vector2 Size { get; } = new(4480, 2560);

    // The middles of the areas. The harbour's is map position (0, 0).
    public static Vector2 HarbourMiddle { get; } = new(1280, 1820);

    public static Vector2 DowntownMiddle { get; } = new(2240, 1280);

    public static Vector2 CoastMiddle { get; } = new(3200, 1820);

    public static Vector2 HighlandsMiddle { get; } = new(3200, 740);

    public static Vector2 NeonMiddle { get; } = new(1280, 740);

    public static Vector2[] Shore { get; } = Curve(closed: true,
        700, -200, 520, 120, 560, 330, 400, 520, 440, 800, 590, 980, 520, 1200, 600, 1420, 520, 1620, 700, 1790, 1000, 1900, 1300, 2000,
        1600, 2010, 1850, 1930, 2030, 1850, 2130, 1760, 2250, 1760, 2340, 1900, 2520, 2050, 2760, 2130, 3000, 2070, 3220, 2020, 3430, 2080,
        3600, 2170, 3740, 2130, 3720, 1980, 3800, 1850, 3980, 1740, 4020, 1540, 4200, 1420, 4420, 1340, 4700, 1100, 4700, -200, 2600, -400);

    public static Vector2[] River { get; } = Curve(closed: false,
        2760, 660, 2700, 820, 2790, 980, 2860, 1150, 2800, 1340, 2620, 1480, 2420, 1560, 2270, 1660, 2180, 1820);

    /// <summary>The ring that joins the five areas.</summary>
    public static Vector2[] Highway { get; } = Curve(closed: true,
        900, 1680, 1130, 1790, 1400, 1720, 1750, 1545, 2050, 1420, 2300, 1440, 2560, 1580, 2850, 1790, 3160, 1850, 3480, 1830, 3700, 1680,
        3720, 1460, 3520, 1290, 3480, 1170, 3660, 1110, 3640, 1040, 3440, 1020, 3560, 940, 3500, 880, 3250, 900, 3020, 850, 2880, 540,
        2600, 480, 2280, 600, 1950, 620, 1650, 730, 1300, 900, 960, 960, 800, 1160, 760, 1450);

    public static Vector2[][] Lanes { get; } =
    [
        Curve(closed: false, 1400, 1720, 1640, 1800, 1900, 1780, 2020, 1760),
        Curve(closed: false, 2400, 1870, 2560, 1930, 2720, 1880, 2850, 1790),
        Curve(closed: false, 1650, 730, 1720, 940, 1640, 1200, 1680, 1420, 1750, 1545),
        Curve(closed: false, 3480, 1830, 3590, 1940, 3620, 2070),
        Curve(closed: false, 2560, 1250, 2860, 1230, 3180, 1340, 3520, 1290),
    ];

    /// <summary>How far a place is from a middle, where 1 is the edge of an oval of that reach.</summary>
    public static float Within(Vector2 place, Vector2 middle, float reachX, float reachY) =>
        ((place - middle) / new Vector2(reachX, reachY)).Length();

    public static float DistanceTo(Vector2[] line, Vector2 place)
    {
        float nearest = float.MaxValue;
        foreach (Vector2 point in line)
        {
            nearest = Math.Min(nearest, Vector2.DistanceSquared(point, place));
        }

        return MathF.Sqrt(nearest);
    }

    /// <summary>A smooth line through pairs of coordinates, as closely set points.</summary>
    private static Vector2[] Curve(bool closed, params float[] coordinates)
    {
        const int Steps = 12;
        Vector2[] knots = [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];
        int spans = closed ? knots.Length : knots.Length - 1;
        return [.. Enumerable.Range(0, (spans * Steps) + 1).Select(step => PointAt(step / Steps, step % Steps / (float)Steps))];

        Vector2 Knot(int i) => knots[closed ? (i + knots.Length) % knots.Length : Math.Clamp(i, 0, knots.Length - 1)];

        Vector2 PointAt(int span, float t)
        {
            (Vector2 a, Vector2 b, Vector2 c, Vector2 d) = (Knot(span - 1), Knot(span), Knot(span + 1), Knot(span + 2));
            return b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
        }
    }
}
