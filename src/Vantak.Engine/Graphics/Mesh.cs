using System.Runtime.InteropServices;

namespace Vantak.Engine;

/// <summary>Triangles. A front face runs clockwise, so that its normal is the cross product of (b - a) and (c - a).</summary>
public sealed class Mesh : GpuResource
{
    private Vertex[] vertices = [];
    private int[] indices = [];
    private int vertexCount;
    private int indexCount;

    /// <exception cref="InvalidOperationException">The mesh has let go of its data.</exception>
    public ReadOnlySpan<Vertex> Vertices => HasData ? vertices.AsSpan(0, vertexCount) : throw LetGo();

    /// <exception cref="InvalidOperationException">The mesh has let go of its data.</exception>
    public ReadOnlySpan<int> Indices => HasData ? indices.AsSpan(0, indexCount) : throw LetGo();

    /// <summary>Also once the data has gone.</summary>
    public int IndexCount => indexCount;

    public Bounds Bounds { get; private set; }

    /// <summary>
    /// Whether the vertices and indices stay after the renderer has made its own copy. One that lets them go is neither read nor set
    /// again, and the renderer keeps its copy for as long as the mesh lives: for scenery, which is set once and drawn only in its scene.
    /// </summary>
    public bool KeepsData { get; init; } = true;

    /// <summary>Whether the vertices and indices are here: always, unless the renderer has copied a mesh that does not keep them.</summary>
    public bool HasData { get; private set; } = true;

    /// <summary>Makes room for so many vertices and indices, for a mesh that is set again and again as it grows.</summary>
    public void Reserve(int vertexCount, int indexCount)
    {
        Array.Resize(ref vertices, Math.Max(vertices.Length, vertexCount));
        Array.Resize(ref indices, Math.Max(indices.Length, indexCount));
    }

    /// <summary>
    /// Copies the data in, reusing the mesh's arrays when they are long enough. The same data set again is no change: a mesh that is
    /// built anew every frame, like a projector's card, leaves its version and a picture that shows it as they were while it holds still.
    /// </summary>
    /// <exception cref="InvalidOperationException">The mesh has let go of its data.</exception>
    public void Set(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        if (!HasData)
        {
            throw LetGo();
        }

        if (Holds(Vertices, newVertices) && Holds(Indices, newIndices))
        {
            return;
        }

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

    /// <summary>Called by the renderer once it holds its own copy.</summary>
    public void NoteCopied()
    {
        if (!KeepsData)
        {
            (vertices, indices, HasData) = ([], [], false);
        }
    }

    private InvalidOperationException LetGo() => new($"Mesh {Name} kept its data only on the graphics processor.");

    private static bool Holds<T>(ReadOnlySpan<T> held, ReadOnlySpan<T> other) where T : unmanaged =>
        MemoryMarshal.AsBytes(held).SequenceEqual(MemoryMarshal.AsBytes(other));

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
