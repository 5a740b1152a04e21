namespace Vantak;

// Turning a zone's strip mesh into its centre line, while the track is built.
public sealed partial class EnvDriftRoad
{
    /// <summary>The two start markers' local positions, with x negated.</summary>
    public Vector3[] Points = [];

    /// <summary>Links the zone to its sections and, when it has a mesh, takes its centre line from that.</summary>
    public void Editor_IntializeDriftFromAuthoring(KZSection startSection, KZSection endSection)
    {
        StartSection = startSection;
        EndSection = endSection;
        RoadParams = Transform.Parent!.Get<EnvRoadLineParams>()!;
        if (Get<MeshRenderer>()?.Mesh is not { } mesh)
        {
            return;
        }

        if (GetAllInChildren<BoxCollider>(includeInactive: true) is { Count: 2 } markers)
        {
            Points = [.. markers.Select(marker => MirrorX(marker.Transform.LocalPosition))];
        }

        Vector3[] vertices = [.. mesh.Vertices.ToArray().Select(vertex => vertex.Position)];
        if ((Points.Length >= 2 ? SortVerticesNew(vertices) : SortVerticesOLD(vertices)) is not { } edges)
        {
            Log.Error("EnvDriftRoad Error: SortVertices is null.");
            return;
        }

        SetCentreLine([.. edges.Select(pair => Transform.TransformPoint((pair.First + pair.Second) / 2))]);
        Log.Debug($"Lines num = {RoadLinesNormal.Length}");
    }

    /// <summary>Makes both chains from world points along the zone.</summary>
    public void SetCentreLine(IReadOnlyList<Vector3> points)
    {
        RoadLinesNormal = Chain(points);
        RoadLinesReverse = Chain([.. points.Reverse()]);
        RoadLength = RoadLinesNormal.Sum(line => line.Length);
    }

    private static Vector3 MirrorX(Vector3 point) => point.WithX(-point.X);

    private static EnvRoadLine[] Chain(IReadOnlyList<Vector3> points)
    {
        var chain = new EnvRoadLine[Math.Max(0, points.Count - 1)];
        var length = 0f;
        for (var i = 0; i < chain.Length; i++)
        {
            chain[i] = new EnvRoadLine(points[i], points[i + 1], i) { TotalLength = length };
            length += chain[i].Length;
        }

        return chain;
    }

    /// <summary>For a mesh without markers: its four corners are the vertices whose x no other vertex shares.</summary>
    private static List<(Vector3 First, Vector3 Second)>? SortVerticesOLD(Vector3[] vertices)
    {
        List<Vector3> corners = [.. vertices.Where(vertex => vertices.Count(other => other.X == vertex.X) == 1)];
        Log.Debug($"Side vertices: {corners.Count}");
        if (corners.Count != 4)
        {
            Log.Error("EnvDriftRoad Error: Side is not four.");
        }

        if (corners.Count < 2)
        {
            return null;
        }

        var start = TakeNearest(corners, corners[0]);
        return FollowEdges(vertices, start, TakeNearest(corners, start));
    }

    /// <summary>Pairs the vertices across the strip, by stepping along each edge to the nearest vertex not yet used.</summary>
    private static List<(Vector3 First, Vector3 Second)> FollowEdges(Vector3[] vertices, Vector3 first, Vector3 second)
    {
        List<Vector3> pool = [.. vertices.Except([first, second])];
        List<(Vector3 First, Vector3 Second)> pairs = [(first, second)];
        while (pool.Count >= 2)
        {
            pairs.Add((TakeNearest(pool, pairs[^1].First), TakeNearest(pool, pairs[^1].Second)));
        }

        return pairs;
    }

    private static Vector3 TakeNearest(List<Vector3> pool, Vector3 point)
    {
        var nearest = pool.MinBy(vertex => Vector3.Distance(vertex, point));
        pool.Remove(nearest);
        return nearest;
    }

    private List<(Vector3 First, Vector3 Second)>? SortVerticesNew(Vector3[] vertices)
    {
        List<Vector3> pool = [.. vertices.Distinct()];
        if (pool.Count < 2 || Points.Length != 2)
        {
            Log.Error("EnvDriftRoad Error: Side is not two.");
            return null;
        }

        return FollowEdges(vertices, TakeNearest(pool, MirrorX(Points[0])), TakeNearest(pool, MirrorX(Points[1])));
    }
}
