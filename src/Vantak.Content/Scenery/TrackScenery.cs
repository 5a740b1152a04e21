namespace Vantak.Content;

/// <summary>All that is seen of a track: road, barriers, surroundings, sky and light. docs/content.md tells how it is made.</summary>
public sealed class TrackScenery
{
    private const float FogStart = 40;

    /// <summary>Metres from which the small things are still drawn.</summary>
    private static readonly Dictionary<SceneryLayer, float> Ranges = new() { [SceneryLayer.Detail] = 380, [SceneryLayer.Tree] = 560 };

    private readonly List<(Mesh Mesh, Material Material, SceneryLayer Layer)> parts = [];
    private readonly Palette palette = new();
    private readonly Material? sky;

    private TrackScenery() { }

    private TrackScenery(Site site)
    {
        var materials = new SceneryMaterials(site);
        (palette, sky) = (site.Palette, materials.Sky);
        // Nothing reads a chunk once it is drawn: its driver's copy is all that stays.
        parts.AddRange(site.Chunks.All.Select(chunk =>
            (chunk.Mesh.ToMesh($"{chunk.Layer}{chunk.Shading}", keepsData: false), materials[chunk.Shading], chunk.Layer)));
        if (site.Design.Weather != Weather.Dry)
        {
            (Mesh drops, Material material) = Precipitation.Build(site);
            parts.Add((drops, material, SceneryLayer.Structure));
        }
    }

    /// <summary>Every mesh, in world coordinates, with its data until it is first drawn.</summary>
    public IEnumerable<(Mesh Mesh, Material Material)> Meshes => parts.Select(part => (part.Mesh, part.Material));

    /// <summary>The scenery, or none in a run without a window. It touches no scene, so any thread may do this.</summary>
    /// <exception cref="TrackException">The track's "scenery" member is refused.</exception>
    public static TrackScenery Prepare(TrackLayout layout) => Screen.HasWindow ? Make(layout) : new TrackScenery();

    /// <summary>The scenery, window or not.</summary>
    public static TrackScenery Make(TrackLayout layout)
    {
        var site = new Site(layout, SceneryReader.Read(layout));
        site.Terrain.AddTo(site.Chunks, site.Palette);
        RoadSurface.AddTo(site.Chunks, layout);
        site.Area.Build(site);
        return new TrackScenery(site);
    }

    /// <summary>Fills <paramref name="root"/>, sets the atmosphere, and answers how the track shows in car paint.</summary>
    public PaintReflections AddTo(SceneObject root)
    {
        foreach ((Mesh mesh, Material material, SceneryLayer layer) in parts)
        {
            var renderer = new MeshRenderer { Mesh = mesh, SharedMaterial = material };
            renderer.MaxDistance = Ranges.GetValueOrDefault(layer, float.PositiveInfinity);
            new SceneObject(mesh.Name, root.Transform) { Layer = (int)layer }.Add(renderer);
        }

        Atmosphere air = Atmosphere.Current;
        (air.Sky, air.Bloom) = (sky, palette.Bloom);
        (air.SunDirection, air.SunColor, air.SkyLight, air.GroundLight) =
            (palette.SunDirection, palette.Sun, palette.Shade, palette.Bounce);
        (air.Fog, air.FogColor, air.FogStart, air.FogEnd) = (true, palette.Fog, FogStart, palette.Visibility);
        return Surroundings.Of(palette);
    }
}
