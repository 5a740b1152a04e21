namespace Vantak.Engine;

/// <summary>Moves transforms back to a point between their last two steps while the frame is drawn, and forward again afterwards.</summary>
internal static class StepSmoothing
{
    /// <summary>Metres. A longer move is a placement, not motion, and is shown at once.</summary>
    private const float JumpDistance = 6;

    private static readonly List<Entry> Entries = [];

    public static void Track(Transform transform, bool tracked)
    {
        Entries.RemoveAll(entry => entry.Transform == transform);
        if (tracked)
        {
            Entries.Add(new Entry(transform));
        }
    }

    public static void BeforeStep()
    {
        Entries.RemoveAll(static entry => entry.Transform.Destroyed);
        foreach (Entry entry in Entries)
        {
            entry.Before = Pose.Of(entry.Transform);
        }
    }

    public static void AfterStep()
    {
        foreach (Entry entry in Entries)
        {
            entry.After = Pose.Of(entry.Transform);
            entry.Before = Vector3.Distance(entry.Before.Position, entry.After.Position) > JumpDistance ? entry.After : entry.Before;
        }
    }

    public static void Apply(float fraction)
    {
        foreach (Entry entry in Entries)
        {
            Pose actual = entry.Actual = Pose.Of(entry.Transform);
            if (Vector3.Distance(actual.Position, entry.After.Position) > JumpDistance)
            {
                entry.Before = entry.After = actual;
            }

            // As an offset from the actual pose, so that what a frame hook changed since the step is kept.
            Quaternion between = Quaternion.Slerp(entry.Before.Rotation, entry.After.Rotation, fraction);
            entry.Transform.LocalPosition = actual.Position + ((entry.Before.Position - entry.After.Position) * (1 - fraction));
            entry.Transform.LocalRotation = actual.Rotation * Quaternion.Conjugate(entry.After.Rotation) * between;
            entry.Shown = Pose.Of(entry.Transform);
        }
    }

    /// <summary>What a late hook has set meanwhile stays.</summary>
    public static void Revert()
    {
        foreach (Entry entry in Entries)
        {
            if (entry.Transform.LocalPosition == entry.Shown.Position)
            {
                entry.Transform.LocalPosition = entry.Actual.Position;
            }

            if (entry.Transform.LocalRotation == entry.Shown.Rotation)
            {
                entry.Transform.LocalRotation = entry.Actual.Rotation;
            }
        }
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation)
    {
        public static Pose Of(Transform transform) => new(transform.LocalPosition, transform.LocalRotation);
    }

    private sealed class Entry(Transform transform)
    {
        public readonly Transform Transform = transform;
        public Pose Before = Pose.Of(transform);
        public Pose After = Pose.Of(transform);
        public Pose Actual = Pose.Of(transform);
        public Pose Shown = Pose.Of(transform);
    }
}
