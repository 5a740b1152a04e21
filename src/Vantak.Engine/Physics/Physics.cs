/*
 * Keeps the lists of colliders and bodies, answers ray and nearest-point searches over the
 * colliders, and moves the bodies. Step sorts the colliders into body parts, triggers and scenery,
 * advances each body against the scenery, pushes overlapping bodies apart, and only then reports
 * triggers and contacts. The sorting must come first, because Advance and Push slide bodies
 * against the Scenery list that it fills. The layer matrix decides which bodies can touch, and
 * Slide asks it about each probe and face.
 */
namespace Vantak.Engine;

/// <summary>The physics world: the layer matrix, rays, and the step that moves the bodies.</summary>
public static class Physics
{
    private const float Gravity = 9.81f;
    private const float LongestRay = 10_000;

    /// <summary>
    /// Row a holds the layers that layer a meets. SetLayersMeet writes both rows, so LayersMeet
    /// answers the same in either order.
    /// </summary>
    private static readonly LayerMask[] Matrix = [.. Enumerable.Repeat(LayerMask.All, LayerMask.LayerCount)];
    private static readonly List<Collider> Scenery = [];
    private static readonly List<Collider> Triggers = [];
    private static readonly List<Face> NearbyFaces = [];

    internal static List<Collider> Colliders { get; } = [];

    internal static List<Body> Bodies { get; } = [];

    /// <summary>Whether colliders on these layers stop or trigger each other. At first all do.</summary>
    public static bool LayersMeet(int a, int b) => Matrix[a].Contains(b);

    public static void SetLayersMeet(int a, int b, bool meet)
    {
        Matrix[a] = meet ? Matrix[a].With(b) : Matrix[a].Without(b);
        Matrix[b] = meet ? Matrix[b].With(a) : Matrix[b].Without(a);
    }

    /// <summary>Makes a layer meet exactly these layers.</summary>
    public static void SetLayerMeets(int layer, LayerMask others)
    {
        for (int other = 0; other < LayerMask.LayerCount; other++)
        {
            SetLayersMeet(layer, other, others.Contains(other));
        }
    }

    /// <summary>The nearest collider on the given layers, triggers included.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance, LayerMask layers)
    {
        hit = default;
        maxDistance = MathF.Min(maxDistance, LongestRay);
        // Each hit shortens the reach for the colliders after it: after a hit at 8, one at 5
        // replaces it and one at 9 is out of reach. A collider may fill in its hit even when it
        // answers false, so the candidate is kept apart until it counts.
        foreach (Collider collider in Colliders)
        {
            if (layers.Contains(collider.Layer) && collider.Raycast(ray, maxDistance, out RayHit candidate))
            {
                (hit, maxDistance) = (candidate, candidate.Distance);
            }
        }

        return hit.Collider is not null;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance, LayerMask layers) =>
        Raycast(new Ray(origin, direction.Normalized), out hit, maxDistance, layers);

    /// <summary>
    /// The nearest point of the solid scenery on the given layers that lies within a radius of a point. The hit's normal points
    /// from there to the point, and its distance is theirs. Only mesh colliders have faces to find.
    /// </summary>
    public static bool ClosestPoint(Vector3 point, float radius, out RayHit hit, LayerMask layers)
    {
        hit = default;
        Bounds region = Bounds.Around(point, new Vector3(radius));
        foreach (Collider collider in Colliders)
        {
            if (layers.Contains(collider.Layer) && !collider.IsTrigger && collider.Bounds.Intersects(region))
            {
                collider.AddFaces(region, NearbyFaces);
            }
        }

        // The comparison below is strict, so a face exactly at the radius is not found.
        float nearest = radius;
        foreach (Face face in NearbyFaces)
        {
            // ClosestTo gets the point's foot on the face's plane, found by taking away its height
            // along the normal.
            Vector3 closest = face.ClosestTo(point - (face.Normal * Vector3.Dot(face.Normal, point - face.A)));
            float distance = Vector3.Distance(point, closest);
            if (distance < nearest)
            {
                nearest = distance;
                // A point that lies on the face has no direction from it, and dividing by zero
                // would give NaN, so the face's own normal is used.
                Vector3 normal = distance > 0 ? (point - closest) / distance : face.Normal;
                hit = new RayHit(face.Collider, closest, normal, distance);
            }
        }

        NearbyFaces.Clear();
        return hit.Collider is not null;
    }

    internal static void Step()
    {
        if (Bodies.Count == 0)
        {
            return;
        }

        SortColliders();
        Bodies.ForEach(Advance);
        for (int i = 0; i < Bodies.Count; i++)
        {
            for (int j = i + 1; j < Bodies.Count; j++)
            {
                Separate(Bodies[i], Bodies[j]);
            }
        }

        // By now all moves and pushes are done, so the reports include touches recorded while
        // bodies were being separated.
        using var bodies = new Snapshot<Body>(Bodies);
        foreach (Body body in bodies.Items)
        {
            body.ReportTriggers(Triggers);
            body.ReportContacts();
        }
    }

    internal static void Clear()
    {
        Array.Fill(Matrix, LayerMask.All);
        Scenery.Clear();
        Triggers.Clear();
    }

    private static void SortColliders()
    {
        Scenery.Clear();
        Triggers.Clear();
        Bodies.ForEach(static body => body.BeginStep());
        // A collider of a running body becomes its part even if it is a trigger. One whose body is
        // not running is sorted like one without a body.
        foreach (Collider collider in Colliders)
        {
            (collider.Body is { IsRunning: true } body ? body.Parts : collider.IsTrigger ? Triggers : Scenery).Add(collider);
        }
    }

    private static void Advance(Body body)
    {
        body.MeasureParts();
        if (body.IsKinematic)
        {
            return;
        }

        // A single NaN or infinite component makes the squared length not finite. Left alone, it
        // would spread through the motion into the body's position.
        if (!float.IsFinite(body.Velocity.LengthSquared()))
        {
            Log.Error($"{body.SceneObject.Path}: the velocity {body.Velocity} is not finite.");
            body.Velocity = Vector3.Zero;
        }

        // Gravity changes the velocity before the move, so this step's motion already includes it.
        body.Velocity -= Vector3.UnitY * (body.UseGravity ? Gravity * Clock.Step : 0);
        Slide.Move(body, body.Velocity * Clock.Step, Scenery);
    }

    private static void Separate(Body a, Body b)
    {
        // Two bodies without mobility are passed over, which also keeps the sum that share is
        // divided by from being zero. The normal points from b towards a.
        if (a.Hull is not { IsTrigger: false } hullA || b.Hull is not { IsTrigger: false } hullB
            || a.Mobility + b.Mobility == 0 || !LayersMeet(hullA.Layer, hullB.Layer)
            || !a.Footprint.Overlaps(b.Footprint, Slide.Skin, out Vector3 normal, out float depth))
        {
            return;
        }

        Vector3 point = a.Footprint.MeetingPoint(b.Footprint);
        a.Touch(new ContactPoint(hullA, hullB, point, normal));
        b.Touch(new ContactPoint(hullB, hullA, point, -normal));

        // Positive only while the two approach each other; bodies already parting keep their
        // speeds.
        float closing = MathF.Max(Vector3.Dot(b.Velocity - a.Velocity, normal), 0);
        // The more mobile body gives way more: with mobilities 1 and 3 and a depth of 0.4, a moves
        // 0.1 and b moves 0.3 the other way.
        float share = a.Mobility / (a.Mobility + b.Mobility);
        Push(a, normal * share, depth, closing);
        Push(b, -normal * (1 - share), depth, closing);
    }

    private static void Push(Body body, Vector3 direction, float depth, float closingSpeed)
    {
        // Within the skin but not overlapping, the depth is zero or less: the touch is recorded,
        // but nothing is pushed.
        if (!body.IsKinematic && depth > 0)
        {
            // The velocity changes before the slide, so that Slide can take out whatever part of
            // it now runs into scenery.
            body.Velocity += direction * closingSpeed;
            Slide.Move(body, direction * depth, Scenery);
        }
    }
}
