namespace Vantak;

/// <summary>The box round a car's body, in the body's own space, for telling whether the car stands in the way of a line of sight.</summary>
/// <param name="ToWorld">From the body's space to the world.</param>
public readonly record struct BodyBox(Matrix4x4 ToWorld, Bounds Local)
{
    /// <summary>How many points <see cref="TopPoint"/> gives.</summary>
    public const int TopPoints = 3;

    /// <summary>Points across the top of the box in the world: over the middle of the roof, and halfway from there to each side.</summary>
    public Vector3 TopPoint(int index)
    {
        float across = (index - (TopPoints - 1) / 2) * Local.Size.X / 4;
        return Vector3.Transform(new Vector3(Local.Center.X + across, Local.Max.Y, Local.Center.Z), ToWorld);
    }

    /// <summary>Whether the line from the eye to the point passes through the box. An eye inside the box is not blocked by it.</summary>
    public bool Blocks(Vector3 eye, Vector3 point)
    {
        if (!Matrix4x4.Invert(ToWorld, out Matrix4x4 toLocal))
        {
            return false;
        }

        Vector3 from = Vector3.Transform(eye, toLocal);
        Vector3 along = Vector3.Transform(point, toLocal) - from;

        // The share of the line at which it enters and leaves the box, narrowed axis by axis.
        (float enter, float leave) = (0f, 1f);
        for (int axis = 0; axis < 3 && enter <= leave; axis++)
        {
            (float start, float step, float low, float high) = (from[axis], along[axis], Local.Min[axis], Local.Max[axis]);
            if (step == 0)
            {
                (enter, leave) = start >= low && start <= high ? (enter, leave) : (1f, 0f);
                continue;
            }

            (float near, float far) = ((low - start) / step, (high - start) / step);
            (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
        }

        return enter > 0 && enter <= leave;
    }
}
