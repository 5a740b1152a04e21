namespace Vantak.Content;

/// <summary>
/// Builds everything of a track scene that follows from its layout. It creates no race: the scene's resource holder does.
/// </summary>
public static class TrackBuilder
{
    /// <summary>The road collider goes on under the barriers by this much.</summary>
    private const float RoadOverhang = 2;

    private const float BarrierDepth = 1;
    private const float BarrierHeight = 3;

    public static BuiltTrack Build(TrackLayout layout) => Build(layout, TrackScenery.Prepare(layout), TrackMap.Of(layout));

    public static BuiltTrack Build(TrackLayout layout, TrackScenery scenery, TrackMap map)
    {
        var root = new SceneObject("Track");

        // The colliders come first: the race way measures itself against the barriers when it wakes.
        AddColliders(root, layout);
        KZRaceWay raceWay = RaceWayBuilder.Build(root, layout);
        PaintReflections reflections = scenery.AddTo(root.AddChild("Scenery"));
        return new BuiltTrack(raceWay, EnvPointBuilder.Build(root, layout, reflections), map);
    }

    /// <summary>Each surface is one collider, so that a car's contact with it lasts from section to section.</summary>
    private static void AddColliders(SceneObject root, TrackLayout layout)
    {
        float edge = layout.HalfWidth;
        Add("Road", RaceConst.LAYER_ROAD, new Vector2(-edge - RoadOverhang, 0), new Vector2(edge + RoadOverhang, 0));
        Add("BarrierLeft", RaceConst.LAYER_ROADSIDE, new Vector2(-edge, BarrierHeight), new Vector2(-edge, -BarrierDepth));
        Add("BarrierRight", RaceConst.LAYER_ROADSIDE, new Vector2(edge, -BarrierDepth), new Vector2(edge, BarrierHeight));

        void Add(string name, int layer, Vector2 from, Vector2 to)
        {
            var surface = new MeshBuilder();
            surface.Ribbon(layout, layout.Stations(), from, to, Color32.White);
            new SceneObject(name, root.Transform) { Layer = layer }.Add(new MeshCollider { Mesh = surface.ToMesh(name) });
        }
    }
}
