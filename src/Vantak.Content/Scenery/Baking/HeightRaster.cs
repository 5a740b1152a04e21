using System.Runtime.CompilerServices;

namespace Vantak.Content;

/// <summary>A map of the greatest height that any triangle has over each texel, looking straight down or along a slant.</summary>
internal sealed class HeightRaster(Vector2 corner, float texel, int width, int height, float lowest)
{
    public const float StepsPerMetre = 128;

    /// <summary>Row by row, in steps above the lowest height; 0 where there is nothing.</summary>
    public ushort[] Steps { get; } = new ushort[width * height];

    /// <summary>Metres by which a point moves over the map for each metre that it lies above <see cref="Datum"/>.</summary>
    public Vector2 Shear { get; init; }

    public float Datum { get; init; }

    public float this[int x, int y] => lowest + Steps[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)] / StepsPerMetre;

    /// <summary>In texels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2 Project(Vector3 world) => (world.XZ + Shear * (world.Y - Datum) - corner) / texel;

    public float Under(Vector3 world)
    {
        Vector2 at = Project(world);
        return this[(int)at.X, (int)at.Y];
    }

    /// <summary>How much of the nine texels round a point lies below it, the middle ones counting most. Off the map, all does.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float ShareBelow(Vector3 world)
    {
        Vector2 at = Project(world);
        (int x, int y, int level) = ((int)at.X, (int)at.Y, (int)((world.Y - lowest) * StepsPerMetre));
        return x < 1 || y < 1 || x >= width - 1 || y >= height - 1
            ? 1
            : (WeightBelow((y - 1) * width + x, level) + 2 * WeightBelow(y * width + x, level) + WeightBelow((y + 1) * width + x, level))
                / 16f;
    }

    /// <summary>Draws a mesh, raised by <paramref name="lift"/>. With a <paramref name="cutout"/>, only where that is opaque.</summary>
    public void Draw(MeshBuilder mesh, float lift = 0, Texture? cutout = null)
    {
        Span<Vertex> vertices = mesh.Vertices;
        Span<int> indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            Draw(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]], lift, cutout);
        }
    }

    private static void Cross(Vector2 from, Vector2 to, float y, ref float left, ref float right)
    {
        if (from.Y <= y != to.Y <= y)
        {
            float x = from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);
            (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
        }
    }

    private static bool IsOpaque(Texture picture, float u, float v) =>
        picture.Pixels[Math.Clamp((int)(v * picture.Width) * picture.Width + (int)(u * picture.Width), 0, picture.Pixels.Length - 1)].A
            > 127;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int WeightBelow(int middle, int level) =>
        (Steps[middle - 1] > level ? 0 : 1) + (Steps[middle] > level ? 0 : 2) + (Steps[middle + 1] > level ? 0 : 1);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Draw(in Vertex first, in Vertex second, in Vertex third, float lift, Texture? cutout)
    {
        Vector3 raise = Vector3.Up * lift;
        (Vector2 a, Vector2 b, Vector2 c) =
            (Project(first.Position + raise), Project(second.Position + raise), Project(third.Position + raise));
        float area = (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);
        if (MathF.Abs(area) < 1e-3f)
        {
            return;
        }

        // Texture coordinates and height change evenly over the triangle.
        var atA = new Vector3(first.Uv, first.Position.Y);
        (Vector3 toB, Vector3 toC) = (new Vector3(second.Uv, second.Position.Y) - atA, new Vector3(third.Uv, third.Position.Y) - atA);
        Vector3 perX = (toB * (c.Y - a.Y) - toC * (b.Y - a.Y)) / area;
        Vector3 perY = (toC * (b.X - a.X) - toB * (c.X - a.X)) / area;
        int lastRow = Math.Min(height - 1, (int)MathF.Max(a.Y, MathF.Max(b.Y, c.Y)));
        for (int y = Math.Max(0, (int)MathF.Min(a.Y, MathF.Min(b.Y, c.Y))); y <= lastRow; y++)
        {
            (float left, float right) = (width, 0);
            Cross(a, b, y + 0.5f, ref left, ref right);
            Cross(b, c, y + 0.5f, ref left, ref right);
            Cross(c, a, y + 0.5f, ref left, ref right);
            (int x, int end) = (Math.Max(0, (int)(left + 0.5f)), Math.Min(width, (int)(right + 0.5f)));
            for (Vector3 value = atA + perX * (x + 0.5f - a.X) + perY * (y + 0.5f - a.Y); x < end; x++, value += perX)
            {
                int steps = Math.Min((int)((value.Z + lift - lowest) * StepsPerMetre), ushort.MaxValue);
                if (steps > Steps[y * width + x] && (cutout is null || IsOpaque(cutout, value.X, value.Y)))
                {
                    Steps[y * width + x] = (ushort)steps;
                }
            }
        }
    }
}
