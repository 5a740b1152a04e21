namespace Vantak.Content;

/// <summary>The materials of scenery; each is a shader of content/shaders/scenery.</summary>
internal enum Shading
{
    Solid,
    Picture,
    Road,

    /// <summary>The road round the start line, where more is painted on it.</summary>
    Grid,
    Terrain,
    Water,
    Halo,
    Searchlight,

    /// <summary>A halo's mirror image on a wet road.</summary>
    Streak,
}
