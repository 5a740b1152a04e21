/*
 * Fills one city area: two tables map names to the builders of street fronts and single landmarks,
 * while the overrides dress the roadside and backdrop. The tables hold only delegates, so nothing
 * in them is modelled until a caller picks a name and passes a site or modeller. The roadside is
 * built in one go, walls first and race dressing last.
 */
namespace Vantak.Content;

/// <summary>Narrow streets of signs, screens and lanterns.</summary>
internal sealed class NeonQuarter : CityArea
{
    public override IReadOnlyDictionary<string, Action<Site, Stretch>> Districts { get; } = new Dictionary<string, Action<Site, Stretch>>
    {
        ["signs"] = (site, stretch) => site.Line(
            stretch, 3.6f, 0.4f, () => new(site.Chance.Range(11, 19), site.Chance.Range(11, 15)), NeonBlocks.Tenement),
        ["bazaar"] = (site, stretch) => site.Line(
            stretch, 4, 1, () => new(site.Chance.Range(12, 18), site.Chance.Range(10, 13)), NeonBlocks.TeaHouse),
        ["screens"] = (site, stretch) => site.Line(
            stretch, 4.5f, 2, () => new(site.Chance.Range(17, 24), site.Chance.Range(16, 20)), NeonBlocks.MediaHouse),
        ["lanterns"] = Lanterns,
        ["hoops"] = NeonSights.Hoops,
        ["blossom"] = Streets.Grove,
    };

    public override IReadOnlyDictionary<string, Action<Modeller>> Landmarks { get; } = new Dictionary<string, Action<Modeller>>
    {
        ["gate"] = NeonSights.Gate,
        ["pagoda"] = NeonSights.Pagoda,
        ["pyramid"] = NeonSights.Pyramid,
        ["globe"] = NeonSights.Globe,
        ["screenBridge"] = NeonSights.ScreenBridge,
        ["wheel"] = BigWheel.Build,
        ["crossing"] = Streets.Crossing,
    };

    public override float Verge => 3;

    protected override void BuildRoadside(Site site)
    {
        foreach (Stretch side in site.BothSides)
        {
            Barriers.Wall(site, side, Patterns.Concrete.In(0x70748C));
            Barriers.Shoulder(site, side, Patterns.Paving.In(site.Palette.Ground));
            // The two walls carry different colours, the same pair between which the hoops of
            // NeonSights fade.
            site.LightStrip(side, 0.06f, 0.8f, 0.16f, side.Side < 0 ? site.Palette.Accent : site.Palette.CentreLine);
        }

        // Covered stretches get no lamps here, as the hoops that NeonSights.Cover adds light them.
        foreach (Stretch side in site.OpenAir)
        {
            StreetLamps.Line(site, side, spacing: 64);
        }

        foreach (CoveredStretch cover in site.Layout.Covers)
        {
            NeonSights.Cover(site, cover);
        }

        KeepSightLines(site);
        // Hoops and lantern strings span the road themselves, so the dressing must leave their
        // stretches free.
        RaceDressing.Build(site, keepClear: [.. site.StretchesOf("hoops"), .. site.StretchesOf("lanterns")]);
    }

    protected override void BackdropBlock(Modeller plot, Vector2 size, float height) => NeonBlocks.Tower(plot, size, height + 8);

    /// <summary>Strings of lanterns from this side across the road.</summary>
    private static void Lanterns(Site site, Stretch stretch)
    {
        foreach (float distance in stretch.Every(19))
        {
            Modeller model = site.Over(distance, SceneryLayer.Detail);
            Vector3 end = new(site.Layout.HalfWidth + 1, 9.4f, 0);
            model.Wire(end.WithY(0), end, 0.25f, Color.Grey(0.3f));
            // The height is cleared before the sign is turned, which keeps this foot on the
            // ground: with a half width of 7, the poles stand at x = 8 and -8, both from 0 to 9.4.
            model.Wire(-end.WithY(0), end.WithX(-end.X), 0.25f, Color.Grey(0.3f));
            Festoons.Lanterns(model, end.WithX(-end.X), end, site.Chance.Tint(0xFF4830, 0xFF4830, 0xFFA030));
        }
    }
}
