namespace Vantak.Engine;

/// <summary>
/// An upright box: a turned rectangle on the ground plan and a range of heights. Bodies meet each other and triggers as these.
/// </summary>
internal readonly record struct Footprint(Vector2 Center, Vector2 Right, Vector2 HalfSize, float Bottom, float Top)
{
    private Vector2 Forward => new(-Right.Y, Right.X);

    public static Footprint Of(Bounds local, in Matrix4x4 toWorld)
    {
        Vector2 right = toWorld.X.AsVector3().XZ.Normalized;
        right = right == Vector2.Zero ? Vector2.UnitX : right;

        // The box's bounds in the frame of its own heading, which also covers one that is tilted.
        var heading = new Matrix4x4(right.X, 0, -right.Y, 0, 0, 1, 0, 0, right.Y, 0, right.X, 0, 0, 0, 0, 1);
        Bounds level = local.Transformed(toWorld * heading);
        return new Footprint(Vector3.Transform(local.Center, toWorld).XZ, right, level.Extents.XZ, level.Min.Y, level.Max.Y);
    }

    /// <summary>Whether the two overlap or lie within a margin, and the shortest level way for this one out of the other.</summary>
    public bool Overlaps(in Footprint other, float margin, out Vector3 normal, out float depth)
    {
        normal = default;
        depth = float.MaxValue;
        if (Bottom > other.Top || other.Bottom > Top)
        {
            return false;
        }

        foreach (Vector2 axis in (ReadOnlySpan<Vector2>)[Right, Forward, other.Right, other.Forward])
        {
            float offset = Vector2.Dot(Center - other.Center, axis);
            float overlap = ReachAlong(axis) + other.ReachAlong(axis) - MathF.Abs(offset);
            if (overlap < -margin)
            {
                return false;
            }

            if (overlap < depth)
            {
                depth = overlap;
                normal = new Vector3(axis.X, 0, axis.Y) * Maths.Sign(offset);
            }
        }

        return true;
    }

    /// <summary>About where two overlapping footprints touch.</summary>
    public Vector3 MeetingPoint(in Footprint other)
    {
        Vector2 point = Clamp(other.Clamp(Clamp(other.Center)));
        return new Vector3(point.X, (MathF.Max(Bottom, other.Bottom) + MathF.Min(Top, other.Top)) / 2, point.Y);
    }

    private float ReachAlong(Vector2 axis) =>
        (MathF.Abs(Vector2.Dot(Right, axis)) * HalfSize.X) + (MathF.Abs(Vector2.Dot(Forward, axis)) * HalfSize.Y);

    private Vector2 Clamp(Vector2 point)
    {
        Vector2 local =
            Vector2.Clamp(new Vector2(Vector2.Dot(point - Center, Right), Vector2.Dot(point - Center, Forward)), -HalfSize, HalfSize);
        return Center + (Right * local.X) + (Forward * local.Y);
    }
}
