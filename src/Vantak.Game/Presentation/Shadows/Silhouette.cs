namespace Vantak;

/// <summary>Flattens models along z into a blurred mask, when it is first drawn.</summary>
internal static class Silhouette
{
    /// <summary>The picture's width over the blur's reach.</summary>
    private const int Sharpness = 20;

    /// <summary>The blurred cover that is drawn fully dark. The outline has one half, so the shadow shows beyond the body.</summary>
    private const float FullShade = 0.6f;

    /// <param name="casters">Each with the matrix that takes it into the picture, whose x and y run from -1 to 1.</param>
    /// <param name="size">The picture's width and height in pixels.</param>
    public static Texture Of((Renderer Part, Matrix4x4 ToPicture)[] casters, int size) => new(size, size, () =>
    {
        float[] cover = new float[size * size];
        foreach (var (part, toPicture) in casters)
        {
            if (!part.IsAlive() || (Camera.Main is { } camera ? part.MeshFor(camera) : part.Mesh) is not { } mesh)
            {
                continue;
            }

            Vector2 Corner(int index) =>
                (Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, toPicture).XY + Vector2.One) * size / 2;

            for (int i = 0; i < mesh.Indices.Length; i += 3)
            {
                Fill(cover, size, Corner(i), Corner(i + 1), Corner(i + 2));
            }
        }

        for (int pass = 0; pass < 4; pass++)
        {
            cover = BlurRowsIntoColumns(cover, size);
        }

        return Array.ConvertAll(cover, alpha => (Color32)Color.Black.WithAlpha(Maths.SmoothStep(0, FullShade, alpha)));
    });

    private static void Fill(float[] cover, int size, Vector2 a, Vector2 b, Vector2 c)
    {
        var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new Vector2(size - 1));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var pixel = new Vector2(x + 0.5f, y + 0.5f);
                bool side = Vector2.Cross(b - a, pixel - a) > 0;
                if (side == Vector2.Cross(c - b, pixel - b) > 0 && side == Vector2.Cross(a - c, pixel - c) > 0)
                {
                    cover[y * size + x] = 1;
                }
            }
        }
    }

    /// <summary>Transposes as it goes, so that two passes blur both ways and leave the picture upright.</summary>
    private static float[] BlurRowsIntoColumns(float[] cover, int size)
    {
        int reach = size / Sharpness;
        float[] blurred = new float[cover.Length];
        for (int y = 0; y < size; y++)
        {
            float sum = 0;
            for (int x = -reach; x < size; x++)
            {
                sum += (x + reach < size ? cover[y * size + x + reach] : 0) - (x > reach ? cover[y * size + x - reach - 1] : 0);
                if (x >= 0)
                {
                    blurred[x * size + y] = sum / (2 * reach + 1);
                }
            }
        }

        return blurred;
    }
}
