namespace Vantak.Desktop;

/// <summary>
/// Tells where the canvases' picture changed since the frame it last looked at, graphic by graphic: what each graphic painted is
/// compared with what it painted then, and the damage is the bounds of every graphic that painted differently, came, went or moved
/// in the order of painting.
/// </summary>
internal sealed class UiDamage
{
    /// <summary>Pixels around a graphic's triangles that its smoothed edges may still touch.</summary>
    private const int Fringe = 2;

    private const uint OpaqueAlpha = 0xFF00_0000;

    /// <summary>Regions kept apart, so that two small changes far from each other do not redraw all that lies between.</summary>
    private const int MostRegions = 4;

    /// <summary>Pixels apart within which two regions are drawn as one.</summary>
    private const int Near = 32;

    private Dictionary<object, Painted> before = new(ReferenceEqualityComparer.Instance);
    private Dictionary<object, Painted> now = new(ReferenceEqualityComparer.Instance);
    private UiVertex[] oldVertices = [];
    private UiVertex[] newVertices = [];
    private ushort[] oldIndices = [];
    private ushort[] newIndices = [];
    private List<State> oldStates = [];
    private List<State> newStates = [];
    private readonly List<UiClip> regions = [];
    private readonly List<UiClip> shapeRegions = [];

    /// <summary>
    /// Whether, in the last look, any graphic that paints plain colour or the backdrop painted differently, came or went, above or
    /// below its first index: only these can cover the 3D picture.
    /// </summary>
    public bool ShapesChanged { get; private set; }

    /// <summary>The pixels that the graphics from the last look's first index on cover, counted once for each graphic.</summary>
    public long AboveArea { get; private set; }

    /// <summary>Where those shapes were and are, after the last look.</summary>
    public IReadOnlyList<UiClip> ShapeRegions => shapeRegions;

    /// <summary>
    /// Answers the regions of the window in which the graphics that paint from <paramref name="firstIndex"/> on painted differently,
    /// none where they painted the same. They are good until the next look.
    /// </summary>
    public IReadOnlyList<UiClip> Look(UiDrawList list, int firstIndex)
    {
        var window = new UiClip(0, 0, Screen.Width, Screen.Height);
        Copy(list.Vertices, ref newVertices);
        Copy(list.Indices, ref newIndices);
        newStates.Clear();
        now.Clear();
        regions.Clear();
        shapeRegions.Clear();
        ShapesChanged = false;
        AboveArea = 0;
        ReadOnlySpan<UiDrawCommand> commands = list.Commands;
        int command = 0;
        int latestOrdinal = -1;
        for (int ordinal = 0; ordinal < list.Spans.Length; ordinal++)
        {
            UiSpan span = list.Spans[ordinal];
            int firstState = newStates.Count;
            while (command < commands.Length && commands[command].FirstIndex + commands[command].IndexCount <= span.FirstIndex)
            {
                command++;
            }

            for (int each = command; each < commands.Length && commands[each].FirstIndex < span.FirstIndex + span.IndexCount; each++)
            {
                newStates.Add(new State(commands[each], commands[each].Texture?.Version ?? 0));
            }

            var painted = new Painted(span, ordinal, firstState, newStates.Count - firstState, BoundsOf(span, firstState, window));
            bool isAbove = span.FirstIndex + span.IndexCount > firstIndex;
            AboveArea += isAbove ? Area(painted.Bounds.Intersect(window)) : 0;
            bool same = before.TryGetValue(span.Owner, out Painted old) && old.Ordinal > latestOrdinal && Same(old, painted);
            latestOrdinal = same ? old.Ordinal : latestOrdinal;
            bool isFirst = now.TryAdd(span.Owner, painted);
            if (!same || !isFirst)
            {
                if (HasShapes(newStates, firstState, newStates.Count - firstState, newVertices.AsSpan(span.FirstVertex, span.VertexCount))
                    || (old.StateCount > 0 && HasShapes(oldStates, old, oldVertices)))
                {
                    ShapesChanged = true;
                    Damage(shapeRegions, painted.Bounds.Intersect(window));
                    Damage(shapeRegions, old.Bounds.Intersect(window));
                }

                if (isAbove)
                {
                    Damage(regions, painted.Bounds.Intersect(window));
                    Damage(regions, old.Bounds.Intersect(window));
                }
            }
        }

        foreach ((object owner, Painted old) in before)
        {
            if (!now.ContainsKey(owner))
            {
                if (HasShapes(oldStates, old, oldVertices))
                {
                    ShapesChanged = true;
                    Damage(shapeRegions, old.Bounds.Intersect(window));
                }

                if (old.Span.FirstIndex + old.Span.IndexCount > firstIndex)
                {
                    Damage(regions, old.Bounds.Intersect(window));
                }
            }
        }

        (before, now) = (now, before);
        (oldVertices, newVertices) = (newVertices, oldVertices);
        (oldIndices, newIndices) = (newIndices, oldIndices);
        (oldStates, newStates) = (newStates, oldStates);
        return regions;
    }

    /// <summary>The whole pixels that a box reaches, and so many more on every side.</summary>
    public static UiClip Around(Vector2 min, Vector2 max, int margin)
    {
        (int left, int top) = ((int)MathF.Floor(min.X) - margin, (int)MathF.Floor(min.Y) - margin);
        return new UiClip(left, top, (int)MathF.Ceiling(max.X) + margin, (int)MathF.Ceiling(max.Y) + margin);
    }

    private static long Area(UiClip clip) => clip.IsEmpty ? 0 : (long)clip.Width * clip.Height;

    /// <summary>Adds a region, merging it with those near it, and the two that grow least together when there are too many.</summary>
    private static void Damage(List<UiClip> regions, UiClip region)
    {
        if (region.IsEmpty)
        {
            return;
        }

        for (int i = 0; i < regions.Count; i++)
        {
            UiClip other = regions[i];
            var reach = new UiClip(other.Left - Near, other.Top - Near, other.Right + Near, other.Bottom + Near);
            if (!reach.Intersect(region).IsEmpty)
            {
                regions.RemoveAt(i);
                Damage(regions, Union(other, region)!.Value);
                return;
            }
        }

        regions.Add(region);
        if (regions.Count <= MostRegions)
        {
            return;
        }

        (int first, int second, long growth) = (0, 1, long.MaxValue);
        for (int i = 0; i < regions.Count; i++)
        {
            for (int j = i + 1; j < regions.Count; j++)
            {
                long grown = Area(Union(regions[i], regions[j])!.Value) - Area(regions[i]) - Area(regions[j]);
                (first, second, growth) = grown < growth ? (i, j, grown) : (first, second, growth);
            }
        }

        UiClip merged = Union(regions[first], regions[second])!.Value;
        regions.RemoveAt(second);
        regions.RemoveAt(first);
        Damage(regions, merged);
    }

    private static UiClip? Union(UiClip? a, UiClip b) =>
        b.IsEmpty ? a
        : a is not { IsEmpty: false } one ? b
        : one.Union(b);

    private static bool HasShapes(List<State> states, in Painted painted, UiVertex[] vertices) => HasShapes(
        states, painted.FirstState, painted.StateCount, vertices.AsSpan(painted.Span.FirstVertex, painted.Span.VertexCount));

    /// <summary>Whether a graphic painted plain colour or the backdrop, and opaquely somewhere.</summary>
    private static bool HasShapes(List<State> states, int first, int count, ReadOnlySpan<UiVertex> vertices)
    {
        bool plain = false;
        for (int i = first; i < first + count; i++)
        {
            plain |= states[i].Command.Texture is null;
        }

        foreach (UiVertex vertex in vertices)
        {
            if (plain && vertex.Color >= OpaqueAlpha)
            {
                return true;
            }
        }

        return false;
    }

    private static ReadOnlySpan<byte> BytesOf(UiVertex[] vertices, UiSpan span) =>
        System.Runtime.InteropServices.MemoryMarshal.AsBytes(vertices.AsSpan(span.FirstVertex, span.VertexCount));

    private static void Copy<T>(ReadOnlySpan<T> from, ref T[] into)
    {
        if (into.Length < from.Length)
        {
            into = new T[Math.Max(from.Length, into.Length * 2)];
        }

        from.CopyTo(into);
    }

    /// <summary>Within the clips of all its commands where each has one.</summary>
    private UiClip BoundsOf(UiSpan span, int firstState, UiClip window)
    {
        if (span.IndexCount == 0)
        {
            return default;
        }

        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int i = span.FirstVertex; i < span.FirstVertex + span.VertexCount; i++)
        {
            Vector2 point = newVertices[i].Position.AsVector2();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        UiClip? clips = null;
        for (int i = firstState; i < newStates.Count; i++)
        {
            clips = newStates[i].Command.Clip is { } clip ? Union(clips, clip) : window;
        }

        UiClip bounds = Around(min, max, Fringe);
        return bounds.Intersect(clips ?? window).Intersect(window);
    }

    private bool Same(in Painted old, in Painted painted)
    {
        (UiSpan was, UiSpan @is) = (old.Span, painted.Span);
        if (was.VertexCount != @is.VertexCount || was.IndexCount != @is.IndexCount || old.StateCount != painted.StateCount
            || old.Bounds != painted.Bounds)
        {
            return false;
        }

        if (!BytesOf(oldVertices, was).SequenceEqual(BytesOf(newVertices, @is)))
        {
            return false;
        }

        for (int i = 0; i < was.IndexCount; i++)
        {
            if (oldIndices[was.FirstIndex + i] - was.FirstVertex != newIndices[@is.FirstIndex + i] - @is.FirstVertex)
            {
                return false;
            }
        }

        for (int i = 0; i < old.StateCount; i++)
        {
            (State a, State b) = (oldStates[old.FirstState + i], newStates[painted.FirstState + i]);
            bool alike = a.Command.Texture == b.Command.Texture && a.Version == b.Version && a.Command.Clip == b.Command.Clip
                && a.Command.Backdrop == b.Command.Backdrop;
            if (!alike)
            {
                return false;
            }
        }

        return true;
    }

    private readonly record struct State(UiDrawCommand Command, int Version);

    private readonly record struct Painted(UiSpan Span, int Ordinal, int FirstState, int StateCount, UiClip Bounds);
}
