namespace Vantak.Engine;

/// <summary>Draws a fixed mesh, or a simpler one from afar.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? FarMesh { get; set; }

    /// <summary>Metres from the camera at which <see cref="FarMesh"/> takes over.</summary>
    public float FarDistance { get; set; }

    public override Mesh? MeshFor(Camera camera) =>
        FarMesh is not null && Vector3.Distance(camera.Transform.Position, Transform.Position) > FarDistance ? FarMesh : Mesh;
}
