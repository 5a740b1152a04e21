using SkiaSharp;
using Svg.Skia;

namespace Vantak.Engine;

/// <summary>
/// A picture for an <see cref="Image"/>. A vector one is read when first needed and rasterised at the size at which it is shown.
/// </summary>
public sealed class Sprite
{
    /// <summary>
    /// A raster of so many pixels is painted again when it is next shown rather than held: a backdrop of the screen's size is seen
    /// on a page or two, and would otherwise stay for the rest of the session.
    /// </summary>
    private const int PixelsWorthRepainting = 1_000_000;

    private readonly Lazy<(Vector2 Size, Action<SKCanvas> Draw)>? vector;
    private readonly Dictionary<int, Texture> rasters = [];

    private Sprite(Func<(Vector2, Action<SKCanvas>)> load) => vector = new Lazy<(Vector2, Action<SKCanvas>)>(load);

    private Sprite(Texture texture) => Source = texture;

    public string Name { get; set; } = "";

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size => vector?.Value.Size ?? new Vector2(Source!.Width, Source.Height);

    /// <summary>The left, bottom, right and top margins that keep their size when the sprite is stretched.</summary>
    public Vector4 Border { get; set; }

    /// <summary>The most pixels that a side is rasterised with. A soft picture needs few, however large it is shown.</summary>
    public int LargestSide { get; set; } = 2048;

    /// <summary>The texture that the sprite was made from, if it was.</summary>
    public Texture? Source { get; }

    public static Sprite FromTexture(Texture texture) => new(texture) { Name = texture.Name };

    /// <summary>A sprite from SVG text. For letters in it use <see cref="TextOutline"/>, which needs no installed font.</summary>
    public static Sprite FromSvg(Func<string> source) => new(() =>
    {
        SKSvg svg = SKSvg.CreateFromSvg(source());
        SKRect bounds = svg.Picture?.CullRect ?? throw new InvalidDataException("The SVG text holds no picture.");
        return (new Vector2(bounds.Width, bounds.Height), canvas => canvas.DrawPicture(svg.Picture));
    });

    /// <summary>A sprite that code draws on a canvas of this size, y down.</summary>
    public static Sprite Drawn(Vector2 size, Action<SKCanvas> draw) => new(() => (size, draw));

    /// <summary>Draws a vector sprite as a part of another picture.</summary>
    public void Draw(SKCanvas canvas, SKRect place)
    {
        int saved = canvas.Save();
        canvas.Translate(place.Left, place.Top);
        canvas.Scale(place.Width / Size.X, place.Height / Size.Y);
        vector?.Value.Draw(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>The picture with at least so many pixels to a unit of its natural size. Sizes come in steps of √2.</summary>
    public Texture Rasterise(float scale)
    {
        if (Source is not null)
        {
            return Source;
        }

        int step = (int)MathF.Ceiling(2 * MathF.Log2(Math.Max(scale, 0.05f)));
        step = Math.Min(step, (int)MathF.Floor(2 * MathF.Log2(LargestSide / Math.Max(Size.X, Size.Y))));
        if (!rasters.TryGetValue(step, out Texture? raster))
        {
            rasters[step] = raster = Render(Size * MathF.Pow(2, step / 2f));
        }

        return raster;
    }

    private Texture Render(Vector2 pixels)
    {
        (int width, int height) = ((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        bool large = width * height >= PixelsWorthRepainting;
        // Rasterised for the size at which it is shown, the picture has no use for smaller levels; and a driver that makes them
        // waits for all that was drawn before, which costs the frame in which a widget first shows.
        var texture = new Texture(width, height, () => Paint(width, height))
        {
            Name = Name,
            Premultiplied = true,
            Mipmaps = false,
            KeepsPixels = !large,
            Repaints = large,
        };

        // Painted now, on the caller's thread, which may be preparing a scene in the background.
        _ = texture.Pixels;
        return texture;
    }

    private unsafe Color32[] Paint(int width, int height)
    {
        var pixels = new Color32[width * height];
        fixed (Color32* first = pixels)
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)first);

            // A texture's first row is its bottom one.
            surface.Canvas.Scale(1, -1, 0, height / 2f);
            Draw(surface.Canvas, SKRect.Create(width, height));
        }

        return pixels;
    }
}
