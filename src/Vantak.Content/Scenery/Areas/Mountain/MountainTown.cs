/*
 * Defines the mountain area: the shape and colour of its ground, its skyline, and what is built
 * along the road and behind it. Two tables map names to the builders of districts and landmarks,
 * while the overrides handle what the whole area shares. Objects turn wintry when the design's
 * weather is snow, but the ground colour and skyline go by Palette.Night. The noise in Woods links
 * the ground to the planting, so fallen leaves lie where the trees are dense.
 */
namespace Vantak.Content;

/// <summary>A high valley of forests and meadows under snowy peaks, in autumn colours or, if it snows, in winter.</summary>
internal sealed class MountainTown : Area
{
    /// <summary>Trees farther than this behind the barrier are the cheap kind.</summary>
    private const float NearTrees = 26;

    /// <summary>Beyond this they also stand farther apart.</summary>
    private const float ThickForest = 130;

    private static readonly Color Snow = Color.Hex(0xEAF0FA);
    private static readonly Color FallenLeaves = Color.Hex(0xB47C34);

    /// <summary>
    /// The key "town" is also looked up in BuildRoadside, which gives those stretches walls instead
    /// of country rails, so rename it in both places.
    /// </summary>
    public override IReadOnlyDictionary<string, Action<Site, Stretch>> Districts { get; } = new Dictionary<string, Action<Site, Stretch>>
    {
        ["town"] = Chalets.Street,
        ["chalets"] = Chalets.Village,
        ["stands"] = Grandstands.Line,
        ["cliffs"] = (site, stretch) => Crags.Cliff(
            site, stretch, 17, plot => Conifer(plot, site.Chance.Range(8, 16), larch: site.Chance.OneIn(3), planes: 2)),
        ["avenue"] = Avenue,
        ["pasture"] = Clearings.Pasture,
        ["piste"] = Clearings.Piste,
        ["festoons"] = Festoon,
    };

    public override IReadOnlyDictionary<string, Action<Modeller>> Landmarks { get; } = new Dictionary<string, Action<Modeller>>
    {
        ["church"] = MountainLandmarks.Church,
        ["gate"] = MountainLandmarks.Gate,
        ["castle"] = MountainLandmarks.Castle,
        ["viaduct"] = MountainLandmarks.Viaduct,
        ["balloon"] = MountainLandmarks.Balloon,
        ["festiveTree"] = MountainLandmarks.FestiveTree,
        ["skiJump"] = MountainLandmarks.SkiJump,
        ["vista"] = Clearings.Vista,
        ["lodge"] = MountainLandmarks.Lodge,
        ["cableCar"] = MountainLandmarks.CableCar,
    };

    public override float Verge => 4;

    public override Pattern Steep => Crags.Strata;

    public override float Height(Terrain terrain, GroundPoint point)
    {
        float level = point.RoadHeight - Terrain.Sink;
        // Negative Inland is the water side. The ground falls from road level to the sea bed over
        // 45 units beyond the verge.
        if (point.Inland < 0)
        {
            // Spits start 30 behind the barrier and shorten the distance from the shore. With
            // Setback 100, Inland -60 and noise 0.5, the spit is 24.5, which leaves 35.5, and
            // (35.5 - 4) / 45 puts the ground 0.7 of the way down.
            float spit = MathF.Max(0, point.Setback - 30) * 0.7f * Noise.Layered(point.Place / 110, 2);
            float farShore = Maths.SmoothStep(420, 900, point.Setback);
            return Maths.Lerp(level, terrain.SeaBed, (MathF.Min(point.Setback, -point.Inland - spit) - Verge) / 45) + 24 * farShore;
        }

        // Stays 0 until a point is both 16 behind the barrier and 20 inland, which keeps the
        // ground level beside road and shore.
        float room = MathF.Max(0, MathF.Min(point.Setback - 16, point.Inland - 20));
        // The share room / (room + 260) climbs ever more slowly towards 1 and is one half at 260.
        // There, noise of 0.5 lifts the ground by 85 * 0.5 * 0.6 = 25.5. Noise below about 0.15
        // makes the last factor negative and gives a hollow.
        return level + 85 * room / (room + 260) * (1.7f * Noise.Layered(point.Place / 190) - 0.25f);
    }

    public override Color GroundColor(Palette palette, GroundPoint point, float height)
    {
        // The leaves fade in around 0.42, the value of Woods above which BuildBackdrop plants
        // densely. Keep the two in step.
        Color near = palette.Night > 0
            ? palette.Ground
            : Maths.Lerp(palette.Ground, FallenLeaves, Maths.SmoothStep(0.4f, 0.65f, Woods(point)) * 0.7f);
        return Maths.Lerp(near, palette.Foliage * 0.6f, Maths.SmoothStep(250, 450, point.Setback));
    }

    public override void PaintSkyline(Skyline skyline)
    {
        // No Site is passed in to ask for the weather, so Night decides; it brings the snow line
        // down from 6.2 to 3.5.
        bool winter = skyline.Palette.Night > 0;
        new Peaks(skyline, Color.Hex(0x7884A0), haze: 0.2f) { SnowLine = winter ? 3.5f : 6.2f }.Paint(winter ? 10.5f : 12);
        new Peaks(skyline, skyline.Palette.Foliage * 0.75f, haze: 0.2f) { Mist = 0.25f }.Paint(4.6f);
    }

    protected override void BuildRoadside(Site site)
    {
        Stretch[] streets = [.. site.StretchesOf("town")];
        foreach (Stretch side in site.OpenAir)
        {
            // Kept as an array because it is walked once and then subtracted again below.
            Stretch[] country = [.. side.Without(streets)];
            foreach (Stretch part in country)
            {
                Wayside(site, part);
            }

            // Taking the country away from the side leaves just the town parts, already cut to
            // this open-air stretch, which the raw streets may not be.
            foreach (Stretch part in side.Without(country))
            {
                Barriers.Wall(site, part, Chalets.Rubble.In(0xC0B4A4));
                Barriers.Shoulder(site, part, IsWinter(site) ? Snow : Patterns.Paving.In(0xA89C90));
            }

            // In winter the lanterns follow the whole side, otherwise the town parts only.
            foreach (Stretch part in IsWinter(site) ? [side] : side.Without(country))
            {
                Lanterns.Line(site, part, spacing: 36);
            }
        }

        foreach (CoveredStretch cover in site.Layout.Covers)
        {
            AvalancheGallery.Build(site, cover);
        }

        RaceDressing.Build(site);
    }

    protected override void BuildBackdrop(Site site)
    {
        Boats.Scatter(site, spacing: 130, reach: 260);
        // The coarse scatter covers the whole 400, so the filter removes the points that the finer
        // one already handles up to 130.
        IEnumerable<GroundPoint> far = site.Scatter(spacing: 17, reach: 400).Where(point => point.Setback > ThickForest);
        foreach (GroundPoint point in site.Scatter(spacing: 11, ThickForest).Concat(far))
        {
            // Outside the woods one point in 14 still gets a lone tree. OneIn is drawn only there,
            // so moving the threshold also shifts the later random draws.
            bool wooded = Woods(point) > 0.42f || site.Chance.OneIn(14);
            if (wooded && site.Plot(point.Place, site.Chance.Range(0, 360), new Vector2(4), SceneryLayer.Tree) is { } plot)
            {
                Plant(plot, point.Setback < NearTrees);
            }
        }
    }

    private static bool IsWinter(Site site) => site.Design.Weather == Weather.Snow;

    private static float Woods(GroundPoint point) => Noise.Layered(point.Place / 80, 2, seed: 7);

    private static Color Autumn(Chance chance) => chance.Tint(0xFFC030, 0xF89C24, 0xF07020, 0xD84424, 0xFFD448);

    private static void Wayside(Site site, Stretch stretch)
    {
        Barriers.CountryRail(site, stretch);
        if (IsWinter(site))
        {
            SnowBank(site, stretch);
        }
        else
        {
            Barriers.Shoulder(site, stretch, Crags.Turf(site.Palette));
            Shrubs.Tufts(site, stretch, Color.Hex(0xD8B858));
        }
    }

    /// <summary>What the plough has left behind the barrier.</summary>
    private static void SnowBank(Site site, Stretch stretch)
    {
        const int columns = 5;
        (float Setback, float Height)[] outline = [(0, 0), (1.5f, 0.85f), (2.8f, 1), (7, -0.6f)];
        // Parts of about 30 with five columns put a vertex roughly every 6 units along the road.
        foreach (Stretch part in stretch.Parts(columns * 6))
        {
            Modeller model = site.At(site.Layout.Sample(part.From).Position, 0, SceneryLayer.Ground);
            model.Sheet(Snow, columns, outline.Length - 1, (column, row) =>
            {
                // The direction of the columns flips with Side, as the sideways offset below does,
                // so the sheet keeps the same face up on both sides of the road.
                float distance = part.Middle - part.Side * part.Length * ((float)column / columns - 0.5f);
                // Measured along the whole stretch, not the part, so neighbouring parts meet at
                // equal heights. The bank sinks to nothing within 6 units of the stretch's ends.
                float heap = (0.2f + 2.2f * Noise.Layered(new Vector2(distance / 9, 0.4f), 1))
                    * Maths.SmoothStep(0, 6, MathF.Min(distance - stretch.From, stretch.To - distance));
                // The last row is not scaled by the heap, so the outer edge stays 0.6 below road
                // level even where the bank is low.
                Vector3 place = site.Layout.Sample(distance).Offset(
                    part.Side * (site.Layout.HalfWidth + outline[row].Setback),
                    outline[row].Height * (row < outline.Length - 1 ? heap : 1));
                // The layout answers world positions, but the sheet wants them relative to the
                // model, which was therefore placed without a turn.
                return place - model.Origin;
            });
        }
    }

    private static void Plant(Modeller plot, bool near)
    {
        Chance chance = plot.Chance;
        // Noise over the plot's position groups evergreens into stands, and the random 0.2 either
        // way frays their borders. In winter the test ends at once, so everything becomes a green
        // conifer.
        bool evergreen = IsWinter(plot.Site) || Noise.Layered(plot.Origin.XZ / 50, 1, seed: 2) + chance.Range(-0.2f, 0.2f) > 0.47f;
        // Of the plots left over in autumn, a third become larches and the rest broadleaved trees.
        if (evergreen || chance.OneIn(3))
        {
            Conifer(plot, chance.Range(8, near ? 14 : 18), larch: !evergreen, planes: near ? 3 : 2);
        }
        else if (near)
        {
            Trees.Broadleaf(plot, chance.Range(8, 13), Autumn(chance));
        }
        else
        {
            Shrubs.DistantTree(plot, chance.Range(8, 12), Autumn(chance));
        }
    }

    private static void Conifer(Modeller plot, float height, bool larch, int planes) =>
        Conifers.Spruce(plot, height, larch ? Color.Hex(0xF0B030) : plot.Palette.Foliage, planes);

    /// <summary>Large trees close behind the barrier.</summary>
    private static void Avenue(Site site, Stretch stretch)
    {
        foreach (float distance in stretch.Every(15))
        {
            Trees.Broadleaf(
                site.Beside(distance, stretch.Side, site.Chance.Range(3, 4), SceneryLayer.Tree),
                site.Chance.Range(10, 13),
                Autumn(site.Chance));
        }
    }

    /// <summary>Strings across the road: of lanterns after dark, of flags by day.</summary>
    private static void Festoon(Site site, Stretch stretch)
    {
        const float height = 9.4f;
        foreach (float distance in stretch.Every(30))
        {
            Modeller model = site.Over(distance, SceneryLayer.Detail);
            // The poles stand 1.6 outside the road's edge, and negating the vector gives the
            // opposite foot.
            Vector3 foot = Vector3.Right * (site.Layout.HalfWidth + 1.6f);
            model.Beam(foot, foot.WithY(height), 0.25f, Color.Grey(0.15f));
            model.Beam(-foot, (-foot).WithY(height), 0.25f, Color.Grey(0.15f));
            if (site.Palette.Night > 0)
            {
                Festoons.Lanterns(model, foot.WithY(height), (-foot).WithY(height), site.Chance.Tint(0xFF8838, 0xFF4838, 0xFFA070));
            }
            else
            {
                Festoons.Bunting(model, foot.WithY(height), (-foot).WithY(height));
            }
        }
    }
}
