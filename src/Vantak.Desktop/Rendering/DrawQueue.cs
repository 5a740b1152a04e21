namespace Vantak.Desktop;

/// <summary>What one camera sees, in drawing order: the opaque items front to back, then the blended ones back to front.</summary>
internal sealed class DrawQueue(ShaderLibrary shaders)
{
    private const int IndexBits = 20;
    private const int DistanceBits = 26;
    private const int OrderBits = 16;
    private const float DistanceStepsPerMetre = 1000;

    private readonly List<DrawItem> items = [];
    private readonly List<long> keys = [];
    private readonly Vector4[] planes = new Vector4[6];

    public int Count => items.Count;

    public int OpaqueCount { get; private set; }

    public DrawItem this[int position] => items[(int)(keys[position] & ((1 << IndexBits) - 1))];

    public void Collect(Camera camera, in CameraView view)
    {
        Clear();
        SetFrustum(view.ViewProjection);
        IReadOnlyList<Renderer> renderers = Renderer.Running;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (camera.Layers.Contains(renderers[i].SceneObject.Layer))
            {
                Consider(renderers[i], camera, view.Position);
            }
        }

        keys.Sort();
    }

    public void Clear()
    {
        items.Clear();
        keys.Clear();
        OpaqueCount = 0;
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

    private void Consider(Renderer renderer, Camera camera, Vector3 eye)
    {
        if (renderer.SharedMaterial is not { } material || renderer.MeshFor(camera) is not { IndexCount: > 0 } mesh)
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
        items.Add(new DrawItem(mesh, material, shaders.Get(material.Shader, material.Blend), matrix, bounds.Center, layer));
    }

    private void SetFrustum(in Matrix4x4 viewProjection)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);
        for (int axis = 0; axis < 3; axis++)
        {
            planes[axis * 2] = columns.W + columns.GetRow(axis);
            planes[(axis * 2) + 1] = columns.W - columns.GetRow(axis);
        }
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
