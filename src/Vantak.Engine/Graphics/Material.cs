namespace Vantak.Engine;

/// <summary>A shader and its named properties, each of which is the uniform of that name.</summary>
/// <param name="shader">The name of a file in content/shaders, without its extension.</param>
public sealed class Material(string shader)
{
    public const string ColorProperty = "_Color";
    public const string TextureProperty = "_MainTex";

    public string Name { get; set; } = shader;

    public string Shader { get; set; } = shader;

    public BlendMode Blend { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>Off for what shows through everything, such as a flare.</summary>
    public bool DepthTest { get; set; } = true;

    /// <summary>Pulls the surface towards the camera, for a marking that lies on another.</summary>
    public bool Decal { get; set; }

    /// <summary>For a see-through solid: only its nearest surface is blended in, and it hides what is drawn behind it later.</summary>
    public bool NearestOnly { get; set; }

    /// <summary>Among the opaque materials, and among the blended ones, a lower order is drawn first whatever the distance.</summary>
    public int Order { get; set; }

    public Dictionary<string, float> Floats { get; private set; } = [];

    /// <summary>Colours and vectors alike.</summary>
    public Dictionary<string, Vector4> Vectors { get; private set; } = [];

    public Dictionary<string, Texture?> Textures { get; private set; } = [];

    public Color Color
    {
        get => Color.From(Vectors.GetValueOrDefault(ColorProperty, Vector4.One));
        set => Set(ColorProperty, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(TextureProperty);
        set => Set(TextureProperty, value);
    }

    public bool Has(string property) => Floats.ContainsKey(property) || Vectors.ContainsKey(property) || Textures.ContainsKey(property);

    public float GetFloat(string property) => Floats.GetValueOrDefault(property);

    public Vector4 GetVector(string property) => Vectors.GetValueOrDefault(property);

    public Color GetColor(string property) => Color.From(GetVector(property));

    public Texture? GetTexture(string property) => Textures.GetValueOrDefault(property);

    public Material Set(string property, float value)
    {
        Floats[property] = value;
        return this;
    }

    public Material Set(string property, Vector4 value)
    {
        Vectors[property] = value;
        return this;
    }

    public Material Set(string property, Color value) => Set(property, value.AsVector());

    public Material Set(string property, Texture? value)
    {
        Textures[property] = value;
        return this;
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Floats = new Dictionary<string, float>(Floats);
        copy.Vectors = new Dictionary<string, Vector4>(Vectors);
        copy.Textures = new Dictionary<string, Texture?>(Textures);
        return copy;
    }
}
