namespace Vantak.Content;

/// <summary>A track's scenery while it is being built: the land, what stands on it so far, and the ways to add to that.</summary>
internal sealed partial class Site
{
    public Site(TrackLayout layout, SceneryDesign design)
    {
        (Layout, Design, Area) = (layout, design, Areas.ByName[design.Area]);
        Chance = new Chance(design.Seed);
        Terrain = new Terrain(layout, Area, [.. StretchesOf(District.Water)], design.Freeboard);
        Plots = new Plots(layout, Area.Verge);
    }

    public TrackLayout Layout { get; }

    public SceneryDesign Design { get; }

    public Area Area { get; }

    public Palette Palette => Design.Palette;

    public Chance Chance { get; }

    public Terrain Terrain { get; }

    public Plots Plots { get; }

    public Chunks Chunks { get; } = new();

    public PatternAtlas Patterns { get; } = new();

    public PictureAtlas Pictures { get; } = new();

    public List<LampPool> Lamps { get; } = [];

    /// <summary>The whole lap, once for each side.</summary>
    public Stretch[] BothSides => [new(0, Layout.Length, -1), new(0, Layout.Length, 1)];

    /// <summary>Both sides of the road wherever it has no roof.</summary>
    public IEnumerable<Stretch> OpenAir => BothSides.SelectMany(side =>
        side.Without(Layout.Covers.Select(cover => new Stretch(cover.From, cover.To, side.Side))));

    /// <summary>The outer side of each drift turn.</summary>
    public IEnumerable<Stretch> Bends =>
        Layout.Sections.Where(section => section.DriftAngle != 0).Select(section => new Stretch(section.From, section.To, -section.Side));

    public IEnumerable<Stretch> StretchesOf(string kind) =>
        Design.Districts.Where(district => district.Kind == kind).SelectMany(StretchesOf);

    public IEnumerable<Stretch> StretchesOf(District district) => BothSides
        .Where(side => district.Side != (side.Side < 0 ? RoadSides.Right : RoadSides.Left))
        .Select(side => new Stretch(Layout.DistanceAt(district.From), Layout.DistanceAt(district.To), side.Side));

    /// <summary>A modeller anywhere in the world.</summary>
    public Modeller At(Vector3 position, float heading, SceneryLayer layer) =>
        new(this, Matrix4x4.Compose(position, Quaternion.Euler(0, heading, 0), Vector3.One), layer);

    /// <summary>A modeller on the centre line with z along the road, for what spans it. Keep 6.5 m clear.</summary>
    public Modeller Over(float distance, SceneryLayer layer = SceneryLayer.Structure)
    {
        TrackPoint point = Layout.Sample(distance);
        return At(point.Position, point.Heading, layer);
    }

    /// <summary>A modeller at the road's height, so many metres behind the barrier, with its back to +z. It claims no ground.</summary>
    public Modeller Beside(float distance, int side, float setback, SceneryLayer layer = SceneryLayer.Detail)
    {
        TrackPoint point = Layout.Sample(distance);
        return At(point.Offset(side * (Layout.HalfWidth + setback)), point.Heading + 90 * side, layer);
    }

    /// <summary>
    /// A modeller in the middle of a plot whose front lies so many metres behind the barrier; null unless that is free, dry and clear of
    /// every part of the road and its verge.
    /// </summary>
    public Modeller? Plot(float distance, int side, float setback, Vector2 size, SceneryLayer layer = SceneryLayer.Building)
    {
        TrackPoint point = Layout.Sample(distance);
        return Plot(point.Offset(side * (Layout.HalfWidth + setback + size.Y / 2)).XZ, point.Heading + 90 * side, size, layer);
    }

    /// <summary>The same anywhere. The origin is as low as the plot's lowest corner, so nothing floats on a slope.</summary>
    public Modeller? Plot(Vector2 centre, float heading, Vector2 size, SceneryLayer layer = SceneryLayer.Building)
    {
        Modeller level = At(new Vector3(centre.X, 0, centre.Y), heading, layer);
        float lowest = Modeller.Rectangle(Vector3.Zero, size).Min(corner => Terrain.HeightAt(level.ToWorld(corner).XZ));
        return lowest > Terrain.WaterLevel + 0.5f && Plots.TryClaim(level.Frame, size.X, size.Y) ? level.At(0, lowest, 0) : null;
    }

    /// <summary>
    /// Lines a stretch with plots of the sizes that <paramref name="nextSize"/> gives, shoulder to shoulder where they fit.
    /// </summary>
    public void Line(Stretch stretch, float setback, float gap, Func<Vector2> nextSize, Action<Modeller, Vector2> build)
    {
        const float retryStep = 2;
        for (float distance = stretch.From; distance < stretch.To;)
        {
            Vector2 size = nextSize();
            Modeller? plot = distance + size.X <= stretch.To ? Plot(distance + size.X / 2, stretch.Side, setback, size) : null;
            if (plot is not null)
            {
                build(plot, size);
            }

            float outwards = 1 - Layout.Sample(distance).Curvature * stretch.Side * (Layout.HalfWidth + setback);
            distance += plot is null ? retryStep : (size.X + gap) / MathF.Max(outwards, 1);
        }
    }

    /// <summary>
    /// Places all over the map, one to each square of a grid, that are at most <paramref name="reach"/> behind a barrier.
    /// </summary>
    public IEnumerable<GroundPoint> Scatter(float spacing, float reach, float jitter = 0.5f)
    {
        Bounds extent = Layout.Extent().Grown(reach);
        for (float x = extent.Min.X; x < extent.Max.X; x += spacing)
        {
            for (float z = extent.Min.Z; z < extent.Max.Z; z += spacing)
            {
                Vector2 stray = new Vector2(Chance.Range(-jitter, jitter), Chance.Range(-jitter, jitter)) * spacing;
                if (Terrain.Survey(new Vector2(x, z) + stray) is var point && point.Setback > 0 && point.Setback <= reach)
                {
                    yield return point;
                }
            }
        }
    }
}
