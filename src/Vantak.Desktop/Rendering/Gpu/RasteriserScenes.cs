using Silk.NET.OpenGL;

namespace Vantak.Desktop;

/// <summary>
/// Software OpenGL draws on threads, from a pool of scenes that grows whenever every scene in it is still being drawn. A scene
/// holds the textures and buffers of its draws until it is taken again, and it is always the lowest free scene that is taken, so
/// the scenes that a burst of drawing added are seldom taken again. Without help they kept a finished race's atlases, sky and light
/// map, 20 to 45 MB, through the menus and often through the next race.
/// </summary>
internal static class RasteriserScenes
{
    /// <summary>
    /// Enough to go round the whole pool: with 70 or 72 none of a finished race's textures stayed in any run; with 8 some did.
    /// </summary>
    private const int Flushes = 72;

    /// <summary>
    /// Clears <paramref name="target"/> again and again, each time as a scene of its own. Queued much faster than they are drawn,
    /// they keep the scenes before them busy, so that every scene in the pool is taken once and lets go of what it held. At 1280×720
    /// it takes 25 to 40 ms of a scene switch, which is slow anyway.
    /// </summary>
    public static void Recycle(Gpu gpu, RenderTarget target)
    {
        target.Bind(target.Width, target.Height);
        gpu.Switch(EnableCap.ScissorTest, false);
        for (int i = 0; i < Flushes; i++)
        {
            gpu.Clear(Color.Black, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            gpu.Gl.Flush();
        }

        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }
}
