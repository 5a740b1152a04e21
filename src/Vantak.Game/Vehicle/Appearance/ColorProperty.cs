/*
 * Takes a snapshot of a paint material's shader values, which ColorItem later copies onto car
 * parts. LoadMaterial is the way in: it answers from a cache shared by all callers, or loads the
 * material and has the field initialisers read it. The fields are read-only, so later changes to
 * the material's numbers or colours do not reach a paint that is already cached.
 */
namespace Vantak;

/// <summary>The shader values of one paint, read from its material.</summary>
public class ColorProperty(string name, Material paint)
{
    /// <summary>
    /// Joined directly to the paint's name, so the closing slash is needed.
    /// </summary>
    public const string MATERIAL_PATH = "Paints/";

    /// <summary>
    /// Keyed by the bare name, with upper and lower case kept distinct.
    /// </summary>
    private static readonly Dictionary<string, ColorProperty> mLoadColorMaterial = [];

    public readonly string _name = name;
    public readonly Texture? _Cube = paint.GetTexture(CarShader.Cube);
    public readonly float _AssistToggleB = paint.GetFloat(CarShader.AssistToggleB);
    public readonly Texture? _MatCapLookup = paint.GetTexture(CarShader.MatCapLookup);
    public readonly Texture? _DecalTex = paint.GetTexture(CarShader.DecalTex);
    public readonly Color _DecalColor = paint.GetColor(CarShader.DecalColor);
    public readonly float _DecalFalloff = paint.GetFloat(CarShader.DecalFalloff);
    public readonly float _DecalAmbientIntensity = paint.GetFloat(CarShader.DecalAmbientIntensity);
    public readonly float _MetallicGlossToggle = paint.GetFloat(CarShader.MetallicGlossToggle);
    public readonly Texture? _MetallicTex = paint.GetTexture(CarShader.MetallicTex);
    public readonly Vector4 _ReflectionParams = paint.GetVector(CarShader.ReflectionParams);
    public readonly int _SpecularScale = (int)paint.GetFloat(CarShader.SpecularScale);
    /// <summary>
    /// Cut to a whole number like the scale above, so 1.5 becomes 1, although ColorItem blends and
    /// sets it as a float.
    /// </summary>
    public readonly int _SpecularIntensity = (int)paint.GetFloat(CarShader.SpecularIntensity);
    /// <summary>
    /// Read from the paint's own main colour, because that is what a car being sprayed has to end
    /// up with.
    /// </summary>
    public readonly Color _TargetColor1 = paint.GetColor(CarShader.PaintColor);
    public readonly Color _TargetColor2 = paint.GetColor(CarShader.PaintAddColor);
    public readonly float _PaintFalloff = paint.GetFloat(CarShader.PaintFalloff);
    public readonly float _AmbientIntensity = paint.GetFloat(CarShader.AmbientIntensity);

    /// <summary>1 or more for a metallic paint.</summary>
    public readonly float _AssistToggleA = paint.GetFloat(CarShader.AssistToggleA);

    public readonly float _IndirectDiffuseValue = paint.GetFloat(CarShader.IndirectDiffuseValue);
    public readonly float _IndirectSpecularValue = paint.GetFloat(CarShader.IndirectSpecularValue);
    public readonly float _Glossiness = paint.GetFloat(CarShader.Glossiness);
    public readonly float _Metallic = paint.GetFloat(CarShader.Metallic);

    /// <summary>A paint is read once. A missing one is logged and looked for again next time.</summary>
    public static ColorProperty? LoadMaterial(string name)
    {
        if (mLoadColorMaterial.TryGetValue(name, out ColorProperty? known))
        {
            return known;
        }

        // Leaving before the store below keeps null out of the cache, so a name found there has a
        // usable paint.
        if (Assets.Load<Material>(MATERIAL_PATH + name) is not { } material)
        {
            Log.Info("LoadMaterial can not find:" + name);
            return null;
        }

        // Stores and returns the same object, so later calls with this name share it.
        return mLoadColorMaterial[name] = new ColorProperty(name, material);
    }
}
