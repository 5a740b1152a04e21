/*
 * Lays out a dense city along the road. Districts and Landmarks are lookup tables from a name to a
 * building routine: a district routine fills a stretch of road, a landmark routine works on a
 * Modeller placed for it. BuildRoadside dresses the open road, then the covered stretches, and
 * ends with sight lines and race dressing, while BackdropBlock supplies the blocks behind.
 */
namespace Vantak.Content;

/// <summary>Glass towers, shopping streets, parks and the elevated railway.</summary>
internal sealed class Downtown : CityArea
{
    /// <summary>
    /// Sizes are passed as lambdas, so each call draws a new one. Shop fronts come in multiples of
    /// 8.
    /// </summary>
    public override IReadOnlyDictionary<string, Action<Site, Stretch>> Districts { get; } = new Dictionary<string, Action<Site, Stretch>>
    {
        ["towers"] =
            (site, stretch) => site.Line(stretch, 10, 13, () => new(site.Chance.Range(24, 34), site.Chance.Range(24, 30)), Towers.OnPodium),
        ["shops"] = (site, stretch) => site.Line(
            stretch, 6.5f, 0.6f, () => new(8 * site.Chance.Whole(2, 3), site.Chance.Range(14, 18)), Towers.StreetBlock),
        ["park"] = Streets.Park,
        ["trees"] = Streets.Avenue,
        ["grandstand"] = Grandstands.Line,
    };

    public override IReadOnlyDictionary<string, Action<Modeller>> Landmarks { get; } = new Dictionary<string, Action<Modeller>>
    {
        ["needle"] = Monuments.Needle,
        ["twins"] = Monuments.Twins,
        ["hall"] = Monuments.DomedHall,
        ["arch"] = Monuments.TriumphalArch,
        ["hoop"] = Monuments.SteelHoop,
        ["railway"] = Railway.Crossing,
        ["crossing"] = Streets.Crossing,
        ["signs"] = Streets.SignGantry,
        ["footbridge"] = Streets.Footbridge,
    };

    protected override void BuildRoadside(Site site)
    {
        foreach (Stretch side in site.OpenAir)
        {
            Kerbside(site, side);
            StreetLamps.Line(site, side, spacing: 40, flags: true);
        }

        foreach (CoveredStretch cover in site.Layout.Covers)
        {
            // The open-air loop leaves covered stretches out, so a cover that is no tunnel gets
            // its kerbs here before the railway goes over it.
            if (cover.Kind == CoverKind.Tunnel)
            {
                Underpass(site, cover);
            }
            else
            {
                Array.ForEach(Covers.Sides(cover), side => Kerbside(site, side));
                Railway.Above(site, cover);
            }
        }

        KeepSightLines(site);
        RaceDressing.Build(site);
    }

    /// <summary>
    /// A requested height of 40 becomes 50.
    /// </summary>
    protected override void BackdropBlock(Modeller plot, Vector2 size, float height) => Towers.Any(plot, size, height * 1.25f);

    private static void Underpass(Site site, CoveredStretch cover)
    {
        Covers.Tunnel(site, cover, Patterns.Tiles.In(0xE8E4D4), Patterns.Concrete.In(0xB8B8B4), Color.Hex(0xFFCC80));
        foreach (Stretch side in Covers.Sides(cover))
        {
            // The teal band lies 0.55 out from the road's edge and the posters 0.45, so they hang
            // 0.1 in front of it.
            site.Sweep(side, Patterns.Tiles.In(0x1C8C94), SceneryLayer.Detail, (0.55f, 2.2f), (0.55f, 3));
            foreach (float distance in side.Every(42))
            {
                site.Beside(distance, side.Side, 0.45f).Card(site.Chance.Pick(Adverts.Posters), Vector3.Up * 1.3f, 5.8f, 2.9f, shine: 1);
            }
        }
    }
}
