namespace Vantak.Engine;

/// <summary>Triangles. A front face runs clockwise, so that its normal is the cross product of (b - a) and (c - a).</summary>
public sealed class Mesh : GpuResource
{
    private Vertex[] vertices = [];
    private int[] indices = [];
    private int vertexCount;
    private int indexCount;

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    public Bounds Bounds { get; private set; }

    /// <summary>Makes room for so many vertices and indices, for a mesh that is set again and again as it grows.</summary>
    public void Reserve(int vertexCount, int indexCount)
    {
        Array.Resize(ref vertices, Math.Max(vertices.Length, vertexCount));
        Array.Resize(ref indices, Math.Max(indices.Length, indexCount));
    }

    /// <summary>Copies the data in, reusing the mesh's arrays when they are long enough.</summary>
    public void Set(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        vertexCount = Fill(ref vertices, newVertices);
        indexCount = Fill(ref indices, newIndices);
        Bounds bounds = vertexCount == 0 ? default : Bounds.Empty;
        foreach (ref readonly Vertex vertex in newVertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        Bounds = bounds;
        MarkChanged();
    }

    private static int Fill<T>(ref T[] array, ReadOnlySpan<T> source)
    {
        if (array.Length < source.Length)
        {
            array = new T[Math.Max(source.Length, array.Length * 2)];
        }

        source.CopyTo(array);
        return source.Length;
    }
}
