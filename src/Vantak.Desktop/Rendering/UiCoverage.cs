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
    private const uint OpaqueWhite = 0xFFFF_FFFF;

    /// <summary>
    /// How far, in pixels, the opaque triangles may stop short of the outermost pixels' centres, from rounding: the soft rim beyond
    /// covers those centres at all but a 256th of full strength.
    /// </summary>
    private const float CentreTolerance = 1f / 256;

    /// <summary>The share of a box by which triangles that tile it may miss its area, from rounding.</summary>
    private const float TilingTolerance = 1e-4f;

    private byte[] points = [];
    private int columns;
    private int rows;

    /// <param name="changed">Where shapes changed since the last call, in window pixels; null to look at the whole window again.</param>
    /// <param name="backdropIsOpaque">Whether the 3D picture, and so its blurred copy, has no transparent pixels.</param>
    /// <returns>In window pixels; empty where opaque triangles cover the whole window.</returns>
    public UiClip FindShown(UiDrawList list, IReadOnlyList<UiClip>? changed, bool backdropIsOpaque)
    {
        (int width, int height) = (Screen.Width, Screen.Height);
        var window = new UiClip(0, 0, width, height);
        if (changed is null || columns != (width + Cell - 1) / Cell || rows != (height + Cell - 1) / Cell)
        {
            (columns, rows) = ((width + Cell - 1) / Cell, (height + Cell - 1) / Cell);
            points = new byte[columns * rows];
            Look(list, window, backdropIsOpaque);
            return Uncovered(window);
        }

        for (int i = 0; i < changed.Count; i++)
        {
            UiClip region = changed[i];

            // Whole cells, each looked at afresh.
            int right = Math.Min((region.Right + Cell - 1) / Cell, columns);
            var cells = new UiClip(region.Left / Cell, region.Top / Cell, right, Math.Min((region.Bottom + Cell - 1) / Cell, rows));
            for (int row = Math.Max(cells.Top, 0); row < cells.Bottom; row++)
            {
                Array.Clear(points, (row * columns) + Math.Max(cells.Left, 0), Math.Max(cells.Width, 0));
            }

            var pixels = new UiClip(cells.Left * Cell, cells.Top * Cell, cells.Right * Cell, cells.Bottom * Cell);
            Look(list, pixels.Intersect(window), backdropIsOpaque);
        }

        return Uncovered(window);
    }

    /// <summary>
    /// Whether the canvases' triangles up to <paramref name="endIndex"/> are the blurred backdrop alone, unclipped and untinted, and
    /// the opaque ones among them fill, without overlapping, a box that holds the centre of every pixel of the window: then they show
    /// that picture in every pixel, and nothing from below them. The others, such as the soft rim of a shape, fade the same picture
    /// over itself.
    /// </summary>
    public static bool IsWholeBackdrop(UiDrawList list, int endIndex)
    {
        ReadOnlySpan<UiVertex> vertices = list.Vertices;
        ReadOnlySpan<ushort> indices = list.Indices;
        var window = new UiClip(0, 0, Screen.Width, Screen.Height);
        (Vector2 min, Vector2 max, float area) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), 0f);
        foreach (UiDrawCommand command in list.Commands)
        {
            if (command.FirstIndex >= endIndex)
            {
                break;
            }

            if (!command.Backdrop || (command.Clip is { } clip && clip.Intersect(window) != window))
            {
                return false;
            }

            for (int i = command.FirstIndex; i + 2 < command.FirstIndex + command.IndexCount; i += 3)
            {
                (UiVertex a, UiVertex b, UiVertex c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
                if (!IsFadedWhite(a.Color) || !IsFadedWhite(b.Color) || !IsFadedWhite(c.Color))
                {
                    return false;
                }

                if ((a.Color & b.Color & c.Color) == OpaqueWhite)
                {
                    (Vector2 p, Vector2 q, Vector2 r) = (a.Position.AsVector2(), b.Position.AsVector2(), c.Position.AsVector2());
                    area += MathF.Abs(((q.X - p.X) * (r.Y - p.Y)) - ((r.X - p.X) * (q.Y - p.Y))) / 2;
                    (min, max) = (Vector2.Min(Vector2.Min(min, p), Vector2.Min(q, r)), Vector2.Max(Vector2.Max(max, p), Vector2.Max(q, r)));
                }
            }
        }

        float box = (max.X - min.X) * (max.Y - min.Y);
        const float first = 0.5f + CentreTolerance;
        Vector2 last = new Vector2(window.Right, window.Bottom) - new Vector2(first);
        bool holdsCentres = min.X <= first && min.Y <= first && max.X >= last.X && max.Y >= last.Y;
        return holdsCentres && MathF.Abs(area - box) <= TilingTolerance * box;
    }

    /// <summary>White with premultiplied alpha: the same in all four channels.</summary>
    private static bool IsFadedWhite(uint color) => color == (color & 0xFF) * 0x0101_0101u;

    /// <summary>Marks the points of the cells within <paramref name="cells"/> that opaque triangles cover.</summary>
    private void Look(UiDrawList list, UiClip cells, bool backdropIsOpaque)
    {
        var window = new UiClip(0, 0, Screen.Width, Screen.Height);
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
                    Cover(a.Position.AsVector2(), b.Position.AsVector2(), c.Position.AsVector2(), limit, cells);
                }
            }
        }
    }

    /// <summary>A triangle as its three edges: points inside lie on the same side of each, or on it.</summary>
    private readonly struct Triangle
    {
        private const float OnEdge = 0.01f;

        private readonly Vector3 ab;
        private readonly Vector3 bc;
        private readonly Vector3 ca;

        public Triangle(Vector2 a, Vector2 b, Vector2 c) => (ab, bc, ca) = (Edge(a, b), Edge(b, c), Edge(c, a));

        public bool Holds(Vector2 point)
        {
            var at = new Vector3(point, 1);
            (float first, float second, float third) = (Vector3.Dot(ab, at), Vector3.Dot(bc, at), Vector3.Dot(ca, at));
            return (first >= -OnEdge && second >= -OnEdge && third >= -OnEdge) || (first <= OnEdge && second <= OnEdge && third <= OnEdge);
        }

        /// <summary>
        /// The distance of a point to the left of the edge, or to its right when negative, is its dot product with (x, y, 1). A shape's
        /// opaque core ends half a pixel inside its outline, on the centres of its outermost pixels.
        /// </summary>
        private static Vector3 Edge(Vector2 from, Vector2 to)
        {
            Vector2 along = (to - from) / Math.Max(Vector2.Distance(from, to), 1e-6f);
            var normal = new Vector2(-along.Y, along.X);
            return new Vector3(normal, -Vector2.Dot(normal, from));
        }
    }

    /// <summary>The corners of a cell are the centres of its corner pixels.</summary>
    private static (float Low, float Middle, float High) Corners(int cell, int length)
    {
        float low = (cell * Cell) + 0.5f;
        float high = Math.Min((cell + 1) * Cell, length) - 0.5f;
        return (low, (low + high) / 2, high);
    }

    /// <param name="limit">The command's clip: no point outside it is covered.</param>
    /// <param name="cells">The pixels of the cells to look at.</param>
    private void Cover(Vector2 a, Vector2 b, Vector2 c, UiClip limit, UiClip cells)
    {
        UiClip within = limit.Intersect(cells);
        Vector2 min = Vector2.Max(Vector2.Min(Vector2.Min(a, b), c), new Vector2(within.Left, within.Top));
        Vector2 max = Vector2.Min(Vector2.Max(Vector2.Max(a, b), c), new Vector2(within.Right, within.Bottom) - Vector2.One);
        if (min.X > max.X || min.Y > max.Y)
        {
            return;
        }

        var triangle = new Triangle(a, b, c);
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
                ReadOnlySpan<Vector2> samples =
                    [new(left, top), new(right, top), new(left, bottom), new(right, bottom), new(centre, middle)];
                for (int point = 0; point < samples.Length; point++)
                {
                    Vector2 sample = samples[point];
                    bool inLimit = sample.X >= limit.Left && sample.X < limit.Right && sample.Y >= limit.Top && sample.Y < limit.Bottom;
                    if (inLimit && triangle.Holds(sample))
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
