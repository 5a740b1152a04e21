using System.Runtime.CompilerServices;

namespace Vantak.Desktop;

internal sealed class GpuMesh(Mesh source, VertexBuffers buffers) : GpuCopy(source)
{
    private GpuHolding holding = new("mesh", source.Name, "none", 0, 0, 0);

    public override GpuHolding Holding => holding;

    public void Bind(Mesh mesh)
    {
        buffers.Bind();
        if (TakeChange(mesh))
        {
            buffers.Fill(mesh.Vertices, mesh.Indices, changesOften: mesh.Version > 1);
            long bytes = (long)mesh.Vertices.Length * Unsafe.SizeOf<Vertex>() + (long)mesh.Indices.Length * sizeof(int);
            holding = holding with { Format = "vertices", Width = mesh.Vertices.Length, Height = mesh.Indices.Length, Bytes = bytes };
        }
    }

    protected override void Delete() => buffers.Dispose();
}
