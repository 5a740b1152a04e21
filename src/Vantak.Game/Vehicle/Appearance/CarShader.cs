/*
 * Keeps the shader property names in one place, so that the code reading a paint and the code
 * writing it to a car use the same keys. ColorProperty reads paint materials through them,
 * ColorItem, LitItem and GlassItem write to car materials, and CarLightRotation fades lamps. Each
 * string has to match the shader's own property name exactly.
 */
namespace Vantak;

/// <summary>The properties that the game reads and sets on the materials of a car.</summary>
public static class CarShader
{
    public const string PaintColor = "_PaintColor";
    public const string PaintAddColor = "_PaintAddColor";
    /// <summary>
    /// Written to car materials but not read from paints: ColorProperty takes its target colours
    /// from PaintColor and PaintAddColor.
    /// </summary>
    public const string TargetColor1 = "_TargetColor1";
    public const string TargetColor2 = "_TargetColor2";
    public const string Cube = "_Cube";
    public const string MatCapLookup = "_MatCapLookup";
    public const string AssistToggleA = "_AssistToggleA";
    public const string AssistToggleB = "_AssistToggleB";
    public const string IndirectDiffuseValue = "_IndirectDiffuseValue";
    public const string IndirectSpecularValue = "_IndirectSpecularValue";
    public const string Glossiness = "_Glossiness";
    public const string Metallic = "_Metallic";
    public const string WaveOffset = "_WaveOffset";
    public const string PaintFalloff = "_PaintFalloff";
    public const string AmbientIntensity = "_AmbientIntensity";
    public const string DecalAmbientIntensity = "_DecalAmbientIntensity";
    public const string ReflectionParams = "_ReflectionParams";
    public const string SpecularScale = "_SpecularScale";
    public const string SpecularIntensity = "_SpecularIntensity";
    /// <summary>
    /// LitItem fills x, y and z and leaves w at 0.
    /// </summary>
    public const string AreaPara = "_AreaPara";
    public const string AreaColor = "_AreaColor";
    public const string DecalTex = "_DecalTex";
    public const string DecalColor = "_DecalColor";
    public const string DecalFalloff = "_DecalFalloff";
    public const string MetallicTex = "_MetallicTex";
    public const string MetallicGlossToggle = "_MetallicGlossToggle";
    public const string SprayCenter = "_SprayCenter";
    /// <summary>
    /// For body paint; GlassItem fades through the alpha of GlassColor instead.
    /// </summary>
    public const string GhostAlpha = "_GhostAlpha";
    public const string GlassColor = "_GlassColor";
    public const string TintColor = "_TintColor";
}
