namespace Vantak.Content;

/// <summary>
/// Places the triggers that relight a passing car: one on the start line, and one on each side of each mouth of a covered stretch.
/// </summary>
internal static class EnvPointBuilder
{
    /// <summary>From a mouth to each of its triggers: far enough apart that a car enters them one at a time.</summary>
    private const float MouthOffset = 5;

    private const float TriggerHeight = 8;

    public static EnvPointManager Build(SceneObject parent, TrackLayout layout, PaintReflections reflections)
    {
        var root = new SceneObject("EnvPoints", parent.Transform) { Layer = RaceConst.LAYER_ENV };
        Add(layout.StartDistance);
        foreach (float mouth in layout.Covers.SelectMany(cover => new[] { cover.From, cover.To }).Distinct())
        {
            Add(mouth - MouthOffset);
            Add(mouth + MouthOffset);
        }

        EnvPointManager manager = root.Add(new EnvPointManager { matCapLookup = reflections.MatCap });
        manager.Editor_InitializeFromAuthoring();
        return manager;

        void Add(float distance)
        {
            TrackPoint point = layout.Sample(distance);
            SceneObject trigger = root.AddChild(root.Transform.ChildCount.ToString(), point.Position);
            trigger.Transform.Forward = point.Forward;
            trigger.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(layout.Width, TriggerHeight, 1) });
            trigger.Add(PointAt(layout, distance, reflections));
        }
    }

    private static EnvPointItem PointAt(TrackLayout layout, float distance, PaintReflections reflections)
    {
        CoverKind? cover = layout.CoverAt(distance)?.Kind;
        (float sunShare, float ambient) = cover switch
        {
            CoverKind.Tunnel => (0, 0.75f),
            CoverKind.Gallery => (0.35f, 0.9f),
            _ => (1f, 1f),
        };
        return new EnvPointItem
        {
            mBrightness = (cover, layout.Light) switch
            {
                (CoverKind.Tunnel, _) or (_, TrackLight.Dark) => EnvPointItem.Brightness.Dark,
                (CoverKind.Gallery, _) or (_, TrackLight.Dim) => EnvPointItem.Brightness.Dim,
                _ => EnvPointItem.Brightness.Sunny,
            },
            mArea = true,
            mAreaColor = Color.White,
            mAreaPara = new Vector3(sunShare, 1, 0),
            mReflect = true,
            mReflectionCube = cover == null ? reflections.OpenAir : reflections.Covered,
            mIntensity = true,
            mAmbientIntensity = ambient,
        };
    }
}
