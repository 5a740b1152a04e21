namespace Vantak;

/// <summary>The shift of a material's main texture, which the effect shader adds to the texture coordinates.</summary>
public static class TextureOffset
{
    /// <summary>The scale in x and y, the offset in z and w.</summary>
    private const string Tiling = "_Tiling";

    public static Vector2 Of(Material material) => new(material.GetVector(Tiling).Z, material.GetVector(Tiling).W);

    public static void Set(Material material, Vector2 offset) =>
        material.Set(Tiling, (material.Has(Tiling) ? material.GetVector(Tiling) : Vector4.One) with { Z = offset.X, W = offset.Y });

    /// <summary>Steps one coordinate on, back to 0 when it would reach 1.</summary>
    public static float Advance(float coordinate, float step) => coordinate + step >= 1 ? 0 : coordinate + step;
}
