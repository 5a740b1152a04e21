namespace Vantak.Content;

/// <summary>What edges the road. A barrier's face stands on the barrier line, where the cars' collider is.</summary>
internal static class Barriers
{
    public const float WallHeight = 1.05f;
    public const float WallThickness = 0.55f;

    private static readonly Color Steel = Color.Hex(0xB9C0C8);

    private static readonly Pattern CastWall = new(4, 1.7f, easel =>
    {
        easel.Mottle(60, 5, 14, 0.05f);
        easel.Fade(0, 72, 100, 28, Color.Black.WithAlpha(0), Color.Black.WithAlpha(0.3f));
        easel.Rect(0, 0, 1.4f, 100, Color.Black.WithAlpha(0.5f));
        easel.Rect(22, 92, 10, 8, Color.Grey(0.15f));
        easel.Rect(70, 92, 10, 8, Color.Grey(0.15f));
    });

    private static readonly Picture Rail = new(128, 64, easel =>
    {
        easel.Rect(61, 4, 6, 60, Color.Grey(0.5f));
        easel.Fade(0, 4, 128, 14, Color.White, Color.Grey(0.55f));
        easel.Fade(0, 18, 128, 14, Color.Grey(0.95f), Color.Grey(0.5f));
        easel.Rect(62, 14, 4, 7, Color.Hex(0xFF7030));
    });

    private static readonly Picture Bars = new(128, 64, easel =>
    {
        easel.Rect(0, 0, 128, 7, Color.White);
        easel.Rect(0, 22, 128, 4, Color.Grey(0.85f));
        easel.Rect(0, 42, 128, 4, Color.Grey(0.85f));
        easel.Rect(0, 0, 4, 64, Color.Grey(0.8f));
        easel.Rect(64, 0, 4, 64, Color.Grey(0.8f));
    });

    private static readonly Picture Wires = new(192, 96, easel =>
    {
        easel.Rect(94, 0, 4, 96, Color.Grey(0.7f));
        for (int wire = 0; wire < 3; wire++)
        {
            easel.Rect(0, 4 + wire * 30, 192, 1.6f, Color.Grey(0.8f));
        }
    });

    /// <summary>A concrete wall, striped in the accent colour round the outside of drift turns.</summary>
    public static void Wall(Site site, Stretch stretch, Color color)
    {
        Stretch[] plain = [.. stretch.Without(site.Bends)];
        foreach (Stretch part in plain)
        {
            Wall(site, part, CastWall.In(color));
        }

        foreach (Stretch part in stretch.Without(plain))
        {
            Wall(site, part, Patterns.Striped.In(site.Palette.Accent));
        }
    }

    public static void Wall(Site site, Stretch stretch, Skin skin, float height = WallHeight) =>
        site.Sweep(stretch, skin, SceneryLayer.Structure, (0, 0), (0.16f, height), (WallThickness, height), (WallThickness, -0.3f));

    /// <summary>Posts and wires on top of a wall.</summary>
    public static void CatchFence(
        Site site, Stretch stretch) => site.Fence(stretch, 0.45f, WallHeight, new Vector2(6, 2.4f), () => Wires, Steel);

    /// <summary>A steel rail on posts, through which the view stays open.</summary>
    public static void GuardRail(Site site, Stretch stretch) => site.Fence(stretch, 0.05f, 0, new Vector2(4, 0.95f), () => Rail, Steel);

    /// <summary>A guard rail that gives way to a striped wall round the outside of drift turns.</summary>
    public static void CountryRail(Site site, Stretch stretch)
    {
        Stretch[] straights = [.. stretch.Without(site.Bends)];
        foreach (Stretch part in straights)
        {
            GuardRail(site, part);
        }

        foreach (Stretch part in stretch.Without(straights))
        {
            Wall(site, part, Patterns.Striped.In(site.Palette.Accent), height: 0.85f);
        }
    }

    public static void Railing(Site site, Stretch stretch, float setback, float bottom, Color color) =>
        site.Fence(stretch, setback, bottom, new Vector2(5, 1.1f), () => Bars, color);

    /// <summary>
    /// The strip between the barrier and the land, as wide as the area's verge, with a skirt that reaches down to the land.
    /// </summary>
    public static void Shoulder(Site site, Stretch stretch, Skin skin) =>
        site.Sweep(stretch, skin, SceneryLayer.Ground, (0, 0), (site.Area.Verge, 0), (site.Area.Verge + 4, -2));
}
