using Silk.NET.OpenGL;
using Texture = Vantak.Engine.Texture;

namespace Vantak.Desktop;

internal sealed class GpuTexture(GL gl, Texture source, GpuTraits traits) : GpuCopy(source)
{
    private const int CubeFaces = 6;

    private readonly uint handle = gl.GenTexture();

    /// <summary>Taken once: every frame asks, and the source is held only weakly.</summary>
    private readonly bool repaints = source.Repaints;
    private bool hasStorage;
    private int frameLastBound;
    private GpuHolding holding = new(GpuHoldingKind.Texture, source.Name, "none", 0, 0, 0);

    /// <summary>Copies what changed first. Answers the bytes of pixels that the texture let go of once copied.</summary>
    /// <param name="frame">The game's count of frames.</param>
    public long Bind(Texture texture, int frame)
    {
        TextureTarget target = texture.IsCube ? TextureTarget.TextureCubeMap : TextureTarget.Texture2D;
        gl.BindTexture(target, handle);
        frameLastBound = frame;
        if (!TakeChange(texture))
        {
            return 0;
        }

        (int First, int Count)? rows = texture.TakeChangedRows();
        if (hasStorage && !texture.IsCube)
        {
            // Into the storage it has, which the driver would otherwise free and find again, a page of glyphs at a time.
            Replace(texture, target, rows ?? (0, texture.Height));
        }
        else
        {
            Upload(texture, target);
            SetSampling(texture, target);
            hasStorage = true;
        }

        return texture.NoteCopied();
    }

    public void Touch(int frame) => frameLastBound = frame;

    /// <summary>A texture that keeps its pixels holds them twice, here and in the driver.</summary>
    public override GpuHolding Holding =>
        Source is Texture { KeepsPixels: true, HasPixels: true } ? holding with { Kind = GpuHoldingKind.KeptTexture } : holding;

    /// <summary>A texture without its pixels could not be copied again.</summary>
    public override bool OutlivesScene => Source is Texture { HasPixels: false };

    /// <summary>Whether the copy can go because no frame since <paramref name="frame"/> drew its texture, which can repaint it.</summary>
    public bool UnseenSince(int frame) => repaints && frameLastBound < frame;

    protected override void Delete() => gl.DeleteTexture(handle);

    private void Upload(Texture texture, TextureTarget target)
    {
        (uint width, uint height) = ((uint)texture.Width, (uint)texture.Height);
        if (texture.Coverage is { } coverage)
        {
            gl.TexImage2D(target, 0, InternalFormat.R8, width, height, 0, PixelFormat.Red, PixelType.UnsignedByte, coverage.AsSpan());
            int red = (int)GLEnum.Red;
            gl.TexParameter(target, TextureParameterName.TextureSwizzleRgba, [red, red, red, red]);
        }
        else
        {
            int area = texture.Width * texture.Height;
            for (int face = 0; face < (texture.IsCube ? CubeFaces : 1); face++)
            {
                TextureTarget image = texture.IsCube ? TextureTarget.TextureCubeMapPositiveX + face : target;
                ReadOnlySpan<Color32> pixels = texture.Pixels.AsSpan(face * area, area);
                gl.TexImage2D(image, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            }
        }

        if (texture.Mipmaps)
        {
            gl.GenerateMipmap(target);
        }

        (string format, int texelBytes) = texture.Coverage is null ? ("RGBA8", 4) : ("R8", 1);
        long bytes = (long)texture.Width * texture.Height * texelBytes * (texture.IsCube ? CubeFaces : 1);
        long held = texture.Mipmaps ? bytes * 4 / 3 : bytes;
        holding = new GpuHolding(GpuHoldingKind.Texture, texture.Name, format, texture.Width, texture.Height, held);
    }

    private void Replace(Texture texture, TextureTarget target, (int First, int Count) rows)
    {
        (uint width, uint count, int first) = ((uint)texture.Width, (uint)rows.Count, rows.First * texture.Width);
        if (texture.Coverage is { } coverage)
        {
            ReadOnlySpan<byte> levels = coverage.AsSpan(first, rows.Count * texture.Width);
            gl.TexSubImage2D(target, 0, 0, rows.First, width, count, PixelFormat.Red, PixelType.UnsignedByte, levels);
        }
        else
        {
            ReadOnlySpan<Color32> pixels = texture.Pixels.AsSpan(first, rows.Count * texture.Width);
            gl.TexSubImage2D(target, 0, 0, rows.First, width, count, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        if (texture.Mipmaps)
        {
            gl.GenerateMipmap(target);
        }
    }

    private void SetSampling(Texture texture, TextureTarget target)
    {
        int wrap = (int)(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)MinFilter(texture.Mipmaps, traits));
        if (texture.Mipmaps && traits.Anisotropy > 1)
        {
            gl.TexParameter(target, TextureParameterName.TextureMaxAnisotropy, traits.Anisotropy);
        }
    }

    /// <summary>
    /// Software OpenGL reads only the nearer mipmap level: blending two took about a twentieth off a race's frame rate, for a picture
    /// that could not be told apart.
    /// </summary>
    private static GLEnum MinFilter(bool mipmaps, GpuTraits traits) =>
        !mipmaps ? GLEnum.Linear : traits.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
}
