using Silk.NET.OpenGL;

namespace Vantak.Desktop;

/// <summary>
/// Where a material that is shaded once a pixel (<see cref="Material.ShadedOnce"/>) leaves its surface: the local place, the local
/// normal and the finish, in targets of the picture's size that share its depth and stencil.
/// </summary>
internal sealed unsafe class SurfaceTargets(GL gl) : IDisposable
{
    /// <summary>Drawn frames without a use, after which the targets are let go of: a race never needs them.</summary>
    private const int FramesKept = 120;

    private static readonly (InternalFormat Format, PixelType Type, int Bytes, string Sampler)[] Layers =
    [
        (InternalFormat.Rgba32f, PixelType.Float, 16, "uSurfacePlace"),
        (InternalFormat.Rgba16f, PixelType.HalfFloat, 8, "uSurfaceNormal"),
        (InternalFormat.Rgba8, PixelType.UnsignedByte, 4, "uSurfaceFinish"),
    ];

    private static readonly GLEnum[] DrawBuffers = [GLEnum.ColorAttachment0, GLEnum.ColorAttachment1, GLEnum.ColorAttachment2];

    private readonly uint[] textures = new uint[Layers.Length];
    private uint framebuffer;
    private int width;
    private int height;
    private int framesUnused;

    public GpuHolding Holding => new(
        GpuHoldingKind.Target, "surface", "RGBA32F+RGBA16F+RGBA8", width, height, framebuffer == 0 ? 0 : (long)width * height * Layers.Sum(layer => layer.Bytes));

    /// <summary>Draws go into the surface targets, with the depth and stencil of <paramref name="target"/>, which is bound.</summary>
    public void Bind(RenderTarget target)
    {
        if (framebuffer == 0 || target.Width != width || target.Height != height)
        {
            Dispose();
            (width, height) = (target.Width, target.Height);
            Allocate();
        }

        // Attached again each time, since a target of the same size can have made its buffer anew under the same name.
        framesUnused = 0;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, target.DepthBuffer);
    }

    /// <summary>Gives the program in use the surface targets to read.</summary>
    public void Lend(ShaderProgram program)
    {
        for (int i = 0; i < Layers.Length; i++)
        {
            program.SetTexture(Layers[i].Sampler, textures[i]);
        }
    }

    /// <summary>Called once a drawn frame: lets go of targets that have long gone unused.</summary>
    public void EndFrame()
    {
        if (framebuffer != 0 && ++framesUnused > FramesKept)
        {
            Dispose();
        }
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        foreach (uint texture in textures)
        {
            gl.DeleteTexture(texture);
        }

        Array.Clear(textures);
        framebuffer = 0;
    }

    private void Allocate()
    {
        const TextureTarget flat = TextureTarget.Texture2D;
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        for (int i = 0; i < Layers.Length; i++)
        {
            textures[i] = gl.GenTexture();
            gl.BindTexture(flat, textures[i]);
            gl.TexImage2D(flat, 0, Layers[i].Format, (uint)width, (uint)height, 0, PixelFormat.Rgba, Layers[i].Type, null);
            gl.TexParameter(flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
            gl.TexParameter(flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0 + i, flat, textures[i], 0);
        }

        fixed (GLEnum* buffers = DrawBuffers)
        {
            gl.DrawBuffers((uint)DrawBuffers.Length, buffers);
        }
    }
}
