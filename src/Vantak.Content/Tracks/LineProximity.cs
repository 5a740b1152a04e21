namespace Vantak.Content;

/// <summary>
/// For each pixel of a square picture, the segment of a line that passes nearest its centre and how far, in pixels, wherever one
/// passes within a reach. Each segment visits only the pixels around it, so the cost grows with the line's length, not with the
/// picture's area times the count of segments.
/// </summary>
internal sealed class LineProximity
{
    /// <summary>The segment of a pixel that no segment passes within reach of.</summary>
    public const int None = -1;

    private readonly int size;
    private readonly int[] segments;
    private readonly float[] distances;

    /// <param name="line">Points in pixels, x to the right and y down the rows; segment i runs from point i to point i + 1.</param>
    public LineProximity(IReadOnlyList<Vector2> line, int size, float reach)
    {
        this.size = size;
        segments = new int[size * size];
        distances = new float[size * size];
        Array.Fill(segments, None);
        Array.Fill(distances, float.PositiveInfinity);
        for (int i = 0; i + 1 < line.Count; i++)
        {
            Visit(i, line[i], line[i + 1], reach);
        }
    }

    /// <summary>
    /// The nearest segment within reach, the first of equals, and its distance; <see cref="None"/> and infinity where none is, as
    /// a search of every segment would find them for a pixel within reach.
    /// </summary>
    public (int Segment, float Distance) At(int x, int y) => (segments[y * size + x], distances[y * size + x]);

    public static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        return Vector2.Distance(point, Maths.Lerp(from, to, Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to)));
    }

    /// <summary>The pixels whose centres lie in the segment's box widened by the reach; the segments come in order.</summary>
    private void Visit(int segment, Vector2 from, Vector2 to, float reach)
    {
        Vector2 low = Vector2.Min(from, to) - new Vector2(reach);
        Vector2 high = Vector2.Max(from, to) + new Vector2(reach);
        (int left, int right) = (Math.Max(0, (int)MathF.Floor(low.X)), Math.Min(size - 1, (int)MathF.Ceiling(high.X)));
        (int top, int bottom) = (Math.Max(0, (int)MathF.Floor(low.Y)), Math.Min(size - 1, (int)MathF.Ceiling(high.Y)));
        for (int y = top; y <= bottom; y++)
        {
            for (int x = left; x <= right; x++)
            {
                int pixel = y * size + x;
                float distance = Distance(new Vector2(x + 0.5f, y + 0.5f), from, to);
                if (distance <= reach && distance < distances[pixel])
                {
                    (segments[pixel], distances[pixel]) = (segment, distance);
                }
            }
        }
    }
}
