/*
 * Raises each point along the road normal and sets the strip's edges half markWidth either side;
 * SkidmarkRing stores and joins them.
 */
namespace Vantak;

/// <summary>Tyre marks lying on the road.</summary>
public sealed class HSkidmarks : SkidmarkRing
{
    public float markWidth = 0.275f;
    public float groundOffset = 0.02f;

    protected override Vector3 Lift(Vector3 pos, Vector3 normal) => pos + normal * groundOffset;

    protected override (Vector3 First, Vector3 Second) Edges(Vector3 pos, Vector3 across) =>
        (pos + across * markWidth / 2, pos - across * markWidth / 2);
}
