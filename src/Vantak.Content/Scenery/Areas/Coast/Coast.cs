namespace Vantak.Content;

/// <summary>Green hills above the sea.</summary>
internal sealed class Coast : Area
{
    public override IReadOnlyDictionary<string, Action<Site, Stretch>> Districts { get; } = new Dictionary<string, Action<Site, Stretch>>();

    public override IReadOnlyDictionary<string, Action<Modeller>> Landmarks { get; } = new Dictionary<string, Action<Modeller>>();

    public override bool HasSurf => true;

    public override float Height(Terrain terrain, GroundPoint point) => terrain.IsOffShore(point)
        ? float.Lerp(point.RoadHeight - Terrain.Sink, terrain.SeaBed, Maths.SmoothStep(8, 70, point.Setback))
        : point.RoadHeight + MathF.Min(point.Setback * 0.4f, 90) * Noise.Layered(point.Place / 160);

    public override void PaintSkyline(Skyline skyline) => skyline.Ridge(0, 360, 5, skyline.Palette.Foliage, haze: 0.7f);

    protected override void BuildRoadside(Site site)
    {
        foreach (Stretch side in site.OpenAir)
        {
            Barriers.GuardRail(site, side);
            Barriers.Shoulder(site, side, Patterns.Grass.In(site.Palette.Ground));
            StreetLamps.Line(site, side);
        }

        Covers.Build(site, Patterns.Concrete.In(site.Palette.Rock));
        RaceDressing.Build(site);
    }

    protected override void BuildBackdrop(Site site)
    {
        foreach (GroundPoint point in site.Scatter(spacing: 26, reach: 90))
        {
            if (site.Plot(point.Place, site.Chance.Range(0, 360), new Vector2(6), SceneryLayer.Tree) is { } plot)
            {
                Trees.Broadleaf(plot, site.Chance.Range(8, 13), site.Palette.Foliage);
            }
        }
    }
}
