using System.Runtime.CompilerServices;

namespace Vantak.Content;

/// <summary>
/// Works out a finished site's shadows, occlusion and lamp light, as the two maps that shaders/include/bakedlight.glsl reads.
/// They cover the track and its near surroundings; beyond them everything is in the open.
/// </summary>
internal sealed class LightBake
{
    private const float Texel = 0.45f;

    /// <summary>What changes slowly is worked out on texels twice as large.</summary>
    private const float CoarseTexel = 2 * Texel;

    private const float Margin = 90;
    private const float DeepestGround = 60;

    /// <summary>The land casts its shadows from this much lower, so that it does not speckle itself.</summary>
    private const float LandBias = 1.2f;

    private const float GroundBias = 0.35f;

    /// <summary>Something this tall takes away all the sky that it can.</summary>
    private const float OccluderHeight = 7;

    /// <summary>So many texels round the ground map are left as open ground, which goes on beyond it.</summary>
    private const int Rim = 4;

    private const int ContactRadius = 2;
    private const int GloomRadius = 9;

    private readonly Site site;
    private readonly Vector2 corner;
    private readonly int width;
    private readonly int height;
    private readonly float lowest;
    private readonly HeightRaster floor;
    private readonly HeightRaster tops;
    private readonly HeightRaster sun;

    public LightBake(Site site, Texture pictures)
    {
        this.site = site;
        Bounds extent = site.Layout.Extent();
        corner = extent.Min.XZ - new Vector2(Margin);
        (width, height) = ((int)((extent.Size.X + 2 * Margin) / CoarseTexel), (int)((extent.Size.Z + 2 * Margin) / CoarseTexel));
        lowest = extent.Min.Y - DeepestGround;
        Vector3 toSun = site.Palette.SunDirection;
        floor = new HeightRaster(corner, CoarseTexel, width, height, lowest);
        tops = new HeightRaster(corner, CoarseTexel, width, height, lowest);
        sun = new HeightRaster(corner, Texel, 2 * width, 2 * height, lowest) { Shear = -toSun.XZ / toSun.Y, Datum = extent.Center.Y };
        Parallel.Invoke(DrawFloor, () => DrawCasters(tops, pictures), () => DrawCasters(sun, pictures));
    }

    /// <summary>The maps' corner, and one over their size.</summary>
    public Vector4 MapArea => new(corner.X, corner.Y, 1 / (width * CoarseTexel), 1 / (height * CoarseTexel));

    public Vector4 SunShear => new(sun.Shear, sun.Datum, lowest);

    /// <summary>
    /// Writes the height of the ground below each vertex into its alpha, and answers what 0 stands for and how much more 1 does.
    /// </summary>
    public Vector2 MarkGroundHeights()
    {
        (float min, float max) =
            (lowest + floor.Steps.Min() / HeightRaster.StepsPerMetre, lowest + floor.Steps.Max() / HeightRaster.StepsPerMetre);
        foreach ((_, _, MeshBuilder mesh) in site.Chunks.All.Where(chunk => chunk.Shading is Shading.Solid or Shading.Picture))
        {
            foreach (ref Vertex vertex in mesh.Vertices)
            {
                vertex.Color = vertex.Color with { A = (byte)MathF.Round(255 * Maths.InverseLerp(min, max, floor.Under(vertex.Position))) };
            }
        }

        return new Vector2(min, max - min);
    }

    public Texture GroundMap()
    {
        Vector3[] ambient = Ambient();
        var map = new Texture(2 * width, 2 * height) { Name = "GroundLight", Mipmaps = false, KeepsPixels = false };
        Color32[] pixels = map.Pixels;
        Array.Fill(pixels, (site.Palette.Shade * 0.5f).WithAlpha(1));
        Parallel.For(Rim, map.Height - Rim, y => ShadeRow(pixels.AsSpan(y * map.Width, map.Width), ambient, y));
        return map;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Texture SunHeights()
    {
        var map = new Texture(width, height) { Name = "SunHeights", Mipmaps = false, KeepsPixels = false };
        Color32[] pixels = map.Pixels;
        for (int y = 2; y < height - 2; y++)
        {
            for (int x = 2; x < width - 2; x++)
            {
                (ushort own, ushort next) = (sun.Steps[(4 * y * width) + 2 * x], sun.Steps[(4 * y * width) + 2 * x + 2]);
                pixels[y * width + x] = new Color32((byte)(own >> 8), (byte)own, (byte)(next >> 8), (byte)next);
            }
        }

        return map;
    }

    private void DrawFloor()
    {
        foreach ((_, _, MeshBuilder mesh) in site.Chunks.All.Where(chunk => chunk.Layer == SceneryLayer.Ground))
        {
            floor.Draw(mesh);
        }

        // Barriers and lamps on a bridge take their light from the deck, not from the water below it.
        var shoulders = new MeshBuilder();
        float edge = site.Layout.HalfWidth + 2;
        shoulders.Ribbon(site.Layout, site.Layout.Stations(), new Vector2(-edge, 0), new Vector2(edge, 0), Color32.White);
        floor.Draw(shoulders);
    }

    private void DrawCasters(HeightRaster raster, Texture pictures)
    {
        foreach ((Shading shading, SceneryLayer layer, MeshBuilder mesh) in site.Chunks.All)
        {
            if (shading == Shading.Terrain && raster == sun)
            {
                raster.Draw(mesh, -LandBias);
            }
            else if (shading is Shading.Solid or Shading.Picture && layer != SceneryLayer.Ground)
            {
                raster.Draw(mesh, cutout: shading == Shading.Picture ? pictures : null);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ShadeRow(Span<Color32> texels, Vector3[] ambient, int y)
    {
        (int row, int nextRow) = (y / 2 * width, (y / 2 + y % 2 * 2 - 1) * width);
        ushort[] ground = floor.Steps;
        for (int x = Rim; x < texels.Length - Rim; x++)
        {
            (int own, int beside, int above) = (row + x / 2, row + x / 2 + x % 2 * 2 - 1, nextRow + x / 2);
            Vector3 light = Vector3.MinNative((ambient[own] * 2 + ambient[beside] + ambient[above]) * (255f / 8), new Vector3(255));
            float level = lowest + GroundBias + (ground[own] * 2 + ground[beside] + ground[above]) / (4 * HeightRaster.StepsPerMetre);
            var place = new Vector3(corner.X + (x + 0.5f) * Texel, level, corner.Y + (y + 0.5f) * Texel);
            texels[x] = new Color32((byte)light.X, (byte)light.Y, (byte)light.Z, (byte)(255 * sun.ShareBelow(place)));
        }
    }

    /// <summary>The light of the sky, less what things near by take of it, and that of the lamps.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3[] Ambient()
    {
        float[] contact = new float[width * height];
        for (int i = 0; i < contact.Length; i++)
        {
            contact[i] = MathF.Sqrt(Maths.Clamp01((tops.Steps[i] - floor.Steps[i]) / HeightRaster.StepsPerMetre / OccluderHeight));
        }

        float[] gloom = [.. contact];
        Parallel.Invoke(() => Blur(contact, ContactRadius), () => Blur(gloom, GloomRadius));
        var light = new Vector3[contact.Length];
        Vector3 sky = site.Palette.Shade.AsVector().AsVector3();
        for (int i = 0; i < light.Length; i++)
        {
            light[i] = sky * (1 - 0.26f * contact[i] - 0.18f * gloom[i]);
        }

        site.Lamps.ForEach(lamp => Shine(light, lamp));
        return light;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Shine(Vector3[] light, LampPool lamp)
    {
        const float brightest = 1.9f;
        Vector2 centre = (lamp.Centre - corner) / CoarseTexel - new Vector2(0.5f);
        float radius = lamp.Radius / CoarseTexel;
        Vector3 color = lamp.Color.AsVector().AsVector3();
        for (int y = Math.Max(0, (int)(centre.Y - radius)); y < Math.Min(height, centre.Y + radius); y++)
        {
            for (int x = Math.Max(0, (int)(centre.X - radius)); x < Math.Min(width, centre.X + radius); x++)
            {
                float near = MathF.Max(0, 1 - Vector2.DistanceSquared(new Vector2(x, y), centre) / (radius * radius));
                light[y * width + x] += color * near * near * near * (Vector3.One - light[y * width + x] / brightest);
            }
        }
    }

    /// <summary>Two box blurs each way, which is nearly a bell.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Blur(float[] values, int radius)
    {
        float[] sums = new float[Math.Max(width, height) + 1];
        for (int pass = 0; pass < 4; pass++)
        {
            (int lines, int lineStep, int length, int step) = pass % 2 == 0 ? (height, width, width, 1) : (width, 1, height, width);
            for (int line = 0; line < lines; line++)
            {
                for (int i = 0; i < length; i++)
                {
                    sums[i + 1] = sums[i] + values[line * lineStep + i * step];
                }

                for (int i = 0; i < length; i++)
                {
                    values[line * lineStep + i * step] =
                        (sums[Math.Min(length, i + radius + 1)] - sums[Math.Max(0, i - radius)]) / (2 * radius + 1);
                }
            }
        }
    }
}
