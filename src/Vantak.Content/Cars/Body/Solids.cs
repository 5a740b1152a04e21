namespace Vantak.Content;

/// <summary>The small solids that a car's parts are made of.</summary>
internal static class Solids
{
    /// <summary>Turns an outline of (x, radius) points about the x axis. It faces outwards where x rises along it.</summary>
    public static void Lathe(this MeshBuilder mesh, Vector2[] outline, int segments, Finish finish)
    {
        new Surface(Point)
            .AddTo(mesh, Surface.Steps(0, MathF.Tau, segments), Surface.Steps(0, outline.Length - 1, outline.Length - 1), finish);

        Vector3 Point(float angle, float along)
        {
            int i = Math.Clamp((int)along, 0, outline.Length - 2);
            Vector2 at = outline[i] + ((outline[i + 1] - outline[i]) * (along - i));
            float radius = MathF.Max(at.Y, 1e-3f);
            return new Vector3(at.X, radius * MathF.Cos(angle), radius * MathF.Sin(angle));
        }
    }

    /// <summary>A rounded pod: an ellipsoid at squareness 0, nearly a box at 1.</summary>
    public static void Pod(
        this MeshBuilder mesh, Vector3 center, Vector3 size, float squareness, int segments, Func<Vector3, Finish> finishTowards)
    {
        float power = Maths.Lerp(2, 6, squareness);
        new Surface(Point).AddTo(
            _ => mesh,
            [.. Surface.Steps(0, MathF.Tau, segments)],
            [.. Surface.Steps(0.01f, MathF.PI - 0.01f, segments / 2)],
            (u, v) => new Vector2(u, v),
            (u, v) => finishTowards(Direction(u, v)));

        static Vector3 Direction(float around, float along) =>
            new(MathF.Sin(along) * MathF.Cos(around), MathF.Sin(along) * MathF.Sin(around), -MathF.Cos(along));

        Vector3 Point(float around, float along)
        {
            Vector3 direction = Direction(around, along);
            Vector3 reach = Vector3.Abs(direction);
            float norm = MathF.Pow(MathF.Pow(reach.X, power) + MathF.Pow(reach.Y, power) + MathF.Pow(reach.Z, power), 1 / power);
            return center + (direction / norm * size / 2);
        }
    }

    /// <summary>A flat convex outline with a thickness to either side.</summary>
    public static void Slab(this MeshBuilder mesh, Vector3[] outline, Vector3 halfThickness, Finish finish)
    {
        Vector3 winding = Vector3.Cross(outline[1] - outline[0], outline[^1] - outline[0]);
        Vector3 front = halfThickness * Maths.Sign(Vector3.Dot(winding, halfThickness));
        mesh.Polygon([.. outline.Select(corner => corner + front)], finish);
        mesh.Polygon([.. outline.Reverse().Select(corner => corner - front)], finish);
        for (int i = 0; i < outline.Length; i++)
        {
            (Vector3 from, Vector3 to) = (outline[i], outline[(i + 1) % outline.Length]);
            mesh.Polygon([from + front, from - front, to - front, to + front], finish);
        }
    }

    /// <summary>A flat convex face with its corners clockwise.</summary>
    public static void Polygon(this MeshBuilder mesh, Vector3[] corners, Finish finish)
    {
        Vector3 normal = Vector3.Cross((corners[1] - corners[0]).Normalized, (corners[^1] - corners[0]).Normalized).Normalized;
        int first = mesh.VertexCount;
        foreach (Vector3 corner in corners)
        {
            mesh.Add(finish.At(corner, normal));
        }

        for (int i = 2; i < corners.Length; i++)
        {
            mesh.Triangle(first, first + i - 1, first + i);
        }
    }

    /// <summary>A mesh of this right half and its mirror image.</summary>
    public static Mesh WithMirrorImage(this MeshBuilder half)
    {
        var whole = new MeshBuilder();
        whole.Append(half, Matrix4x4.Identity);
        whole.Append(half, Matrix4x4.CreateScale(-1, 1, 1));
        return whole.ToMesh();
    }
}
