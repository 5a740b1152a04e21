namespace Vantak.Content;

/// <summary>
/// Places the objects of a race way: its sections, start line, grids and drift zones. They are measured when the scene wakes.
/// </summary>
internal static class RaceWayBuilder
{
    /// <summary>
    /// From the right-hand barrier to the origins of the sections. A turn tells its direction by which barrier is the near one.
    /// </summary>
    private const float OriginInset = 1;

    /// <summary>The strip along each barrier that opponents keep out of.</summary>
    private const float RoadSideWidth = 2;

    public static KZRaceWay Build(SceneObject parent, TrackLayout layout)
    {
        SceneObject root = parent.AddChild("RaceWay");
        root.AddChild("StartPoint", layout.Sample(layout.StartDistance).Position);
        SceneObject roadSide = root.AddChild("RoadSidePoint", layout.Sample(0).Offset(layout.HalfWidth - RoadSideWidth));
        SceneObject grids = root.AddChild("SpawnPoints");
        AddGrid(grids.AddChild("Normal"), layout, reversed: false);
        AddGrid(grids.AddChild("Reverse"), layout, reversed: true);
        AddSections(root.AddChild("Sections"), layout);
        AddDriftZones(root.AddChild("DriftRoad"), layout);

        KZRaceWay raceWay = root.Add(new KZRaceWayLoop { roadSidePoint = roadSide.Transform });
        root.Add<Authoring>();
        return raceWay;
    }

    private static void AddGrid(SceneObject grid, TrackLayout layout, bool reversed)
    {
        for (int slot = 0; slot < KZRaceWay.SPAWNPOINTS_COUNT_MAX; slot++)
        {
            grid.AddChild(slot.ToString(), layout.GridSlot(slot, reversed).Position);
        }
    }

    private static void AddSections(SceneObject manager, TrackLayout layout)
    {
        manager.Add<KZSectionManager>();
        foreach (TrackSection section in layout.Sections)
        {
            Vector3 origin = section.Start.Offset(layout.HalfWidth - OriginInset);
            SceneObject target = manager.AddChild(section.Index.ToString(), origin);
            if (section.IsTurn)
            {
                target.AddChild("Center", section.Centre - origin);
                target.Add(new KZSectionTurn { data = { driftAngle = section.DriftAngle } });
            }
            else
            {
                target.Add<KZSectionLine>();
            }
        }
    }

    private static void AddDriftZones(SceneObject zones, TrackLayout layout)
    {
        zones.Add<EnvRoadLineParams>();
        foreach (DriftZone zone in layout.DriftZones)
        {
            var road = new EnvDriftRoad { Grade = (EnvDriftRoad.Difficulty)zone.Grade };
            road.SetCentreLine(layout.Stations(zone.From, zone.To).ConvertAll(station => layout.Sample(station).Position));
            zones.AddChild($"{zone.First.Index}-{zone.Last.Index}").Add(road);
        }
    }

    /// <summary>
    /// Authors the race way as the scene wakes. It cannot be done while the scene is built, since rays hit nothing until then.
    /// </summary>
    private sealed class Authoring : KZRaceWayEditor
    {
        protected override void OnCreate()
        {
            Editor_InitializeFromAuthoring();
            Editor_InitializeDriftFromAuthoring();
        }
    }
}
