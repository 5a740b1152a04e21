namespace Vantak.Content;

/// <summary>The asphalt's mesh. All that is seen on it is drawn by shaders/scenery/road.glsl, from what the vertices say.</summary>
internal static class RoadSurface
{
    /// <summary>The racing line follows the bends within this many metres.</summary>
    private const float Foresight = 50;

    /// <summary>In a bend of this radius the racing line keeps as far to the inside as it ever does.</summary>
    private const float TightRadius = 70;

    private const float InsideShare = 0.45f;
    private const float GridReach = 56;

    public static void AddTo(Chunks chunks, TrackLayout layout)
    {
        List<float> stations = layout.Stations();
        for (int i = 1; i < stations.Count; i++)
        {
            (float from, float to) = (stations[i - 1], stations[i]);
            bool kerbs = layout.SectionAt((from + to) / 2).IsTurn;
            Shading shading = MathF.Abs(from - layout.StartDistance) < GridReach ? Shading.Grid : Shading.Road;
            MeshBuilder mesh = chunks.At(layout.Sample(from).Position, shading, SceneryLayer.Ground);
            mesh.Quad(Add(from, -1), Add(to, -1), Add(to, 0), Add(from, 0));
            mesh.Quad(Add(from, 0), Add(to, 0), Add(to, 1), Add(from, 1));

            int Add(float distance, int side)
            {
                float bend = Bend(layout, distance);
                float right = side * (layout.HalfWidth + 0.1f);
                var marks =
                    new Color(0.5f + bend * InsideShare / 2, kerbs ? 1 : 0, MathF.Abs(bend), layout.CoverAt(distance) is null ? 1 : 0);
                return mesh.Add(
                    layout.Sample(distance).Offset(right), Vector3.Up, new Vector2(right, distance - layout.StartDistance), marks);
            }
        }
    }

    /// <summary>From -1 in a tight left-hand bend to 1 in a right-hand one, changing smoothly.</summary>
    private static float Bend(TrackLayout layout, float distance)
    {
        float turned = Maths.DeltaAngle(layout.Sample(distance - Foresight).Heading, layout.Sample(distance + Foresight).Heading);
        return MathF.Sin(Maths.Clamp(float.DegreesToRadians(turned) / (2 * Foresight) * TightRadius, -1, 1) * MathF.PI / 2);
    }
}
