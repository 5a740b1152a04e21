namespace Vantak.Content;

/// <summary>What the areas of the city share: pavements, blocks that fill every gap, and towers on the horizon.</summary>
internal abstract class CityArea : Area
{
    public override float TerrainCell => 24;

    public override Pattern Level => Patterns.Paving;

    public override void PaintSkyline(Skyline skyline)
    {
        skyline.City(0, 358, 8, Color.Hex(0x7890B4), haze: 0.72f);
        skyline.City(180, 538, 6.5f, Color.Hex(0x7084A4), haze: 0.58f);
    }

    /// <summary>Keeps buildings out of the view from the road to each landmark that stands ahead of it.</summary>
    protected static void KeepSightLines(Site site)
    {
        foreach (Landmark landmark in site.Design.Landmarks.Where(landmark => landmark.Ahead != 0))
        {
            site.Over(site.Layout.DistanceAt(landmark.At)).At(landmark.Right, 0, landmark.Ahead / 2).Claim(44, MathF.Abs(landmark.Ahead));
        }
    }

    protected static void Kerbside(Site site, Stretch side)
    {
        Barriers.Wall(site, side, Color.Hex(0xD0D0CC));
        Barriers.Shoulder(site, side, Patterns.Paving.In(site.Palette.Ground));
    }

    /// <summary>Blocks on a street grid, ever taller away from the road, so that they show above one another.</summary>
    protected override void BuildBackdrop(Site site)
    {
        float heading = site.Layout.Sections[0].Start.Heading;
        foreach (GroundPoint point in site.Scatter(spacing: 50, reach: 235, jitter: 0.12f))
        {
            var size = new Vector2(site.Chance.Range(22, 34), site.Chance.Range(22, 34));
            if (point.Setback > 30 && site.Plot(point.Place, heading + 90 * site.Chance.Whole(0, 3), size) is { } plot)
            {
                BackdropBlock(plot, size, 8 + point.Setback * site.Chance.Range(0.06f, 0.22f) * (site.Chance.OneIn(4) ? 2.6f : 1));
            }
        }
    }

    protected abstract void BackdropBlock(Modeller plot, Vector2 size, float height);
}
