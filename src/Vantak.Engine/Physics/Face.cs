/*
 * Holds one collision triangle and finds where a ray meets it or which of its points is nearest.
 * Raycast has the collider fill RayCandidates through AddFaces, cuts each face's plane with the
 * ray and accepts the point if ClosestTo hardly moves it. ClosestTo needs Normal to agree with the
 * order A, B, C, which Of and Facing both keep. The candidate list is shared, so raycasts must not
 * overlap.
 */
namespace Vantak.Engine;

/// <summary>A world-space triangle of scenery.</summary>
internal readonly record struct Face(Collider Collider, Vector3 A, Vector3 B, Vector3 C, Vector3 Normal)
{
    /// <summary>Metres. Closes the hairline that rounding leaves between neighbouring triangles.</summary>
    private const float SeamWidth = 1e-3f;

    private static readonly List<Face> RayCandidates = [];

    public static Face Of(Collider collider, Mesh mesh, int firstIndex, in Matrix4x4 toWorld)
    {
        Vector3 a = Vector3.Transform(mesh.Vertices[mesh.Indices[firstIndex]].Position, toWorld);
        Vector3 b = Vector3.Transform(mesh.Vertices[mesh.Indices[firstIndex + 1]].Position, toWorld);
        Vector3 c = Vector3.Transform(mesh.Vertices[mesh.Indices[firstIndex + 2]].Position, toWorld);
        // A triangle with almost no area gets a zero normal, and Raycast never hits it.
        return new Face(collider, a, b, c, Vector3.Cross(b - a, c - a).Normalized);
    }

    /// <summary>The nearest face of a collider that the ray meets.</summary>
    public static bool Raycast(Collider collider, Ray ray, float maxDistance, out RayHit hit)
    {
        hit = default;
        RayCandidates.Clear();
        collider.AddFaces(Bounds.Empty.Including(ray.Origin).Including(ray.At(maxDistance)), RayCandidates);
        foreach (Face face in RayCandidates)
        {
            float approach = Vector3.Dot(face.Normal, ray.Direction);
            // A ray parallel to the plane gives infinity or NaN here, which the test below
            // rejects.
            float distance = Vector3.Dot(face.Normal, face.A - ray.Origin) / approach;
            Vector3 point = ray.At(distance);
            if (distance >= 0 && distance <= maxDistance && Vector3.Distance(face.ClosestTo(point), point) <= SeamWidth)
            {
                // Later faces must now be at least as near, so the last hit accepted is the
                // nearest.
                maxDistance = distance;
                hit = new RayHit(collider, point, approach < 0 ? face.Normal : -face.Normal, distance);
            }
        }

        RayCandidates.Clear();
        return hit.Collider is not null;
    }

    /// <summary>The same triangle with its front towards a point.</summary>
    public Face Facing(Vector3 point) => Vector3.Dot(Normal, point - A) >= 0 ? this : new Face(Collider, A, C, B, -Normal);

    /// <summary>The point of the triangle nearest to one in its plane.</summary>
    public Vector3 ClosestTo(Vector3 inPlane)
    {
        Vector3 closest = inPlane;
        float nearest = float.MaxValue;
        TryEdge(A, B, inPlane, ref closest, ref nearest);
        TryEdge(B, C, inPlane, ref closest, ref nearest);
        TryEdge(C, A, inPlane, ref closest, ref nearest);
        return closest;
    }

    private void TryEdge(Vector3 from, Vector3 to, Vector3 point, ref Vector3 closest, ref float nearest)
    {
        Vector3 edge = to - from;
        // A point on the inner side of all three edges stays as it is. A zero-length edge also
        // leaves here, before the division by its length.
        if (Vector3.Dot(Vector3.Cross(edge, point - from), Normal) >= 0)
        {
            return;
        }

        // From (0, 0, 0) to (4, 0, 0), point (2, -1, 0) gives 8 / 16 = 0.5 and so (2, 0, 0). Lerp
        // clamps, so points past an end get the corner.
        Vector3 onEdge = Maths.Lerp(from, to, Vector3.Dot(point - from, edge) / edge.LengthSquared());
        float distance = Vector3.DistanceSquared(onEdge, point);
        if (distance < nearest)
        {
            (closest, nearest) = (onEdge, distance);
        }
    }
}
