/*
 * Lays out a harbour where the road runs partly beside water. The two tables link names to
 * district and landmark routines. BuildRoadside treats land and shore separately: land gets walls
 * and catch fences, shores get a low wall, a railing and, away from the bridge, a Quay.
 * BuildBackdrop then scatters industrial plots further out, and PaintSkyline draws hills and a
 * distant city.
 */
namespace Vantak.Content;

/// <summary>Quays, container yards, warehouses and tank farms, with a city across the water.</summary>
internal sealed class Harbour : Area
{
    private static readonly Color Concrete = Color.Hex(0xD2CEC4);

    public override IReadOnlyDictionary<string, Action<Site, Stretch>> Districts { get; } = new Dictionary<string, Action<Site, Stretch>>
    {
        ["containers"] = Containers.Yard,
        ["cranes"] = Cranes.Row,
        ["sheds"] = Warehouses.Sheds,
        ["warehouses"] = Warehouses.BrickRow,
        ["tanks"] = Refinery.TankFarm,
        ["marina"] = Ships.Marina,
        ["bridge"] = SuspensionBridge.Side,
        ["grandstand"] = Grandstands.Line,
        ["trees"] = Streets.Avenue,
    };

    public override IReadOnlyDictionary<string, Action<Modeller>> Landmarks { get; } = new Dictionary<string, Action<Modeller>>
    {
        ["freighter"] = Ships.Freighter,
        ["liner"] = Ships.Liner,
        ["tug"] = Ships.Tug,
        ["containerArch"] = Containers.Arch,
        ["jibCrane"] = Cranes.Jib,
        ["silos"] = Refinery.Silos,
        ["pipeBridge"] = Refinery.PipeBridge,
        ["wheel"] = BigWheel.Build,
    };

    public override float TerrainCell => 12;

    public override Pattern Level => Patterns.Slabs;

    public override Pattern Steep => Patterns.Masonry;

    public override void PaintSkyline(Skyline skyline)
    {
        skyline.Ridge(-30, 250, 6.5f, Color.Hex(0x50709A), haze: 0.6f, peakWidth: 20);
        skyline.Ridge(-50, 150, 3.6f, Color.Hex(0x3C7468), haze: 0.45f);
        skyline.Ridge(175, 275, 2.6f, Color.Hex(0x4A7078), haze: 0.55f, peakWidth: 9);
        // The range 335 to 395 runs on past a full turn and ends at 35. Each city is painted as a
        // tall, hazy row and then a lower, clearer one that is 6 wider at both ends, such as 222
        // to 288 for the first.
        foreach ((float from, float to) in (ReadOnlySpan<(float, float)>)[(228, 282), (335, 395), (60, 125)])
        {
            skyline.City(from, to, 5.4f, Color.Hex(0x6484B8), haze: 0.45f);
            skyline.City(from - 6, to + 6, 2.8f, Color.Hex(0x7888A8), haze: 0.28f);
        }
    }

    protected override void BuildRoadside(Site site)
    {
        foreach (Stretch side in site.OpenAir)
        {
            // Shores are cut out here because the loop further down gives them their own edge;
            // without the cut they would get both walls.
            foreach (Stretch land in side.Without(site.Terrain.Shores))
            {
                Barriers.Wall(site, land, Concrete);
                Barriers.Shoulder(site, land, Patterns.Slabs.In(site.Palette.Ground));
                Barriers.CatchFence(site, land);
            }

            // Lamps follow the shore as well and leave out just the bridge.
            foreach (Stretch lit in side.Without(site.StretchesOf("bridge")))
            {
                StreetLamps.Line(site, lit, flags: true);
            }
        }

        foreach (Stretch shore in site.Terrain.Shores)
        {
            Barriers.Wall(site, shore, Patterns.Striped.In(site.Palette.Accent), height: 0.45f);
            Barriers.Railing(site, shore, 0.3f, 0.3f, Color.Hex(0xE8ECF0));
            foreach (Stretch quay in shore.Without(site.StretchesOf("bridge")))
            {
                Quay(site, quay);
            }
        }

        Covers.Build(site, Patterns.Concrete.In(Concrete));
        // Bridges and cranes stand close over the road, so race dressing is kept off their
        // stretches.
        RaceDressing.Build(site, keepClear: [.. site.StretchesOf("bridge"), .. site.StretchesOf("cranes")]);
    }

    protected override void BuildBackdrop(Site site)
    {
        foreach (GroundPoint point in site.Scatter(spacing: 46, reach: 190, jitter: 0.15f))
        {
            int kind = site.Chance.Whole(0, 9);
            // The size is settled before the plot is requested, so these limits have to agree with
            // the switch below: 0 to 2 are containers, 3 to 7 sheds and works, and 8 and 9 get a
            // square for a tank or crane.
            Vector2 size = kind < 3 ? new Vector2(26, 14) : kind < 8 ? new Vector2(30, 38) : new Vector2(site.Chance.Range(22, 30));
            // The setback is tested first, so a point too near the road requests no plot. A null
            // plot is skipped as well.
            if (point.Setback < 22 || site.Plot(point.Place, 90 * site.Chance.Whole(0, 3), size) is not { } plot)
            {
                continue;
            }

            Action<Modeller, Vector2> build = kind switch
            {
                < 3 => Containers.FarBlock,
                < 7 => Warehouses.Shed,
                7 => Warehouses.Works,
                8 => Refinery.Tank,
                _ => (model, _) => Cranes.Jib(model),
            };
            build(plot, size);
        }
    }

    private void Quay(Site site, Stretch quay)
    {
        site.Sweep(quay, Patterns.Paving.In(site.Palette.Ground), SceneryLayer.Ground, (0, 0), (Verge, 0));
        // Starts where the paving ends and drops 12 straight down, forming the quay wall.
        site.Sweep(quay, Patterns.Masonry.In(site.Palette.Rock), SceneryLayer.Ground, (Verge, 0), (Verge, -12));
        foreach (float distance in quay.Every(16))
        {
            // Bollards stand 0.7 in from the quay's edge and widen from 0.4 to 0.7 towards the
            // top.
            site.Beside(distance, quay.Side, Verge - 0.7f)
                .Taper(Vector3.Zero, new Vector3(0.4f, 0.7f, 0.4f), new Vector2(0.7f), Color.Hex(0xE8B820));
        }
    }
}
