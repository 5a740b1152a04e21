/*
 * Holds the shared paint palette and turns each entry into a material for the car shader.
 * CarContent looks a recipe up in All by the name after "Paints/" and calls ToMaterial. A recipe
 * is solid, metallic or pearl depending on Metallic and Edge, and these two also decide the colour
 * at a grazing angle, the falloff and one shader toggle.
 */
namespace Vantak.Content;

/// <summary>One paint of the palette that all cars share.</summary>
/// <param name="Base">The colour seen head-on, 0xRRGGBB.</param>
/// <param name="Metallic">0 for a solid paint, 1 for a metallic one.</param>
/// <param name="Edge">A pearl's colour at a grazing angle.</param>
internal sealed record PaintRecipe(uint Base, float Metallic = 0, uint? Edge = null)
{
    /// <summary>
    /// The metallic share of the pearls. It is above 0, so they switch on _AssistToggleA just as
    /// the metallic paints do.
    /// </summary>
    private const float Pearl = 0.6f;

    /// <summary>
    /// The keys are asset names: renaming one makes requests for the old name return null. An entry
    /// with a third value is a pearl, and its edge colour is used as given.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, PaintRecipe> All = new Dictionary<string, PaintRecipe>
    {
        ["RacingRed"] = new(0xD81E24),
        ["SunburstYellow"] = new(0xFFC20E),
        ["TangerineOrange"] = new(0xFF6A13),
        ["LimeGreen"] = new(0x7AC91E),
        ["SkyBlue"] = new(0x2FA4E7),
        ["RallyBlue"] = new(0x1546C8),
        ["PowderBlue"] = new(0x8CC8E8),
        ["ArcticWhite"] = new(0xEEF1F4),
        ["JetBlack"] = new(0x111317),
        ["ChalkGrey"] = new(0xA9ADB0),
        ["HotPink"] = new(0xFF3E8E),
        ["CherryMetallic"] = new(0x9E1024, Metallic: 1),
        ["CobaltMetallic"] = new(0x1B4FD8, Metallic: 1),
        ["ForestMetallic"] = new(0x12603C, Metallic: 1),
        ["TealMetallic"] = new(0x0B9AA0, Metallic: 1),
        ["SilverMetallic"] = new(0xB9C0C9, Metallic: 1),
        ["GraphiteMetallic"] = new(0x434952, Metallic: 1),
        ["ChampagneMetallic"] = new(0xC9B48A, Metallic: 1),
        ["CopperMetallic"] = new(0xC4622A, Metallic: 1),
        ["GoldMetallic"] = new(0xDDA628, Metallic: 1),
        ["MidnightMetallic"] = new(0x16245A, Metallic: 1),
        ["MintPearl"] = new(0x6FDDB8, Pearl, 0xD8F6FF),
        ["VioletPearl"] = new(0x6A2FD0, Pearl, 0xFF5CC8),
        ["AcidPearl"] = new(0x9BE010, Pearl, 0xFFE84A),
        ["MagentaPearl"] = new(0xD01880, Pearl, 0xFF8A4A),
        ["IcePearl"] = new(0xDDE8F6, Pearl, 0x8FB4FF),
        ["SunsetPearl"] = new(0xFF5A2A, Pearl, 0xFFC83A),
        ["OceanPearl"] = new(0x0C6FD0, Pearl, 0x2CF0C8),
        ["RosePearl"] = new(0xF0A0B4, Pearl, 0xFFE2C8),
        ["AuroraPearl"] = new(0x14B86E, Pearl, 0x8A4CFF),
    };

    public Color BaseColor => Color.Hex(Base);

    /// <summary>A metallic paint darkens as it turns away.</summary>
    public Color EdgeColor => Edge is { } edge ? Color.Hex(edge) : BaseColor * Maths.Lerp(0.92f, 0.6f, Metallic);

    /// <summary>
    /// Makes a new material on each call. RacingRed gets an edge of 0.92 times its base, falloff
    /// 0.7 and toggle A at 0; CherryMetallic gets 0.6 times its base and toggle A at 1; MintPearl
    /// gets its own edge colour, falloff 0.55 and toggle A at 1. ClearCoat and the studio cube are
    /// the same ones that CarMaterials.Body sets, so change them there to keep paint and body
    /// alike.
    /// </summary>
    public Material ToMaterial(string name) => new Material("car") { Name = name }
        .Set("_PaintColor", BaseColor)
        .Set("_PaintAddColor", EdgeColor)
        .Set("_PaintFalloff", Edge is null ? 0.7f : 0.55f)
        .Set("_Metallic", Metallic)
        .Set("_Glossiness", 1)
        .Set("_AssistToggleA", Metallic > 0 ? 1 : 0)
        .Set("_AssistToggleB", 0)
        .Set("_AmbientIntensity", 1)
        .Set("_IndirectDiffuseValue", 1)
        .Set("_IndirectSpecularValue", 1)
        .Set("_ReflectionParams", CarMaterials.ClearCoat)
        .Set("_SpecularScale", 220)
        .Set("_SpecularIntensity", 1)
        .Set("_Cube", StudioLight.Cube)
        .Set("_MatCapLookup", Texture.White)
        .Set("_DecalTex", Texture.White)
        .Set("_DecalColor", Color.Clear)
        .Set("_DecalFalloff", 0)
        .Set("_DecalAmbientIntensity", 0)
        .Set("_MetallicTex", Texture.White)
        .Set("_MetallicGlossToggle", 0);
}
