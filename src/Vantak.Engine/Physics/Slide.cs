using System.Runtime.InteropServices;

namespace Vantak.Engine;

/// <summary>Moves one body against the scenery.</summary>
internal static class Slide
{
    /// <summary>Metres of gap that still count as touching, so that a contact does not flicker.</summary>
    public const float Skin = 0.02f;

    /// <summary>Metres. Less than half a car's width, so that the body's middle never gets beyond a wall.</summary>
    private const float LongestStride = 0.6f;

    /// <summary>Metres that a probe can lie behind a face and still be brought back; a script may turn a body into a wall.</summary>
    private const float DeepestRescue = 1.5f;

    /// <summary>The least upward part of a normal that makes a face ground and not wall.</summary>
    private const float GroundNormal = 0.7f;

    private const int PushesPerStride = 4;
    private const int MostStrides = 32;
    private const float Settled = 1e-4f;

    private static readonly List<Probe> Probes = [];
    private static readonly List<Face> Faces = [];

    public static void Move(Body body, Vector3 motion, List<Collider> scenery)
    {
        Vector3 middle = Gather(body, motion, scenery);
        int strides = Math.Clamp((int)MathF.Ceiling(motion.Length() / LongestStride), 1, MostStrides);
        Vector3 stride = motion / strides;
        Vector3 moved = Vector3.Zero;
        for (int i = 0; i < strides; i++)
        {
            // A face's front is the side that the body came from, so a probe that overshoots is pushed back and never through.
            foreach (ref Face face in CollectionsMarshal.AsSpan(Faces))
            {
                face = face.Facing(middle + moved);
            }

            moved += stride;
            for (int push = 0; push < PushesPerStride && FindDeepest(moved, out Vector3 normal, out float depth); push++)
            {
                moved += normal.Y > GroundNormal ? Vector3.UnitY * (depth / normal.Y) : normal * depth;
                stride = Deflect(stride, normal);
                body.Velocity = Deflect(body.Velocity, normal);
            }
        }

        RecordTouches(body, moved);
        body.Transform.Position += moved;

        // The lists are shared by every move, and would otherwise hold the last body's scene after it has ended.
        Probes.Clear();
        Faces.Clear();
    }

    /// <summary>Ground only holds a body up, so that one at rest on a slope does not creep down it.</summary>
    private static Vector3 Deflect(Vector3 motion, Vector3 normal)
    {
        float into = MathF.Min(Vector3.Dot(motion, normal), 0);
        return motion - (normal.Y > GroundNormal ? Vector3.UnitY * (into / normal.Y) : normal * into);
    }

    /// <summary>Collects the probes and the faces they may meet; answers the middle of the probes.</summary>
    private static Vector3 Gather(Body body, Vector3 motion, List<Collider> scenery)
    {
        Probes.Clear();
        Faces.Clear();
        foreach (Collider part in body.Parts)
        {
            if (!part.IsTrigger)
            {
                part.AddProbes(Probes);
            }
        }

        Bounds start = Bounds.Empty;
        foreach (Probe probe in Probes)
        {
            start = start.Union(Bounds.Around(probe.Center, new Vector3(probe.Radius)));
        }

        Bounds region = start.Union(new Bounds(start.Min + motion, start.Max + motion)).Grown(LongestStride);
        foreach (Collider solid in scenery)
        {
            if (Probes.Count > 0 && solid.Bounds.Intersects(region))
            {
                solid.AddFaces(region, Faces);
            }
        }

        return start.Center;
    }

    /// <summary>Deepest first: once a face has pushed the body out, the seams beside it no longer reach it.</summary>
    private static bool FindDeepest(Vector3 moved, out Vector3 normal, out float depth)
    {
        normal = default;
        depth = Settled;
        foreach (ref readonly Face face in CollectionsMarshal.AsSpan(Faces))
        {
            foreach (ref readonly Probe probe in CollectionsMarshal.AsSpan(Probes))
            {
                if (Reaches(probe, moved, face, depth, out Vector3 direction, out float overlap))
                {
                    (normal, depth) = (direction, overlap);
                }
            }
        }

        return normal != default;
    }

    private static void RecordTouches(Body body, Vector3 moved)
    {
        foreach (ref readonly Face face in CollectionsMarshal.AsSpan(Faces))
        {
            foreach (ref readonly Probe probe in CollectionsMarshal.AsSpan(Probes))
            {
                if (Reaches(probe, moved, face, -Skin, out Vector3 normal, out _))
                {
                    body.Touch(new ContactPoint(probe.Collider, face.Collider, probe.Center + moved - (normal * probe.Radius), normal));
                }
            }
        }
    }

    private static bool Reaches(in Probe probe, Vector3 moved, in Face face, float leastDepth, out Vector3 normal, out float depth)
    {
        Vector3 center = probe.Center + moved;
        float height = Vector3.Dot(face.Normal, center - face.A);
        normal = face.Normal;
        depth = probe.Radius - height;
        if (depth <= leastDepth || height < -DeepestRescue || !Physics.LayersMeet(probe.Collider.Layer, face.Collider.Layer))
        {
            return false;
        }

        Vector3 foot = center - (face.Normal * height);
        Vector3 closest = face.ClosestTo(foot);
        if (height <= 0 || closest == foot)
        {
            return Vector3.Distance(closest, foot) < probe.Radius;
        }

        normal = (center - closest).Normalized;
        depth = probe.Radius - Vector3.Distance(center, closest);
        return depth > leastDepth;
    }
}
