namespace Vantak;

/// <summary>The most recent mark points of all cars, and the mesh of strips that joins them.</summary>
public abstract class SkidmarkRing : Component
{
    private const int NewTrail = -1;

    public int maxMarks = 128;

    private readonly MeshBuilder builder = new();
    private MarkSection[] skidmarks = [];
    private Mesh mesh = null!;

    /// <summary>Points ever added. A point's number modulo the ring's size is its slot.</summary>
    private int numMarks;

    private bool updated;

    /// <param name="intensity">The darkness, up to 1.</param>
    /// <param name="lastIndex">The number of the point to continue from, or -1 to start a trail.</param>
    /// <returns>The new point's number, or -1 for a negative intensity.</returns>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex)
    {
        if (intensity < 0)
        {
            return NewTrail;
        }

        ref var curr = ref skidmarks[numMarks % maxMarks];
        curr = curr with { Pos = Lift(pos, normal), Normal = normal, Intensity = MathF.Min(intensity, 1), LastIndex = lastIndex };
        if (lastIndex != NewTrail)
        {
            ref var last = ref skidmarks[lastIndex % maxMarks];
            curr.Edges = Edges(curr.Pos, Vector3.Cross(curr.Pos - last.Pos, normal).Normalized);
            if (last.LastIndex == NewTrail)
            {
                last.Edges = curr.Edges;
            }
        }

        updated = true;
        return numMarks++;
    }

    protected abstract Vector3 Lift(Vector3 pos, Vector3 normal);

    /// <summary>The two sides of the strip at a point.</summary>
    protected abstract (Vector3 First, Vector3 Second) Edges(Vector3 pos, Vector3 across);

    protected override void OnCreate()
    {
        maxMarks = QualityManager.IsFastest ? QualityManager.MAX_MARKS_FASTEST : maxMarks;
        skidmarks = new MarkSection[maxMarks];
        mesh = Get<MeshRenderer>()!.Mesh ??= new Mesh();

        // A full ring joins every point to the one before it, with a quad of its own.
        (int vertices, int indices) = (maxMarks * 4, maxMarks * 6);
        builder.Reserve(vertices, indices);
        mesh.Reserve(vertices, indices);
    }

    protected override void OnLateFrame()
    {
        if (!updated)
        {
            return;
        }

        updated = false;
        builder.Clear();
        foreach (ref var curr in skidmarks.AsSpan(0, Math.Min(numMarks, maxMarks)))
        {
            if (curr.LastIndex != NewTrail && curr.LastIndex > numMarks - maxMarks)
            {
                int first = AddEdges(skidmarks[curr.LastIndex % maxMarks], 0);
                AddEdges(curr, 1);
                builder.Triangle(first, first + 2, first + 1);
                builder.Triangle(first + 2, first + 3, first + 1);
            }
        }

        builder.WriteTo(mesh);
    }

    private int AddEdges(in MarkSection mark, float v)
    {
        var color = Color.Black.WithAlpha(mark.Intensity);
        int first = builder.Add(mark.Edges.First, mark.Normal, new Vector2(0, v), color);
        builder.Add(mark.Edges.Second, mark.Normal, new Vector2(1, v), color);
        return first;
    }

    private record struct MarkSection(Vector3 Pos, Vector3 Normal, (Vector3 First, Vector3 Second) Edges, float Intensity, int LastIndex);
}
