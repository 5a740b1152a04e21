namespace Vantak.Desktop;

/// <summary>What one camera sees, in drawing order: the opaque items front to back, then the blended ones back to front.</summary>
internal sealed class DrawQueue(ShaderLibrary shaders)
{
    private const int IndexBits = 20;
    private const int DistanceBits = 26;
    private const int OrderBits = 16;
    private const float DistanceStepsPerMetre = 1000;

    /// <summary>A corner nearer than this along the view, or behind the eye, cannot be put in its place on the view.</summary>
    private const float NearestW = 1e-4f;

    private readonly List<DrawItem> items = [];
    private readonly List<long> keys = [];
    private readonly Vector4[] planes = new Vector4[6];

    private Matrix4x4 viewProjection;

    public int Count => items.Count;

    public int OpaqueCount { get; private set; }

    /// <summary>
    /// Around all that the items with hard edges cover in the view, as left, bottom, right and top from -1 to 1; empty, with left
    /// beyond right, where every item is of <see cref="Material.SoftEdges"/>.
    /// </summary>
    public Vector4 HardArea { get; private set; } = NoArea;

    /// <summary>An area that holds nothing.</summary>
    public static Vector4 NoArea => new(1, 1, -1, -1);

    public DrawItem this[int position] => items[(int)(keys[position] & ((1 << IndexBits) - 1))];

    /// <param name="area">The part of the view to look in, as left, bottom, right and top from -1 to 1.</param>
    /// <param name="blurred">For a small picture that is only seen heavily blurred.</param>
    public void Collect(Camera camera, in CameraView view, Vector4 area, bool blurred)
    {
        Clear();
        SetFrustum(view.ViewProjection, area);
        viewProjection = view.ViewProjection;
        IReadOnlyList<Renderer> renderers = Renderer.Running;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (camera.Layers.Contains(renderers[i].SceneObject.Layer))
            {
                Consider(renderers[i], camera, view.Position, blurred);
            }
        }

        keys.Sort();
    }

    /// <summary>Counts the items' textures as drawn, while a picture kept from an earlier frame shows them.</summary>
    public void Touch(GpuResources resources)
    {
        foreach (DrawItem item in items)
        {
            // Over the pairs: the first use of a dictionary's collection of values makes it.
            foreach ((string _, Texture? texture) in item.Material.Textures)
            {
                resources.Touch(texture);
            }
        }
    }

    public void Clear()
    {
        items.Clear();
        keys.Clear();
        OpaqueCount = 0;
        HardArea = NoArea;
    }

    private static long SortKey(Material material, float distance, int index)
    {
        const long farthest = (1L << DistanceBits) - 1;
        const int orderRange = 1 << (OrderBits - 1);
        bool blended = material.Blend != BlendMode.Opaque;
        long steps = Math.Clamp((long)(distance * DistanceStepsPerMetre), 0, farthest);
        long key = blended ? 1 : 0;
        key = (key << OrderBits) + Math.Clamp(material.Order, -orderRange, orderRange - 1) + orderRange;
        key = (key << DistanceBits) + (blended ? farthest - steps : steps);
        return (key << IndexBits) + index;
    }

    private void Consider(Renderer renderer, Camera camera, Vector3 eye, bool blurred)
    {
        Mesh? shown = blurred ? renderer.BlurredMeshFor(camera) : renderer.MeshFor(camera);
        if (renderer.SharedMaterial is not { } material || shown is not { IndexCount: > 0 } mesh)
        {
            return;
        }

        int layer = renderer.SceneObject.Layer;
        Matrix4x4 matrix = renderer.Matrix;
        Bounds bounds = mesh.Bounds.Transformed(matrix);
        float nearest = Vector3.Distance(eye, Vector3.ClampNative(eye, bounds.Min, bounds.Max));
        float layerLimit = camera.LayerCullDistances[layer];
        if (nearest > renderer.MaxDistance || (layerLimit > 0 && nearest > layerLimit) || !InFrustum(bounds))
        {
            return;
        }

        OpaqueCount += material.Blend == BlendMode.Opaque ? 1 : 0;
        keys.Add(SortKey(material, Vector3.Distance(eye, bounds.Center), items.Count));
        ShaderProgram program = shaders.Get(material.Shader, material.Blend);
        items.Add(new DrawItem(renderer, mesh, renderer.ShapeBesidesView, material, program, matrix, bounds, layer));
        if (!material.SoftEdges)
        {
            HardArea = Union(HardArea, Covered(bounds));
        }
    }

    /// <summary>
    /// Whether every corner of the boxes of the items with hard edges moves by less than <paramref name="pixels"/> on a picture of
    /// <paramref name="size"/> from one view to the other; one that reaches behind the eye in either view has moved. Items of
    /// <see cref="Material.SoftEdges"/> are measured only where nothing has hard edges, against twice that, and passed over where they
    /// reach behind the eye, a floor or a wall around it: a soft shade, a glow or a shadow, moved by a pixel or two at once shows no
    /// step, and the corners of its box, which it fades out long before, move more than it seems to. Where nothing could be measured,
    /// any change of the view is a move.
    /// </summary>
    public bool MovesLessThan(float pixels, in Matrix4x4 from, in Matrix4x4 to, Vector2 size)
    {
        if (from == to || items.Count == 0)
        {
            return true;
        }

        bool anyHard = HardArea.X <= HardArea.Z;
        bool measured = false;
        Vector2 half = size / 2;
        foreach (DrawItem item in items)
        {
            bool soft = item.Material.SoftEdges;
            if (soft && anyHard)
            {
                continue;
            }

            switch (Moved(item.Box, from, to, half, soft ? 2 * pixels : pixels))
            {
                case true:
                    return false;
                case false:
                    measured = true;
                    break;
                case null when !soft:
                    return false;
            }
        }

        return measured;
    }

    /// <summary>Whether a corner of the box moves by <paramref name="reach"/> or more; null where one lies behind the eye.</summary>
    private static bool? Moved(Bounds box, in Matrix4x4 from, in Matrix4x4 to, Vector2 half, float reach)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector4(box.Corner(corner), 1);
            Vector4 before = Vector4.Transform(point, from);
            Vector4 after = Vector4.Transform(point, to);
            if (before.W <= NearestW || after.W <= NearestW)
            {
                return null;
            }

            Vector2 moved = ((new Vector2(after.X, after.Y) / after.W) - (new Vector2(before.X, before.Y) / before.W)) * half;
            if (moved.LengthSquared() >= reach * reach)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Where the box lies in the view, or all of it where a corner lies behind the eye.</summary>
    private Vector4 Covered(Bounds bounds)
    {
        var low = new Vector2(float.MaxValue);
        var high = new Vector2(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            Vector4 clip = Vector4.Transform(new Vector4(bounds.Corner(corner), 1), viewProjection);
            if (clip.W <= NearestW)
            {
                return ScenePass.WholeView;
            }

            var onView = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, onView), Vector2.Max(high, onView));
        }

        (low, high) = (Vector2.Max(low, -Vector2.One), Vector2.Min(high, Vector2.One));
        return new Vector4(low.X, low.Y, high.X, high.Y);
    }

    private static Vector4 Union(Vector4 a, Vector4 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.Z, b.Z), MathF.Max(a.W, b.W));

    private void SetFrustum(in Matrix4x4 viewProjection, Vector4 area)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);
        (Vector4 x, Vector4 y, Vector4 z, Vector4 w) = (columns.GetRow(0), columns.GetRow(1), columns.GetRow(2), columns.W);
        planes[0] = x - (area.X * w);
        planes[1] = (area.Z * w) - x;
        planes[2] = y - (area.Y * w);
        planes[3] = (area.W * w) - y;
        planes[4] = w + z;
        planes[5] = w - z;
    }

    private bool InFrustum(Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1);
        var extents = new Vector4(bounds.Extents, 0);
        foreach (Vector4 plane in planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
            {
                return false;
            }
        }

        return true;
    }
}
