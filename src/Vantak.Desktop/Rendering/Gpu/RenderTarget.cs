using Silk.NET.OpenGL;

namespace Vantak.Desktop;

/// <summary>An off-screen picture that follows the size asked of it. Only one without multisampling can be sampled.</summary>
internal sealed unsafe class RenderTarget(GL gl, bool hasDepth, string name = "") : IDisposable
{
    /// <summary>What the driver stores for a sample of colour, RGBA8, and of depth, which it keeps in 32 bits.</summary>
    private const int ColorBytes = 4;

    private const int DepthBytes = 4;

    private uint colorBuffer;
    private uint depthBuffer;
    private int samples;

    public uint Framebuffer { get; private set; }

    public uint Texture { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public GpuHolding Holding => new(
        GpuHoldingKind.Target,
        name,
        (hasDepth ? "RGBA8+DEPTH24" : "RGBA8") + (samples > 1 ? $"x{samples}" : ""),
        Width,
        Height,
        Framebuffer == 0 ? 0 : (long)Width * Height * Math.Max(samples, 1) * (ColorBytes + (hasDepth ? DepthBytes : 0)));

    /// <summary>Draws go here from now on. A change of size or sample count loses the picture.</summary>
    public void Bind(int width, int height, int sampleCount = 1)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (Framebuffer == 0 || width != Width || height != Height || sampleCount != samples)
        {
            Dispose();
            (Width, Height, samples) = (width, height, sampleCount);
            Allocate();
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the picture to a framebuffer of the same size, resolving its samples, and leaves that one bound.</summary>
    public void CopyTo(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    /// <summary>The pixels of a target without multisampling, bottom row first, over those of a texture of its size.</summary>
    public void ReadInto(Engine.Texture copy)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        Span<Color32> pixels = copy.Pixels.AsSpan(0, Width * Height);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
        gl.DeleteRenderbuffer(colorBuffer);
        gl.DeleteRenderbuffer(depthBuffer);
        Framebuffer = Texture = colorBuffer = depthBuffer = 0;
    }

    private void Allocate()
    {
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (samples > 1)
        {
            colorBuffer = AttachBuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        }
        else
        {
            AttachTexture();
        }

        if (hasDepth)
        {
            depthBuffer = AttachBuffer(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }
    }

    private uint AttachBuffer(InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        uint count = samples > 1 ? (uint)samples : 0;
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, count, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    private void AttachTexture()
    {
        const TextureTarget flat = TextureTarget.Texture2D;
        Texture = gl.GenTexture();
        gl.BindTexture(flat, Texture);
        gl.TexImage2D(flat, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, flat, Texture, 0);
    }
}
