namespace Vantak.Desktop;

internal sealed class GpuMesh(Mesh source, VertexBuffers buffers) : GpuCopy(source)
{
    public void Bind(Mesh mesh)
    {
        buffers.Bind();
        if (TakeChange(mesh))
        {
            buffers.Fill(mesh.Vertices, mesh.Indices, changesOften: mesh.Version > 1);
        }
    }

    protected override void Delete() => buffers.Dispose();
}
