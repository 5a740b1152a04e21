namespace Vantak;

/// <summary>The shift of a material's main texture, which the effect shader adds to the texture coordinates.</summary>
public static class TextureOffset
{
    public const string Property = "_MainTexOffset";

    public static Vector2 Of(Material material) => material.GetVector(Property).AsVector2();

    public static void Set(Material material, Vector2 offset) => material.Set(Property, new Vector4(offset, 0, 0));

    /// <summary>Steps one coordinate on, back to 0 when it would reach 1.</summary>
    public static float Advance(float coordinate, float step) => coordinate + step >= 1 ? 0 : coordinate + step;
}
