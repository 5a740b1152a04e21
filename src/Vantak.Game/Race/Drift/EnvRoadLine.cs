namespace Vantak;

/// <summary>One segment of a drift zone's centre line, in world space.</summary>
public sealed class EnvRoadLine(Vector3 p1, Vector3 p2, int index)
{
    public Vector3 P1 { get; } = p1;
    public Vector3 P2 { get; } = p2;
    public int Index { get; } = index;
    public float Length { get; } = Vector3.Distance(p1, p2);

    /// <summary>The length of the chain before this segment.</summary>
    public float TotalLength { get; init; }

    /// <summary>The hero was drifting while passing it.</summary>
    public bool Get { get; set; }

    public float Distance(Vector3 p)
    {
        var along = Length > 0 ? Vector3.Dot(P2 - P1, p - P1) / (Length * Length) : 0;
        return Vector3.Distance(p, Maths.Lerp(P1, P2, along));
    }
}
