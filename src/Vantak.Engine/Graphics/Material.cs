namespace Vantak.Engine;

/// <summary>A shader and its named properties, each of which is the uniform of that name.</summary>
/// <param name="shader">The name of a file in content/shaders, without its extension.</param>
public sealed class Material(string shader)
{
    public const string ColorProperty = "_Color";
    public const string TextureProperty = "_MainTex";

    /// <summary>Texture widths a second that a textured shader slides its picture by, in x and y.</summary>
    public const string ScrollProperty = "_Scroll";

    public string Name { get; set; } = shader;

    public string Shader
    {
        get;
        set => Change(ref field, value);
    } = shader;

    public BlendMode Blend
    {
        get;
        set => Change(ref field, value);
    }

    public bool TwoSided
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Off for what shows through everything, such as a flare.</summary>
    public bool DepthTest
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Pulls the surface towards the camera, for a marking that lies on another.</summary>
    public bool Decal
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>For a see-through solid: only its nearest surface is blended in, and it hides what is drawn behind it later.</summary>
    public bool NearestOnly
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// Its outline and its pattern are soft already, or meet only other such materials, so that where nothing else is drawn, a filter
    /// that smooths the picture's edges would change next to nothing there and need not run.
    /// </summary>
    public bool SoftEdges
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Among the opaque materials, and among the blended ones, a lower order is drawn first whatever the distance.</summary>
    public int Order
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Rises with every change of what the material draws: a property, or how it blends. Change properties with Set.</summary>
    public int Version { get; private set; }

    public Dictionary<string, float> Floats { get; private set; } = [];

    /// <summary>Colours and vectors alike.</summary>
    public Dictionary<string, Vector4> Vectors { get; private set; } = [];

    public Dictionary<string, Texture?> Textures { get; private set; } = [];

    /// <summary>The vectors set as colours, which a picture shows at the precision of its channels.</summary>
    private HashSet<string> colors = [];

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

    /// <summary>Whether the property was last set as a <see cref="Engine.Color"/>.</summary>
    public bool IsColor(string property) => colors.Contains(property);

    public Material Set(string property, float value)
    {
        Version += Floats.TryGetValue(property, out float old) && old == value ? 0 : 1;
        Floats[property] = value;
        return this;
    }

    public Material Set(string property, Vector4 value)
    {
        colors.Remove(property);
        Version += Vectors.TryGetValue(property, out Vector4 old) && old == value ? 0 : 1;
        Vectors[property] = value;
        return this;
    }

    public Material Set(string property, Color value)
    {
        Set(property, value.AsVector());
        colors.Add(property);
        return this;
    }

    public Material Set(string property, Texture? value)
    {
        Version += Textures.TryGetValue(property, out Texture? old) && old == value ? 0 : 1;
        Textures[property] = value;
        return this;
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Floats = new Dictionary<string, float>(Floats);
        copy.Vectors = new Dictionary<string, Vector4>(Vectors);
        copy.Textures = new Dictionary<string, Texture?>(Textures);
        copy.colors = [.. colors];
        return copy;
    }

    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Version++;
        }
    }
}
