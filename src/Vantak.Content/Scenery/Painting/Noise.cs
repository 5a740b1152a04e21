/*
 * Sums gradient noise over a wrapping grid, either on demand through Layered or painted once into
 * a tiling texture. Layered calls Gradient once a layer, which blends the Slope of four grid
 * corners, each given by Hash from whole coordinates and a seed. No random state is stored, so
 * equal arguments give equal results on any thread. PaintTexture runs on the first read of Texture
 * and fills its pixels from Layered and Hash.
 */
using System.Runtime.CompilerServices;

namespace Vantak.Content;

/// <summary>Smooth noise between 0 and 1, with features about one unit across.</summary>
internal static class Noise
{
    private const int TextureSize = 512;

    private static readonly Lazy<Texture> Tiling = new(PaintTexture);

    /// <summary>What shaders/include/air.glsl calls <c>_Noise</c>.</summary>
    public static Texture Texture => Tiling.Value;

    /// <summary>
    /// Layers of noise, each half as large and as strong as the one before. It repeats after <paramref name="period"/> units.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Layered(Vector2 at, int layers = 4, int period = 4096, int seed = 0)
    {
        (float sum, float strength) = (0, 1);
        for (int layer = 0; layer < layers; layer++)
        {
            // Position and period double together, so each layer still repeats after the caller's
            // period.
            sum += strength * Gradient(at * (1 << layer), period << layer, seed + layer);
            strength *= 0.52f;
        }

        // Gradient is zero at whole coordinates, so Layered gives exactly 0.5 there.
        return Maths.Clamp01(0.5f + sum * 0.62f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Gradient(Vector2 at, int period, int seed)
    {
        (int x, int y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        // Taken before x and y are wrapped: at -0.25 the floor is -1 and this is 0.75, while a
        // period of 5 turns x into 4.
        Vector2 within = at - new Vector2(x, y);
        Vector2 eased = within * within * (new Vector2(3) - 2 * within);
        (x, y) = ((x % period + period) % period, (y % period + period) % period);
        (int right, int above) = (x + 1 == period ? 0 : x + 1, y + 1 == period ? 0 : y + 1);
        float lower = float.Lerp(Slope(Hash(x, y, seed), within), Slope(Hash(right, y, seed), within - Vector2.UnitX), eased.X);
        float upper =
            float.Lerp(Slope(Hash(x, above, seed), within - Vector2.UnitY), Slope(Hash(right, above, seed), within - Vector2.One), eased.X);
        return float.Lerp(lower, upper, eased.Y);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Slope(
        uint hash, Vector2 fromCorner) => Vector2.Dot(new Vector2(hash & 255, hash >> 8 & 255) / 127.5f - Vector2.One, fromCorner);

    private static uint Hash(int x, int y, int seed)
    {
        uint hash = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177);
        hash = (hash ^ hash >> 13) * 1274126177;
        return hash ^ hash >> 16;
    }

    private static Texture PaintTexture()
    {
        var texture = new Texture(TextureSize, TextureSize) { Name = "Noise", Repeats = true };
        Color32[] pixels = texture.Pixels;
        Parallel.For(0, pixels.Length, i =>
        {
            (int y, int x) = Math.DivRem(i, TextureSize);
            Vector2 uv = new Vector2(x, y) / TextureSize;
            // Alpha draws thin lines where a further noise passes through 0.5; scale and period
            // are both 5, so they join across the texture's edges.
            float crack = Maths.SmoothStep(0.009f, 0.002f, MathF.Abs(Layered(uv * 5, 5, 5, 40) - 0.5f));
            pixels[i] = new Color(Layered(uv * 8, 6, 8), Layered(uv * 16, 5, 16, 20), (Hash(x, y, 9) & 255) / 255f, crack);
        });
        return texture;
    }
}
