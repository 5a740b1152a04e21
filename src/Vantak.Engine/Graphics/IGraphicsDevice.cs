namespace Vantak.Engine;

/// <summary>The renderer, which the host supplies.</summary>
public interface IGraphicsDevice
{
    /// <summary>The graphics processor's name.</summary>
    string Name { get; }

    /// <summary>Draws every running camera in order, then the screen-space UI.</summary>
    void DrawFrame();

    /// <summary>
    /// Compiles, paints and copies now what these renderers and pictures need to be drawn, so that none of it is done as they first
    /// show: each renderer's shader and textures, enabled or not, and its mesh where it has one yet.
    /// </summary>
    void Prepare(IReadOnlyList<Renderer> renderers, IReadOnlyList<Texture> pictures);

    /// <summary>Draws what one camera sees, now, over the pixels of <paramref name="picture"/>, at its size, with alpha.</summary>
    void RenderToTexture(Camera camera, Texture picture);
}
