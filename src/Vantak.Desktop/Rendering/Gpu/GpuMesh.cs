using System.Buffers;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Vantak.Desktop;

internal sealed class GpuMesh(Mesh source, VertexBuffers buffers) : GpuCopy(source)
{
    /// <summary>The most vertices that indices of two bytes can reach.</summary>
    private const int MostNarrowlyIndexed = ushort.MaxValue + 1;

    private GpuHolding holding = new("mesh", source.Name, "none", 0, 0, 0);

    public override GpuHolding Holding => holding;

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

            long bytes = ((long)mesh.Vertices.Length * Unsafe.SizeOf<Vertex>()) + ((long)indices.Length * indexSize);
            holding = holding with { Format = "vertices", Width = mesh.Vertices.Length, Height = indices.Length, Bytes = bytes };
            mesh.NoteCopied();
        }
    }

    /// <summary>A mesh without its data could not be copied again.</summary>
    public override bool OutlivesScene => Source is Mesh { HasData: false };

    protected override void Delete() => buffers.Dispose();
}
