namespace Vantak.Content;

/// <summary>Cheap greenery: bushes, trees for the middle distance, and long grass.</summary>
internal static class Shrubs
{
    private static readonly Picture Blades = new(128, 64, easel =>
    {
        for (int blade = 0; blade < 90; blade++)
        {
            float x = easel.Chance.Range(26, 102);
            easel.Polygon(
                Color.White,
                Color.Grey(0.55f),
                x - 2.5f,
                64,
                x + (x - 64) * easel.Chance.Range(0, 0.6f),
                easel.Chance.Range(2, 40),
                x + 2.5f,
                64);
        }
    });

    public static void Bush(
        Modeller model,
        float radius,
        Color color) => Cross(model, Trees.Leaves, radius * 0.4f, new Vector2(radius * 1.2f, radius), color, 2);

    /// <summary>A broad-leaved tree at a third of the cost of <see cref="Trees.Broadleaf"/>.</summary>
    public static void DistantTree(Modeller model, float height, Color color) =>
        Cross(model, Trees.Leaves, height * 0.45f, new Vector2(height * 0.48f, height * 0.55f), color, 3);

    /// <summary>Tufts behind the barrier, standing across the driver's view.</summary>
    public static void Tufts(Site site, Stretch stretch, Color color)
    {
        foreach (float distance in stretch.Every(5))
        {
            float height = site.Chance.Range(0.4f, 0.8f);
            Modeller tuft = site.Beside(distance + site.Chance.Range(-2, 2), stretch.Side, site.Chance.Range(1.7f, 4));
            Cross(
                tuft.Turned(site.Chance.Range(60, 120)),
                Blades,
                height,
                new Vector2(2 * height, height),
                color * site.Chance.Range(0.85f, 1.15f),
                1);
        }
    }

    /// <summary>Upright pictures that cross at a height, shaded together as a dome.</summary>
    public static void Cross(Modeller model, Picture picture, float centre, Vector2 halfSize, Color color, int planes)
    {
        (Vector3 right, Vector3 up) = (Vector3.Right * halfSize.X, Vector3.Up * halfSize.Y);
        for (int i = 0; i < planes; i++)
        {
            model.At(0, centre, 0, turn: 180f * i / planes)
                .Panel(picture, [-right - up, up - right, up + right, right - up], color, roundAbout: -1.6f * up);
        }
    }
}
