using Silk.NET.OpenGL;

namespace Vantak.Desktop;

/// <summary>
/// Software OpenGL draws on threads, from a pool of scenes that grows whenever every scene in it is still being drawn. A scene
/// holds the textures and buffers of its draws until it is taken again, and it is always the lowest free scene that is taken, so
/// the scenes that a burst of drawing added are seldom taken again. Without help they kept a finished race's atlases, sky and light
/// map through the menus and often through the next race. The pool stops growing at 64, and from then on every new
/// scene waits until the first one has been drawn, free scenes or not: the main thread and the rasteriser's threads then take turns
/// instead of working at once, for the rest of the session. No burst may fill it.
/// </summary>
internal static class RasteriserScenes
{
    /// <summary>
    /// More than a frame has in flight, a handful now that each batch of a scene waits for the one before it, so that every scene
    /// that frames take is taken once more; and far short of the pool's 64, which 63 of them filled.
    /// </summary>
    private const int Flushes = 16;

    /// <summary>
    /// Clears <paramref name="target"/> again and again, each time as a scene of its own. Queued much faster than they are drawn,
    /// they keep the scenes before them busy, so that every scene that frames have taken is taken once more and lets go of what it
    /// held. They lengthen a scene switch, which is slow anyway, and nothing else.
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
