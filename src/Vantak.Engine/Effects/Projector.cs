namespace Vantak.Engine;

/// <summary>
/// Throws its material along its z axis onto the ground: the first collider on a layer that it does not ignore, or else the level plane
/// at the foot of the object it hangs from. The picture is one flat card, so give it a decal material.
/// </summary>
public sealed class Projector : Renderer
{
    /// <summary>Metres above the ground, against flicker.</summary>
    private const float Clearance = 0.02f;

    private readonly MeshBuilder builder = new();

    /// <summary>Half the height of the picture, in metres.</summary>
    public float OrthographicSize { get; set; } = 1;

    /// <summary>Width over height.</summary>
    public float Aspect { get; set; } = 1;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 10;

    public LayerMask IgnoredLayers { get; set; }

    public override Matrix4x4 Matrix => Matrix4x4.Identity;

    public override Mesh? MeshFor(Camera camera)
    {
        var beam = new Ray(Transform.Position, Transform.Forward);
        (Vector3 ground, Vector3 normal) = FindGround(beam);
        float slope = Vector3.Dot(beam.Direction, normal);
        if (slope > -0.01f)
        {
            return null;
        }

        Vector3 center = beam.At(Vector3.Dot(ground - beam.Origin, normal) / slope) + (normal * Clearance);
        builder.Clear();
        builder.Card(center, Flatten(Transform.Right * OrthographicSize * Aspect), Flatten(Transform.Up * OrthographicSize), Color32.White);
        builder.WriteTo(Mesh ??= new Mesh());
        return Mesh;

        Vector3 Flatten(Vector3 edge) => edge - (beam.Direction * (Vector3.Dot(edge, normal) / slope));
    }

    private (Vector3 Point, Vector3 Normal) FindGround(Ray beam) =>
        Physics.Raycast(beam, out RayHit hit, Far, new LayerMask(~IgnoredLayers.Bits))
            && !hit.Collider.IsTrigger && hit.Collider.Body is null
            ? (hit.Point, hit.Normal)
            : ((Transform.Parent ?? Transform).Position, Vector3.UnitY);
}
