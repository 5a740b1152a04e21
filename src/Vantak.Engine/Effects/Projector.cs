namespace Vantak.Engine;

/// <summary>
/// Throws its material along its z axis onto the ground: the first collider on a layer that it does not ignore, or else the level plane
/// at the foot of the object it hangs from. The picture is a card of its own, so give it a decal material.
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

    /// <summary>The flat strips that the card has from bottom to top. A long picture needs several to follow a changing slope.</summary>
    public int Strips { get; set; } = 1;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 10;

    public LayerMask IgnoredLayers { get; set; }

    public override Matrix4x4 Matrix => Matrix4x4.Identity;

    public override Mesh? MeshFor(Camera camera)
    {
        builder.Clear();
        (Vector3 ground, Vector3 normal) = ((Transform.Parent ?? Transform).Position, Vector3.UnitY);
        for (int row = 0; row <= Strips; row++)
        {
            float v = (float)row / Strips;
            var beam = new Ray(Transform.Position + (Transform.Up * OrthographicSize * ((2 * v) - 1)), Transform.Forward);
            (ground, normal) = FindGround(beam) ?? (ground, normal);
            float slope = Vector3.Dot(beam.Direction, normal);
            if (slope > -0.01f)
            {
                return null;
            }

            Vector3 middle = beam.At(Vector3.Dot(ground - beam.Origin, normal) / slope) + (normal * Clearance);
            Vector3 across = Transform.Right * OrthographicSize * Aspect;
            across -= beam.Direction * (Vector3.Dot(across, normal) / slope);
            int left = builder.Add(middle - across, normal, new Vector2(0, v), Color32.White);
            int right = builder.Add(middle + across, normal, new Vector2(1, v), Color32.White);
            if (row > 0)
            {
                builder.Quad(left - 2, left, right, right - 2);
            }
        }

        builder.WriteTo(Mesh ??= new Mesh());
        return Mesh;
    }

    private (Vector3 Point, Vector3 Normal)? FindGround(Ray beam) =>
        Physics.Raycast(beam, out RayHit hit, Far, new LayerMask(~IgnoredLayers.Bits))
            && !hit.Collider.IsTrigger && hit.Collider.Body is null
            ? (hit.Point, hit.Normal)
            : null;
}
