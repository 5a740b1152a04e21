namespace Vantak;

/// <summary>Marks that reach out to one side of their points, for a scrape along a wall.</summary>
public sealed class VSkidmarks : SkidmarkRing
{
    public float markHeight = 0.4f;

    protected override Vector3 Lift(Vector3 pos, Vector3 normal) => pos;

    protected override (Vector3 First, Vector3 Second) Edges(Vector3 pos, Vector3 across) => (pos - across * markHeight, pos);
}
