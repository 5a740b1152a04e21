/*
 * Gives physics a box in two forms: four spheres for when it rides on a moving body, and triangles
 * for stopping one or meeting a ray. Both are worked out from CubeToWorld on each call, so they
 * follow Center, Size and the transform at once. The world bounds are cached by the base class,
 * which is why both setters call ShapeChanged.
 */
namespace Vantak.Engine;

/// <summary>A box: a body's hull, a solid piece of scenery or a trigger.</summary>
public sealed class BoxCollider : Collider
{
    private static readonly Mesh UnitCube = BuildUnitCube();

    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    }

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = Vector3.One;

    internal override Bounds LocalBounds => Bounds.Around(Center, Size / 2);

    private Matrix4x4 CubeToWorld => Matrix4x4.Compose(Center, Quaternion.Identity, Size) * Transform.LocalToWorld;

    /// <summary>
    /// A sphere in each upright edge. That is enough against long walls, and rounds the corners that would catch on them.
    /// </summary>
    internal override void AddProbes(List<Probe> probes)
    {
        Matrix4x4 cube = CubeToWorld;
        (Vector3 right, Vector3 up, Vector3 forward) = (cube.X.AsVector3() / 2, cube.Y.AsVector3() / 2, cube.Z.AsVector3() / 2);
        // With Size (4, 2, 2) and no scaling the halves are 2, 1 and 1: the radius is 1, right
        // shrinks to 1 and forward to 0, so the spheres touch the sides from within. Height only
        // limits the radius.
        float radius = MathF.Min(up.Length(), MathF.Min(right.Length(), forward.Length()));
        right -= right.Normalized * radius;
        forward -= forward.Normalized * radius;
        probes.Add(new Probe(this, cube.Translation + right + forward, radius));
        probes.Add(new Probe(this, cube.Translation - right + forward, radius));
        probes.Add(new Probe(this, cube.Translation + right - forward, radius));
        probes.Add(new Probe(this, cube.Translation - right - forward, radius));
    }

    internal override void AddFaces(Bounds region, List<Face> faces)
    {
        Matrix4x4 cube = CubeToWorld;
        // The region is ignored, so callers also get faces outside it.
        for (int i = 0; i < UnitCube.Indices.Length; i += 3)
        {
            faces.Add(Face.Of(this, UnitCube, i, cube));
        }
    }

    internal override bool Raycast(Ray ray, float maxDistance, out RayHit hit) => Face.Raycast(this, ray, maxDistance, out hit);

    private static Mesh BuildUnitCube()
    {
        var builder = new MeshBuilder();
        builder.Box(Vector3.Zero, Vector3.One, Color32.White);
        return builder.ToMesh();
    }
}
