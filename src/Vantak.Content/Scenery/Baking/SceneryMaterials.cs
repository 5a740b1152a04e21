/*
 * Builds the sky's material and one for each shading, all in the constructor, so that later
 * lookups only read. Settings that every shader shares go on common, and Create starts each
 * material from a copy of it. Both common and symbols must therefore be complete before the first
 * Create call. The slow pictures are painted by background tasks, whose results are collected
 * where they are first needed.
 */
namespace Vantak.Content;

/// <summary>Gives each kind of shading its material, with a finished site's pictures, light and colours.</summary>
internal sealed class SceneryMaterials
{
    /// <summary>The share of windows that are lit in the dead of night.</summary>
    private const float LitWindows = 0.46f;

    /// <summary>A sun or moon with less green than this is not worth the shadows on walls.</summary>
    private const float FaintSun = 0.25f;

    private readonly Material common = new("");
    private readonly string symbols;
    private readonly Dictionary<Shading, Material> byShading;

    public SceneryMaterials(Site site)
    {
        (Palette palette, Area area, TrackLayout layout) = (site.Palette, site.Area, site.Layout);
        // These are appended to each shader's name. A rainy night with lamps, no stars and a moon
        // whose green is 0.2 gives +RAIN+LAMPS, so "road" becomes scenery/road+RAIN+LAMPS.
        symbols = string.Concat(
            $"+{site.Design.Weather}".ToUpperInvariant(),
            palette.Night > 0 ? "+LAMPS" : "",
            palette.Stars > 0 ? "+STARS" : "",
            palette.Sun.G > FaintSun ? "+SHADOWS" : "");
        // Two pairs of pattern slot and repeats per unit of width, level ground first and steep
        // second: a width of 4 is stored as 0.25.
        var tiles =
            new Vector4(site.Patterns.SlotOf(area.Level), 1 / area.Level.Width, site.Patterns.SlotOf(area.Steep), 1 / area.Steep.Width);
        // These three run while this thread paints the pictures and bakes the light. Reading
        // Result waits for a task, and a failure inside one surfaces there as an
        // AggregateException.
        Task<Texture> skyline = Task.Run(() => Skyline.Paint(palette, site.Design.Seed, area.PaintSkyline));
        Task<Texture> patterns = Task.Run(site.Patterns.Paint);
        Task<Texture> noise = Task.Run(() => Noise.Texture);
        Texture pictures = site.Pictures.Paint();
        // The bake takes the painted pictures, so it cannot start before them or run beside their
        // painting.
        var bake = new LightBake(site, pictures);
        common.Set("_GroundMap", bake.GroundMap()).Set("_SunHeights", bake.SunHeights()).Set("_MapArea", bake.MapArea)
            .Set("_SunShear", bake.SunShear).Set("_GroundRange", new Vector4(bake.MarkGroundHeights(), 0, 0))
            .Set("_ZenithColor", palette.Zenith).Set("_HorizonColor", palette.Horizon).Set("_GlowColor", palette.Glow)
            .Set("_Noise", noise.Result).Set("_Patterns", patterns.Result).Set("_Grid", Grid(layout))
            .Set("_Asphalt", palette.Asphalt).Set("_CentreColor", palette.CentreLine).Set("_KerbColor", palette.Accent);

        // The lit share of windows follows the square root of Night, so it climbs early in the
        // dusk: a Night of 0.25 gives 0.5 × 0.46 = 0.23.
        byShading = new()
        {
            [Shading.Solid] = Create("solid").Set("_LitWindows", MathF.Sqrt(palette.Night) * LitWindows).Set("_WindowColor", palette.Lamp),
            [Shading.Picture] = Create("picture", twoSided: true).Set("_Pictures", pictures),
            [Shading.Road] = Create("road"),
            [Shading.Grid] = Create("road+START"),
            [Shading.Terrain] = Create("terrain", order: 1).Set("_Tiles", tiles).Set("_SteepColor", palette.Rock),
            [Shading.Water] = Create("water", order: 2).Set("_WaterColor", palette.Water).Set("_Surf", area.HasSurf ? 1 : 0),
            [Shading.Halo] = Create("halo", BlendMode.Additive, twoSided: true),
            [Shading.Searchlight] = Create("searchlight", BlendMode.Additive, twoSided: true),
            [Shading.Streak] = Create("halo+MIRRORED", BlendMode.Additive, twoSided: true, order: -1),
        };
        Sky = Create(palette.Aurora == Color.Clear ? "sky" : "sky+AURORA").Set("_Aurora", palette.Aurora)
            .Set("_Skyline", skyline.Result).Set("_CloudColor", palette.Cloud).Set("_CloudShade", palette.CloudShade)
            .Set("_CloudCover", palette.CloudCover).Set("_Stars", palette.Stars);
    }

    public Material Sky { get; }

    /// <summary>
    /// A shading without an entry in the constructor's table throws KeyNotFoundException, so a new
    /// Shading member that is to be drawn needs one.
    /// </summary>
    public Material this[Shading shading] => byShading[shading];

    private static Vector4 Grid(TrackLayout layout)
    {
        TrackPoint line = layout.Sample(layout.StartDistance);
        (Vector3 pole, Vector3 third) = (layout.GridSlot(0, false).Position, layout.GridSlot(2, false).Position);
        Vector3 toLine = line.Position - pole;
        // The dot products measure the start line from the first slot, sideways and forwards in
        // the line's own axes, so the result does not depend on which way the track points on the
        // map.
        return new Vector4(
            Vector3.Dot(toLine, line.Right), Vector3.Dot(toLine, line.Forward), Vector3.Distance(pole, third), layout.HalfWidth);
    }

    /// <summary>
    /// The shader's name may bring symbols of its own, which come before the shared ones:
    /// road+START on a dry day becomes scenery/road+START+DRY.
    /// </summary>
    private Material Create(string shader, BlendMode blend = BlendMode.Opaque, bool twoSided = false, int order = 0)
    {
        Material material = common.Copy();
        material.Name = material.Shader = $"scenery/{shader}{symbols}";
        (material.Blend, material.TwoSided, material.Order) = (blend, twoSided, order);
        return material;
    }
}
