namespace Vantak.Desktop;

internal readonly record struct DrawItem(Mesh Mesh, Material Material, ShaderProgram Program, Matrix4x4 Matrix, Vector3 Center, int Layer);
