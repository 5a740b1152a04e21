/*
 * Gives a moving body one probe to feel for scenery with, and lets rays hit the sphere.
 * WorldBounds is a cube around the scaled sphere, so AddProbes can read the centre and radius back
 * from the bounds. The scale is taken from the transform's X axis alone.
 */
namespace Vantak.Engine;

/// <summary>A sphere: part of a body, or a trigger.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    }

    public float Radius
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = 0.5f;

    internal override Bounds LocalBounds => Bounds.Around(Center, new Vector3(Radius));

    private float WorldRadius => Radius * Transform.LocalToWorld.X.Length();

    internal override void AddProbes(List<Probe> probes) => probes.Add(new Probe(this, Bounds.Center, Bounds.Extents.X));

    internal override bool Raycast(Ray ray, float maxDistance, out RayHit hit)
    {
        Vector3 toCenter = Bounds.Center - ray.Origin;
        float along = Vector3.Dot(toCenter, ray.Direction);
        // Nearer root of the ray's meeting with the sphere, for a direction of length one: a
        // centre 10 straight ahead with radius 2 gives 10 - 2 = 8. A ray that passes by takes the
        // root of a negative number, and the resulting NaN fails both comparisons below. From
        // inside the sphere the distance is negative, which is no hit either.
        float distance = along - MathF.Sqrt((WorldRadius * WorldRadius) - toCenter.LengthSquared() + (along * along));
        hit = new RayHit(this, ray.At(distance), (ray.At(distance) - Bounds.Center).Normalized, distance);
        return distance >= 0 && distance <= maxDistance;
    }

    protected override Bounds WorldBounds() => Bounds.Around(Transform.TransformPoint(Center), new Vector3(WorldRadius));
}
