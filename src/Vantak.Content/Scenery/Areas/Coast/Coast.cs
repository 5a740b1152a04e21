/*
 * Defines the coast area: its ground height and colour, its skyline, and the tables that map
 * district and landmark names to builders. One value steers much of it: when the terrain's
 * freeboard exceeds HighestBeach, shores become narrower and rocky, walls and lamps change and
 * boats thin out. Roadside and backdrop builders take positions from the site and share Plant for
 * mixed trees and bushes. Height and GroundColor both read the sign of a point's Inland value,
 * positive on land, so the sand follows the shoreline that Height forms.
 */
namespace Vantak.Content;

/// <summary>Hills above a warm sea, which they meet with beaches or, if the water lies low, with cliffs.</summary>
internal sealed class Coast : Area
{
    /// <summary>With more freeboard than this the shore is rock.</summary>
    private const float HighestBeach = 5;

    private static readonly Color Sand = Color.Hex(0xEED8A4);
    private static readonly Color DryGrass = Color.Hex(0xB4A860);

    public override IReadOnlyDictionary<string, Action<Site, Stretch>> Districts { get; } = new Dictionary<string, Action<Site, Stretch>>
    {
        ["beach"] = Beach.Build,
        ["palms"] = (site, stretch) => Palms.Line(site, stretch, 17),
        ["villas"] = Villas.Gardens,
        ["town"] = Villas.Terrace,
        ["hillside"] = Hillside,
        ["stands"] = Grandstands.Line,
        ["cliffs"] = (site, stretch) => Crags.Cliff(site, stretch, 24, Plant),
        ["stacks"] = Stacks,
    };

    public override IReadOnlyDictionary<string, Action<Modeller>> Landmarks { get; } = new Dictionary<string, Action<Modeller>>
    {
        ["hotel"] = CoastLandmarks.Hotel,
        ["chapel"] = CoastLandmarks.Chapel,
        ["aqueduct"] = CoastLandmarks.Aqueduct,
        ["lighthouse"] = CoastLandmarks.Lighthouse,
        ["liner"] = Ships.Liner,
        ["pier"] = CoastLandmarks.Pier,
        ["rockArch"] = CoastLandmarks.RockArch,
        ["seaArch"] = model => Crags.Arch(model, 34, 26, 18),
    };

    public override bool HasSurf => true;

    public override Pattern Steep => Crags.Strata;

    /// <summary>
    /// Starts from just below road level, then rises into hills on land or falls through the shore
    /// to the sea bed.
    /// </summary>
    public override float Height(Terrain terrain, GroundPoint point)
    {
        float level = point.RoadHeight - Terrain.Sink;
        if (point.Inland > 0)
        {
            // Room stays zero until a point is both 22 from the road and 30 inland, which keeps a
            // flat shelf beside both. The hill then levels off towards 120 times the noise factor:
            // with setback and inland at 100, room is 70, and noise of 0.5 gives 120 * 70 / 260 *
            // 0.8, about 26.
            float room = MathF.Max(0, MathF.Min(point.Setback - 22, point.Inland - 30));
            return level + 120 * room / (room + 190) * (0.25f + 1.1f * Noise.Layered(point.Place / 210));
        }

        float shore = (terrain.Freeboard > HighestBeach ? 18 : 36) * (0.5f + Noise.Layered(point.Place / 90, 2));
        float outwards = MathF.Min(point.Setback, -point.Inland) - Verge;
        // Both branches give the water level where outwards equals shore, so the beach joins the
        // sea floor without a step. The sea bed is reached 60 further out.
        return outwards < shore
            ? Maths.Lerp(level, terrain.WaterLevel, outwards / shore)
            : Maths.Lerp(terrain.WaterLevel, terrain.SeaBed, (outwards - shore) / 60);
    }

    public override Color GroundColor(Palette palette, GroundPoint point, float height)
    {
        Color grass = Maths.Lerp(palette.Ground, DryGrass, Maths.SmoothStep(0.45f, 0.7f, Noise.Layered(point.Place / 55, 3)) * 0.8f);
        // Dark undergrowth starts beyond a setback of 60 and reaches full strength at 200, which
        // leaves the grass near the road bright.
        grass = Maths.Lerp(
            grass, palette.Foliage * 0.6f, Maths.SmoothStep(60, 200, point.Setback) * Noise.Layered(point.Place / 130, 2, seed: 4) * 1.5f);
        // Sand must be blended last so that it covers both grass tones. The change is centred 4
        // inland, where sand and grass are mixed half and half.
        return Maths.Lerp(Sand, grass, Maths.SmoothStep(-6, 14, point.Inland));
    }

    public override void PaintSkyline(Skyline skyline)
    {
        // The sun's side is open sea.
        float sun = skyline.Palette.SunBearing;
        // Ridge ends are offsets from the sun's bearing. None covers the span from 320 round to
        // 14, which leaves the horizon open there.
        skyline.Ridge(sun + 50, sun + 320, 5.5f, Color.Hex(0x50709C), haze: 0.5f, peakWidth: 11);
        skyline.Ridge(sun + 75, sun + 290, 3, Color.Hex(0x38705C), haze: 0.3f, peakWidth: 8);
        skyline.Ridge(sun + 14, sun + 34, 2.6f, Color.Hex(0x40607C), haze: 0.35f, peakWidth: 5);
        foreach (float bearing in (ReadOnlySpan<float>)[100, 135, 175, 215, 255])
        {
            // The sum can pass a full circle, so it is wrapped: a sun at 200 plus 255 gives 95.
            // The villages spread 11 to either side and stay inside the spans of the two broad
            // ridges.
            DistantVillage(skyline, Maths.Repeat(sun + bearing, 360));
        }
    }

    protected override void BuildRoadside(Site site)
    {
        bool rocky = site.Terrain.Freeboard > HighestBeach;
        foreach (Stretch side in site.OpenAir)
        {
            // What remains without the shores is inland. Taking that away from the same side
            // again, further down, yields the shore pieces already cut to this side: a side from 0
            // to 500 with a shore from 200 to 300 gives 0 to 200 and 300 to 500 here, and 200 to
            // 300 there.
            Stretch[] inland = [.. side.Without(site.Terrain.Shores)];
            foreach (Stretch part in inland)
            {
                Barriers.Wall(site, part, Color.Hex(rocky ? 0xB8A898u : 0xE4D8C4u));
                Barriers.Shoulder(site, part, rocky ? Crags.Turf(site.Palette) : Patterns.Paving.In(0xDCC0A0));
            }

            foreach (Stretch part in side.Without(inland))
            {
                Seafront(site, part, rocky);
            }

            if (rocky)
            {
                StreetLamps.Line(site, side, spacing: 52);
            }
            else
            {
                Lanterns.Line(site, side, spacing: 68);
            }
        }

        foreach (CoveredStretch cover in site.Layout.Covers)
        {
            RockTunnel.Build(site, cover);
        }

        RaceDressing.Build(site);
    }

    protected override void BuildBackdrop(Site site)
    {
        Boats.Scatter(site, spacing: site.Terrain.Freeboard > HighestBeach ? 190 : 85, reach: 330);
        foreach (GroundPoint point in site.Scatter(spacing: 13, reach: 160).Where(point => point.Inland > 10))
        {
            // The threshold climbs with setback, so woods thin out away from the road: 0.36 beside
            // it, 0.46 at 110. Bare points fail before a plot is requested.
            bool wooded = Noise.Layered(point.Place / 70, 2, seed: 3) > 0.36f + point.Setback / 1100;
            if (wooded && site.Plot(point.Place, site.Chance.Range(0, 360), new Vector2(4), SceneryLayer.Tree) is { } plot)
            {
                Plant(plot);
            }
        }

        foreach (GroundPoint point in site.Scatter(spacing: 34, reach: 520).Where(point => point is { Inland: > 25, Setback: > 150 }))
        {
            // Place is a point on the ground plane, so its Y becomes the world's Z and the height
            // is looked up separately. These far bushes go straight to that position without
            // asking for a plot.
            Vector3 place = new(point.Place.X, site.Terrain.HeightAt(point.Place), point.Place.Y);
            Shrubs.Bush(
                site.At(place, site.Chance.Range(0, 90), SceneryLayer.Rock), site.Chance.Range(6, 11), site.Palette.Foliage * 0.75f);
        }
    }

    /// <summary>White specks by day and lights after dark, along a far shore.</summary>
    private static void DistantVillage(Skyline skyline, float bearing)
    {
        Chance chance = skyline.Easel.Chance;
        Color color = skyline.Palette.Night > 0 ? Color.Hex(0xFFE0A0) : Color.Hex(0xFFF8EC);
        for (int house = 0; house < 110; house++)
        {
            // The product of two random numbers gathers the houses near the middle of the village.
            float stray = chance.Range(-1, 1) * chance.Range(0, 1);
            // The last factor lowers the limit towards the ends, from 1.45 in the centre to 0.35
            // at the edge, so the village has a hill-like outline.
            float height = 0.35f + chance.Range(0, 1) * chance.Range(0, 1.1f) * (1 - MathF.Abs(stray));
            skyline.Easel.Rect(bearing + stray * 11, Skyline.Top - height, 0.13f, 0.09f, color.WithAlpha(chance.Range(0.4f, 1)));
        }
    }

    private static void Seafront(Site site, Stretch stretch, bool rocky)
    {
        Barriers.CountryRail(site, stretch);
        Barriers.Shoulder(site, stretch, rocky ? Crags.Turf(site.Palette) : Patterns.Grass.In(Sand));
        if (rocky)
        {
            Shrubs.Tufts(site, stretch, DryGrass);
            // The rock edge drops gently to 3 below the road at 9 out, then plunges to 20 below at
            // 15.
            Crags.Sweep(site, stretch, 0.8f, _ => [(4, -1), (9, -3), (15, -20)]);
        }
    }

    private static void Plant(Modeller plot)
    {
        Chance chance = plot.Chance;
        Color leaves = plot.Palette.Foliage * chance.Range(0.7f, 1.15f);
        switch (chance.Whole(0, 4))
        {
            case 0:
                Conifers.Cypress(plot, chance.Range(10, 16));
                break;
            case 1:
                UmbrellaPine(plot, chance.Range(9, 13), leaves * 0.85f);
                break;
            default:
                Shrubs.Bush(plot, chance.Range(3, 5.5f), leaves);
                break;
        }
    }

    private static void UmbrellaPine(Modeller model, float height, Color needles)
    {
        Modeller leaning = model.At(0, 0, 0, tip: model.Chance.Range(0, 9));
        leaning.Wire(Vector3.Down, Vector3.Up * height, 0.7f, Color.Hex(0x6A4C38));
        // The crown shares the tilted frame of the trunk, so it stays on the trunk's tip whatever
        // the lean. A height of 10 gives a flat crown 6 wide and 2.4 high.
        Shrubs.Cross(leaning, Trees.Leaves, height, new Vector2(height * 0.6f, height * 0.24f), needles, 3);
    }

    /// <summary>Rows of houses that climb the hill behind the roadside.</summary>
    private static void Hillside(Site site, Stretch stretch)
    {
        // Gives four rows, at setbacks 30, 54, 78 and 102.
        for (float setback = 30; setback < 110; setback += 24)
        {
            site.Line(
                stretch, setback, 9 + setback / 9, () => new Vector2(site.Chance.Range(10, 17), site.Chance.Range(9, 12)), Villas.House);
        }
    }

    /// <summary>Towers of rock in the sea.</summary>
    private static void Stacks(Site site, Stretch stretch)
    {
        Chance chance = site.Chance;
        foreach (float distance in stretch.Every(66))
        {
            float radius = chance.Range(4, 13);
            Vector3 place = site.Beside(distance, stretch.Side, chance.Range(30, 150)).Origin.WithY(site.Terrain.WaterLevel);
            Modeller stack = site.At(place, chance.Range(0, 360), SceneryLayer.Structure);
            // The claim must succeed before any rock is built; a stack whose square is taken is
            // dropped, not moved.
            if (site.Plots.TryClaim(stack.Frame, 2 * radius, 2 * radius))
            {
                // The base lies at water level, so the freeboard is added first to lift the top
                // past the road. A radius of 10 then adds 13 to 28.
                Crags.Outcrop(stack, radius, site.Terrain.Freeboard + radius * chance.Range(1.3f, 2.8f));
            }
        }
    }
}
