using System.Runtime.InteropServices;

namespace Vantak.Engine;

/// <summary>A body's touch with one other collider. It is reused: do not keep it beyond the hook.</summary>
public sealed class Contact
{
    private readonly List<ContactPoint> points = [];

    public Collider Other { get; private set; } = null!;

    /// <summary>One for each of the body's colliders that touches; none at the exit.</summary>
    public ReadOnlySpan<ContactPoint> Points => CollectionsMarshal.AsSpan(points);

    internal bool Reported { get; set; }

    internal void Begin(Collider other)
    {
        Other = other;
        Reported = false;
        points.Clear();
    }

    internal void ClearPoints() => points.Clear();

    internal void Add(ContactPoint point)
    {
        for (int i = 0; i < points.Count; i++)
        {
            if (points[i].Own == point.Own)
            {
                points[i] = point;
                return;
            }
        }

        points.Add(point);
    }
}
