namespace Vantak.Content;

/// <summary>A place on the centre line.</summary>
/// <param name="Position">On the road surface; y is the height.</param>
/// <param name="Heading">Degrees clockwise from +z.</param>
/// <param name="Curvature">One over the radius: positive in a right turn, 0 on a straight.</param>
public readonly record struct TrackPoint(Vector3 Position, float Heading, float Curvature)
{
    /// <summary>The level direction of travel.</summary>
    public Vector3 Forward => DirectionOf(Heading);

    public Vector3 Right => DirectionOf(Heading + 90);

    /// <summary>The same place, seen by someone who drives the other way.</summary>
    public TrackPoint Reversed => new(Position, Heading + 180, -Curvature);

    /// <summary>The point so many metres to the right of the centre line and above the road.</summary>
    public Vector3 Offset(float right, float up = 0) => Position + Right * right + Vector3.UnitY * up;

    internal static Vector3 DirectionOf(float heading)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(heading));
        return new Vector3(sin, 0, cos);
    }
}
