namespace Vantak.Content;

/// <summary>A straight or a level arc, placed in the world. Its lengths are measured on the map, ignoring slope.</summary>
/// <param name="Index">Its place in the ring.</param>
/// <param name="From">The ring distance at which it starts.</param>
/// <param name="Length">Along the centre line.</param>
/// <param name="Start">Its first point.</param>
/// <param name="Rise">The height that it gains.</param>
public sealed record TrackSection(int Index, float From, float Length, TrackPoint Start, float Rise)
{
    /// <summary>The drift assist of the fastest cars takes over in turns tighter than this, so these must be drift turns.</summary>
    public const float SweeperRadius = 149.9f;

    /// <summary>The body angle at which a held drift settles. It follows the road only where the section asks for the same.</summary>
    private const int HeldDriftAngle = 40;

    public float To => From + Length;

    public bool IsTurn => Start.Curvature != 0;

    /// <summary>+1 for a right turn, -1 for a left turn, 0 for a straight.</summary>
    public int Side => MathF.Sign(Start.Curvature);

    /// <summary>Infinite for a straight.</summary>
    public float Radius => 1 / MathF.Abs(Start.Curvature);

    /// <summary>The centre of a turn.</summary>
    public Vector3 Centre => Start.Offset(1 / Start.Curvature);

    /// <summary>The body angle that the section asks of a drifting car, positive to the right; 0 on straights and sweepers.</summary>
    public int DriftAngle => Radius < SweeperRadius ? Side * HeldDriftAngle : 0;

    public TrackPoint End => Sample(Length);

    /// <summary>The centre line so many metres into the section. A slope eases in and out, so the road has no kinks.</summary>
    public TrackPoint Sample(float along)
    {
        if (IsTurn)
        {
            float heading = Start.Heading + float.RadiansToDegrees(along * Start.Curvature);
            Vector3 position = Centre - TrackPoint.DirectionOf(heading + 90) / Start.Curvature;
            return new TrackPoint(position, heading, Start.Curvature);
        }

        float share = along / Length;
        float height = Rise * share * share * (3 - 2 * share);
        return Start with { Position = Start.Offset(0, height) + Start.Forward * along };
    }
}
