namespace Vantak.Content;

/// <summary>What a track's surroundings look like in the paint of a car.</summary>
/// <param name="MatCap">The shading of paints that are not metallic.</param>
/// <param name="OpenAir">The cube map that is reflected under the sky.</param>
/// <param name="Covered">The cube map that is reflected under a roof.</param>
public sealed record PaintReflections(Texture MatCap, Texture OpenAir, Texture Covered);
