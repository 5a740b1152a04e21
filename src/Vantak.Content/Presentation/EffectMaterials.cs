namespace Vantak.Content;

/// <summary>The few white pictures that all effects are made of; vertex colours give them their hue.</summary>
public static class EffectMaterials
{
    private static readonly Texture Spot = Mask(64, uv => Falloff(Radius(uv), 2.2f));

    /// <summary>A soft point of light.</summary>
    public static Material Glow { get; } = Soft(Effect(Spot, BlendMode.Additive));

    /// <summary>The same shape as paint, which keeps its colour against a bright road.</summary>
    public static Material Haze { get; } = Soft(Effect(Spot, BlendMode.Alpha));

    /// <summary>A point of light with a long level streak, as a lamp makes in a lens.</summary>
    public static Material Flare { get; } = Soft(Effect(
        Mask(128, uv => Falloff(Radius(uv), 4) + 0.7f * Falloff(Radius(uv), 1) * Falloff(MathF.Abs(uv.Y - 0.5f) * 22, 2)),
        BlendMode.Additive));

    public static Material Ring { get; } = Effect(
        Mask(128, uv => Falloff(MathF.Abs(Radius(uv) - 0.86f) * 16, 1) + 0.45f * Falloff(MathF.Abs(Radius(uv) - 0.78f) * 4.6f, 2)),
        BlendMode.Additive);

    public static Material Smoke { get; } = Effect(
        Mask(64, uv => Maths.SmoothStep(1, 0.15f, Radius(uv) + 0.22f * Billow(uv) * Radius(uv)) * (0.88f + 0.12f * Billow(uv * 0.9f))),
        BlendMode.Alpha);

    /// <summary>Soft across v, for a light trail.</summary>
    public static Material Ribbon { get; } = Effect(Mask(16, uv => Falloff(MathF.Abs(uv.Y - 0.5f) * 2, 1.5f)), BlendMode.Additive);

    /// <summary>Tongues of flame along v; it tiles both ways.</summary>
    public static Material Fire { get; } = Effect(
        Mask(64, uv => 0.68f + 0.32f * MathF.Sin((uv.Y + 0.3f * MathF.Sin(uv.X * MathF.Tau * 3)) * MathF.Tau), repeats: true),
        BlendMode.Additive);

    /// <summary>Rubber with the tread's grooves across u.</summary>
    public static Material Tread { get; } = MakeTread();

    /// <summary>A copy that road and barriers do not cut.</summary>
    public static Material OnTop(Material material)
    {
        var copy = material.Copy();
        copy.DepthTest = false;
        return copy;
    }

    private static Material MakeTread()
    {
        var grooves = Mask(32, uv =>
            Maths.SmoothStep(0.5f, 0.36f, MathF.Abs(uv.X - 0.5f)) * (0.62f + 0.12f * MathF.Cos(uv.X * MathF.Tau * 4)));
        var tread = Effect(grooves, BlendMode.Alpha);
        tread.Decal = true;
        tread.Order = -1;
        return tread;
    }

    /// <summary>A light that fades out all round has no edge that smoothing would change.</summary>
    private static Material Soft(Material material)
    {
        material.SoftEdges = true;
        return material;
    }

    private static Material Effect(Texture picture, BlendMode blend) =>
        new("particle") { MainTexture = picture, Blend = blend, TwoSided = true };

    private static Texture Mask(int size, Func<Vector2, float> alpha, bool repeats = false) =>
        Texture.Generate(size, size, uv => Color.White.WithAlpha(Maths.Clamp01(alpha(uv))), repeats);

    /// <summary>0 in the middle, 1 at the middle of each edge.</summary>
    private static float Radius(Vector2 uv) => (uv * 2 - Vector2.One).Length();

    private static float Falloff(float distance, float power) => MathF.Pow(Maths.Clamp01(1 - distance), power);

    /// <summary>Lumps between -1 and 1.</summary>
    private static float Billow(Vector2 uv) =>
        MathF.Sin(uv.X * 13 + 2 * MathF.Sin(uv.Y * 9)) * MathF.Sin(uv.Y * 11 + 2 * MathF.Sin(uv.X * 7));
}
