namespace Vantak.Desktop;

/// <param name="Shape">What the mesh's shape depends on besides the view, for a kind that builds it to face the camera, or null.</param>
/// <param name="Box">Around the mesh in the world.</param>
internal readonly record struct DrawItem(
    Renderer Source, Mesh Mesh, int? Shape, Material Material, ShaderProgram Program, Matrix4x4 Matrix, Bounds Box, int Layer)
{
    public Vector3 Center => Box.Center;
}
