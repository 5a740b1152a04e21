namespace Vantak.Desktop;

/// <summary>
/// Finds where the 3D picture can show past the screen's canvases: everywhere but the cells of the window that opaque triangles
/// of plain colour or of the blurred backdrop cover whole. A cell counts as covered where its four corner pixels and its centre
/// are, each by any such triangle, so a gap narrower than half a cell between two opaque panels may be missed.
/// </summary>
internal sealed class UiCoverage
{
    /// <summary>The side of a cell, in pixels.</summary>
    private const int Cell = 8;

    /// <summary>Pixels around what shows that the full-size pass reads, smoothing edges.</summary>
    private const int Margin = 8;

    private const int AllPoints = 0b11111;
    private const uint OpaqueAlpha = 0xFF00_0000;

    private byte[] points = [];
    private int columns;
    private int rows;

    /// <param name="backdropIsOpaque">Whether the 3D picture, and so its blurred copy, has no transparent pixels.</param>
    /// <returns>In window pixels; empty where opaque triangles cover the whole window.</returns>
    public UiClip FindShown(UiDrawList list, bool backdropIsOpaque)
    {
        (int width, int height) = (Screen.Width, Screen.Height);
        (columns, rows) = ((width + Cell - 1) / Cell, (height + Cell - 1) / Cell);
        if (points.Length < columns * rows)
        {
            points = new byte[columns * rows];
        }

        Array.Clear(points, 0, columns * rows);
        var window = new UiClip(0, 0, width, height);
        ReadOnlySpan<UiVertex> vertices = list.Vertices;
        ReadOnlySpan<ushort> indices = list.Indices;
        foreach (UiDrawCommand command in list.Commands)
        {
            if (command.Texture is not null || (command.Backdrop && !backdropIsOpaque))
            {
                continue;
            }

            UiClip limit = (command.Clip ?? window).Intersect(window);
            for (int i = command.FirstIndex; i + 2 < command.FirstIndex + command.IndexCount; i += 3)
            {
                (UiVertex a, UiVertex b, UiVertex c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
                if ((a.Color & b.Color & c.Color & OpaqueAlpha) == OpaqueAlpha)
                {
                    Cover(a.Position.AsVector2(), b.Position.AsVector2(), c.Position.AsVector2(), limit);
                }
            }
        }

        return Uncovered(window);
    }

    /// <summary>
    /// The distance of a point to the left of an edge, or to its right when negative. A shape's opaque core ends half a pixel inside
    /// its outline, on the centres of its outermost pixels.
    /// </summary>
    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (((to.X - from.X) * (point.Y - from.Y)) - ((to.Y - from.Y) * (point.X - from.X))) / Math.Max(Vector2.Distance(from, to), 1e-6f);

    private static bool Inside(Vector2 a, Vector2 b, Vector2 c, Vector2 point)
    {
        const float onEdge = 0.01f;
        (float ab, float bc, float ca) = (Side(a, b, point), Side(b, c, point), Side(c, a, point));
        return (ab >= -onEdge && bc >= -onEdge && ca >= -onEdge) || (ab <= onEdge && bc <= onEdge && ca <= onEdge);
    }

    /// <summary>The corners of a cell are the centres of its corner pixels.</summary>
    private static (float Low, float Middle, float High) Corners(int cell, int length)
    {
        float low = (cell * Cell) + 0.5f;
        float high = Math.Min((cell + 1) * Cell, length) - 0.5f;
        return (low, (low + high) / 2, high);
    }

    private void Cover(Vector2 a, Vector2 b, Vector2 c, UiClip limit)
    {
        Vector2 min = Vector2.Max(Vector2.Min(Vector2.Min(a, b), c), new Vector2(limit.Left, limit.Top));
        Vector2 max = Vector2.Min(Vector2.Max(Vector2.Max(a, b), c), new Vector2(limit.Right, limit.Bottom));
        if (min.X >= max.X || min.Y >= max.Y)
        {
            return;
        }

        for (int row = (int)min.Y / Cell; row <= Math.Min((int)max.Y / Cell, rows - 1); row++)
        {
            (float top, float middle, float bottom) = Corners(row, Screen.Height);
            for (int column = (int)min.X / Cell; column <= Math.Min((int)max.X / Cell, columns - 1); column++)
            {
                ref byte covered = ref points[(row * columns) + column];
                if (covered == AllPoints)
                {
                    continue;
                }

                (float left, float centre, float right) = Corners(column, Screen.Width);
                ReadOnlySpan<Vector2> samples = [new(left, top), new(right, top), new(left, bottom), new(right, bottom), new(centre, middle)];
                for (int point = 0; point < samples.Length; point++)
                {
                    Vector2 sample = samples[point];
                    bool inLimit = sample.X >= limit.Left && sample.X < limit.Right && sample.Y >= limit.Top && sample.Y < limit.Bottom;
                    if (inLimit && Inside(a, b, c, sample))
                    {
                        covered |= (byte)(1 << point);
                    }
                }
            }
        }
    }

    private UiClip Uncovered(UiClip window)
    {
        (int left, int top, int right, int bottom) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                if (points[(row * columns) + column] != AllPoints)
                {
                    (left, right) = (Math.Min(left, column), Math.Max(right, column));
                    (top, bottom) = (Math.Min(top, row), Math.Max(bottom, row));
                }
            }
        }

        if (left > right)
        {
            return default;
        }

        var shown = new UiClip(
            (left * Cell) - Margin, (top * Cell) - Margin, ((right + 1) * Cell) + Margin, ((bottom + 1) * Cell) + Margin);
        return shown.Intersect(window);
    }
}
