namespace Vantak.Engine;

/// <summary>The renderer, which the host supplies.</summary>
public interface IGraphicsDevice
{
    /// <summary>The graphics processor's name.</summary>
    string Name { get; }

    /// <summary>Draws every running camera in order, then the screen-space UI.</summary>
    void DrawFrame();

    /// <summary>Draws what one camera sees, now, over the pixels of <paramref name="picture"/>, at its size, with alpha.</summary>
    void RenderToTexture(Camera camera, Texture picture);
}
