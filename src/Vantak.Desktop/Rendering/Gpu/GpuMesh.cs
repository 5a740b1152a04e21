using System.Buffers;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Vantak.Desktop;

internal sealed class GpuMesh(Mesh source, VertexBuffers buffers) : GpuCopy(source)
{
    /// <summary>The most vertices that indices of two bytes can reach.</summary>
    private const int MostNarrowlyIndexed = ushort.MaxValue + 1;

    private readonly string name = source.Name;
    private (int Vertices, int Indices, int IndexSize) copied;

    /// <summary>Made when asked for, since a mesh that changes every frame would otherwise make one a frame.</summary>
    public override GpuHolding Holding => copied.Vertices == 0
        ? new(GpuHoldingKind.Mesh, name, "none", 0, 0, 0)
        : new(GpuHoldingKind.Mesh, name, "vertices", copied.Vertices, copied.Indices,
            ((long)copied.Vertices * Unsafe.SizeOf<Vertex>()) + ((long)copied.Indices * copied.IndexSize));

    /// <summary>
    /// How the driver's copy of the indices is stored: in two bytes each wherever they reach every vertex, which is nearly every mesh,
    /// so that the driver keeps half as much of them.
    /// </summary>
    public DrawElementsType IndexType { get; private set; } = DrawElementsType.UnsignedInt;

    public void Bind(Mesh mesh)
    {
        buffers.Bind();
        if (TakeChange(mesh))
        {
            bool changesOften = mesh.Version > 1;
            ReadOnlySpan<int> indices = mesh.Indices;
            int indexSize;
            if (mesh.Vertices.Length <= MostNarrowlyIndexed)
            {
                ushort[] narrow = ArrayPool<ushort>.Shared.Rent(indices.Length);
                for (int index = 0; index < indices.Length; index++)
                {
                    narrow[index] = (ushort)indices[index];
                }

                buffers.Fill(mesh.Vertices, narrow.AsSpan(0, indices.Length), changesOften);
                ArrayPool<ushort>.Shared.Return(narrow);
                (IndexType, indexSize) = (DrawElementsType.UnsignedShort, sizeof(ushort));
            }
            else
            {
                buffers.Fill(mesh.Vertices, indices, changesOften);
                (IndexType, indexSize) = (DrawElementsType.UnsignedInt, sizeof(int));
            }

            copied = (mesh.Vertices.Length, indices.Length, indexSize);
            mesh.NoteCopied();
        }
    }

    /// <summary>A mesh without its data could not be copied again.</summary>
    public override bool OutlivesScene => Source is Mesh { HasData: false };

    protected override void Delete() => buffers.Dispose();
}
