using System.Collections.Concurrent;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Vantak.Engine;

/// <summary>
/// A picture with straight alpha. Its first row is the bottom one, at v = 0. After changing pixels call <c>MarkChanged</c>, or
/// <see cref="MarkRowsChanged"/>.
/// </summary>
public sealed class Texture : GpuResource
{
    /// <summary>
    /// Pixels that a packed picture was unpacked into, once the renderer has copied them: the next of that size unpacks into them. The
    /// results unpack eight or nine pictures in a frame and the garage twenty-one, which would otherwise each leave a megabyte for the
    /// collector.
    /// </summary>
    private static readonly ConcurrentDictionary<int, Color32[]> SpareUnpacked = new();

    /// <summary>Kept only while the texture may need to paint again: a painter can hold the pixels it hands over.</summary>
    private Func<Color32[]>? paint;
    private Lazy<Color32[]>? pixels;
    private (int From, int To) changedRows = (int.MaxValue, 0);
    private int rowChanges;
    private int takenVersion;
    private bool isPacked;

    public Texture(int width, int height) : this(width, height, () => new Color32[width * height]) { }

    /// <summary>A texture whose pixels are made when something first needs them: never, in a run without a window.</summary>
    public Texture(int width, int height, Func<Color32[]> paint)
    {
        Width = width;
        Height = height;
        this.paint = paint;
        pixels = new Lazy<Color32[]>(paint);
    }

    private Texture(int width, int height, byte[] coverage)
    {
        Width = width;
        Height = height;
        Coverage = coverage;
        Premultiplied = true;
    }

    public static Texture White { get; } = Generate(1, 1, static _ => Color.White);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Row by row. A cube map holds its six square faces one after the other: +x, -x, +y, -y, +z, -z.</summary>
    /// <exception cref="InvalidOperationException">The texture has let go of its pixels, or holds only a <see cref="Coverage"/>.</exception>
    public Color32[] Pixels => (pixels ?? throw new InvalidOperationException(Coverage is null
        ? $"Texture {Name} kept its pixels only on the graphics processor."
        : $"Texture {Name} holds one channel, not colours.")).Value;

    /// <summary>
    /// The one channel of a texture made by <see cref="Mask"/>, row by row; null for any other. Each sample is white, premultiplied
    /// by it: in all four components.
    /// </summary>
    public byte[]? Coverage { get; }

    /// <summary>
    /// Whether the pixels stay after the renderer has made its own copy. One that lets them go is neither read nor changed again,
    /// and the renderer keeps its copy for as long as the texture lives.
    /// </summary>
    public bool KeepsPixels { get; init; } = true;

    /// <summary>
    /// Whether a texture that does not keep its pixels can paint them again, as it did at first. The renderer then drops its copy
    /// while nothing draws the texture, and copies it afresh when something does: for large pictures that are seldom seen.
    /// </summary>
    public bool Repaints { get; init; }

    /// <summary>
    /// Whether the pixels are here, or can be painted: always, unless the renderer has copied a texture that neither keeps nor
    /// repaints them.
    /// </summary>
    public bool HasPixels => pixels is not null || Coverage is not null;

    public bool IsCube { get; private init; }

    /// <summary>Whether the picture tiles; otherwise its edge goes on.</summary>
    public bool Repeats { get; set; }

    /// <summary>Whether the colours are already multiplied by their alpha, as those that the UI rasterises are.</summary>
    public bool Premultiplied { get; init; }

    public bool Mipmaps { get; set; } = true;

    /// <summary>
    /// A texture of white and its coverage, which takes a quarter of the memory of one in colour, here and on the graphics processor:
    /// for the pages of glyphs. It keeps its <see cref="Coverage"/>, blank at first, and is not <see cref="Packed"/>.
    /// </summary>
    public static Texture Mask(int width, int height) => new(width, height, new byte[width * height]) { Mipmaps = false };

    /// <summary>A lazily painted texture from a function of the texture coordinates.</summary>
    public static Texture Generate(int width, int height, Func<Vector2, Color> shade, bool repeats = false) =>
        new(width, height, () => Paint(width, height, 1, (uv, _) => shade(uv))) { Repeats = repeats };

    /// <summary>A lazily painted cube map from a function of the world direction, which is also what a shader samples it with.</summary>
    public static Texture GenerateCube(int size, Func<Vector3, Color> shade) =>
        new(size, size, () => Paint(size, size, 6, (uv, face) => shade(CubeDirection(face, (uv * 2) - Vector2.One)))) { IsCube = true };

    /// <summary>
    /// A copy that holds its pixels compressed, and that the renderer copies only while something draws it: for the many large
    /// pictures of which a menu shows a few at a time. It is neither read nor changed: its pixels are only lent to the renderer, and
    /// another packed picture of its size unpacks into them once copied.
    /// </summary>
    public Texture Packed()
    {
        using var packed = new MemoryStream();
        using (var deflate = new ZLibStream(packed, CompressionLevel.Fastest))
        {
            deflate.Write(MemoryMarshal.AsBytes(Pixels.AsSpan()));
        }

        byte[] bytes = packed.ToArray();
        int count = Pixels.Length;
        return new Texture(Width, Height, () => Unpack(bytes, count))
        {
            Name = Name,
            KeepsPixels = false,
            Repaints = true,
            IsCube = IsCube,
            Repeats = Repeats,
            Premultiplied = Premultiplied,
            Mipmaps = Mipmaps,
            isPacked = true,
        };
    }

    /// <summary>Like <c>MarkChanged</c>, after changing only these rows: the renderer then copies just them.</summary>
    public void MarkRowsChanged(int first, int count)
    {
        changedRows = (Math.Min(changedRows.From, first), Math.Max(changedRows.To, first + count));
        rowChanges++;
        MarkChanged();
    }

    /// <summary>
    /// For the renderer, as it copies the texture again: the rows changed since it last asked, or null where all may have.
    /// </summary>
    public (int First, int Count)? TakeChangedRows()
    {
        (int First, int Count)? rows = rowChanges > 0 && rowChanges == Version - takenVersion
            ? (changedRows.From, changedRows.To - changedRows.From)
            : null;
        (changedRows, rowChanges, takenVersion) = ((int.MaxValue, 0), 0, Version);
        return rows;
    }

    /// <summary>Called by the renderer once it holds its own copy. Answers the bytes of pixels let go of, for the collector.</summary>
    public long NoteCopied()
    {
        if (!Repaints)
        {
            paint = null;
        }

        if (KeepsPixels || pixels is not { IsValueCreated: true } copied)
        {
            return 0;
        }

        pixels = paint is null ? null : new Lazy<Color32[]>(paint);
        return isPacked && SpareUnpacked.TryAdd(copied.Value.Length, copied.Value) ? 0 : (long)Width * Height * (IsCube ? 6 : 1) * 4;
    }

    private static Color32[] Unpack(byte[] packed, int count)
    {
        Color32[] pixels = SpareUnpacked.TryRemove(count, out Color32[]? spare) ? spare : new Color32[count];
        using var inflate = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        inflate.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));
        return pixels;
    }

    private static Color32[] Paint(int width, int height, int faces, Func<Vector2, int, Color> shade)
    {
        var painted = new Color32[width * height * faces];
        for (int i = 0; i < painted.Length; i++)
        {
            painted[i] = shade(new Vector2(((i % width) + 0.5f) / width, ((i / width % height) + 0.5f) / height), i / (width * height));
        }

        return painted;
    }

    private static Vector3 CubeDirection(int face, Vector2 at) => (face switch
    {
        0 => new Vector3(1, -at.Y, -at.X),
        1 => new Vector3(-1, -at.Y, at.X),
        2 => new Vector3(at.X, 1, at.Y),
        3 => new Vector3(at.X, -1, -at.Y),
        4 => new Vector3(at.X, -at.Y, 1),
        _ => new Vector3(-at.X, -at.Y, -1),
    }).Normalized;
}
