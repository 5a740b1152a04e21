/*
 * Parses the SVG once, when the painter is made, and draws it anew for each size that Png is asked
 * for, so no image is scaled from another.
 */
using SkiaSharp;
using Svg.Skia;

namespace Vantak.Tools;

/// <summary>Draws an SVG picture into square PNG images of any size.</summary>
internal sealed class IconPainter(string svgText)
{
    private readonly SKSvg svg = SKSvg.CreateFromSvg(svgText);

    public byte[] Png(int side)
    {
        SKPicture picture = svg.Picture ?? throw new InvalidDataException("The emblem holds no picture.");
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        SKCanvas canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        // The axes scale separately, so the picture fills the square: 512 by 256 drawn at 64
        // scales by 0.125 and 0.25.
        canvas.Scale(side / picture.CullRect.Width, side / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
