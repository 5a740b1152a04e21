namespace Vantak.Content;

/// <summary>
/// A part of the world that tracks lie in: the lie of its land, its horizon, and the things that a track's file may place in it.
/// </summary>
internal abstract class Area
{
    /// <summary>What a file's "districts" may name. Each is built once for each side that it lines.</summary>
    public abstract IReadOnlyDictionary<string, Action<Site, Stretch>> Districts { get; }

    /// <summary>What a file's "landmarks" may name. Each stands on the land or the water, and claims the ground that it needs.</summary>
    public abstract IReadOnlyDictionary<string, Action<Modeller>> Landmarks { get; }

    /// <summary>Metres behind each barrier that no plot may take.</summary>
    public virtual float Verge => 5;

    /// <summary>The width of the terrain's squares near the track.</summary>
    public virtual float TerrainCell => 14;

    /// <summary>The pattern of level land, in <see cref="GroundColor"/>.</summary>
    public virtual Pattern Level => Patterns.Grass;

    /// <summary>The pattern of steep land, in the palette's rock colour.</summary>
    public virtual Pattern Steep => Patterns.Rock;

    /// <summary>Whether shallow water is paler and foams.</summary>
    public virtual bool HasSurf => false;

    /// <summary>
    /// The land's height: by default level with the road, and dropping to the sea bed under the road's middle along a shore.
    /// </summary>
    public virtual float Height(
        Terrain terrain, GroundPoint point) => terrain.IsOffShore(point) ? terrain.SeaBed : point.RoadHeight - Terrain.Sink;

    public virtual Color GroundColor(Palette palette, GroundPoint point, float height) => palette.Ground;

    public abstract void PaintSkyline(Skyline skyline);

    /// <summary>What comes first has the first pick of the ground.</summary>
    public void Build(Site site)
    {
        foreach (Landmark landmark in site.Design.Landmarks)
        {
            TrackPoint point = site.Layout.Sample(site.Layout.DistanceAt(landmark.At));
            Vector3 place = point.Offset(landmark.Right) + point.Forward * landmark.Ahead;
            float height = landmark.SpansRoad ? place.Y : MathF.Max(site.Terrain.HeightAt(place.XZ), site.Terrain.WaterLevel);
            Landmarks[landmark.Kind](site.At(place.WithY(height), point.Heading + landmark.Turn, SceneryLayer.Structure));
        }

        BuildRoadside(site);
        foreach (District district in site.Design.Districts.Where(district => district.Kind != District.Water))
        {
            foreach (Stretch stretch in site.StretchesOf(district))
            {
                Districts[district.Kind](site, stretch);
            }
        }

        BuildBackdrop(site);
    }

    /// <summary>Barriers, verges, lamps, signs and the roofs of covered stretches.</summary>
    protected abstract void BuildRoadside(Site site);

    /// <summary>Fills the ground that is still free.</summary>
    protected abstract void BuildBackdrop(Site site);
}
