/*
 * Draws onto a SkiaSharp canvas in the easel's own units, which need not be pixels. Paint makes
 * the bitmap, sets the transform from easel units to pixels, hands the callback an easel and
 * copies the pixels out once it returns. The shape methods build a short-lived SKPaint through
 * Brush, Pen or Gradient, and for lines and polygons a path through Through. Shapes land in the
 * order of the calls, later ones over earlier ones, and random draws come from the one Chance, so
 * an extra draw changes those that follow.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantak.Content;

/// <summary>Paints patterns, pictures and skylines with plain shapes. Coordinates have y down.</summary>
internal sealed class Easel(SKCanvas canvas, Vector2 size)
{
    /// <summary>
    /// The easel does not dispose of it. Its transform is shared with the shape methods, so restore
    /// it after changing it.
    /// </summary>
    public SKCanvas Canvas => canvas;

    public float Width => size.X;

    public float Height => size.Y;

    public Chance Chance { get; init; } = new(1);

    /// <summary>Paints a block of premultiplied pixels, bottom row first, on an easel of the given size.</summary>
    public static Color32[] Paint(int width, int height, Vector2 size, Action<Easel> paint, int seed = 1)
    {
        // The bytes are reinterpreted as Color32 below, so this channel order has to match that
        // type's layout.
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(0, height);
        // Points are scaled first, then moved. With 256 pixels for a height of 4, y = 0 lands on
        // pixel 256 and y = 4 on pixel 0, so the lowest row comes first in memory.
        canvas.Scale(width / size.X, -height / size.Y);
        paint(new Easel(canvas, size) { Chance = new Chance(seed) });
        // ToArray copies the pixels before the bitmap that owns them is disposed.
        return MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()).ToArray();
    }

    public void Fill(Color color) => Rect(0, 0, Width, Height, color);

    public void Rect(float x, float y, float width, float height, Color color, float rounding = 0)
    {
        using SKPaint paint = Brush(color);
        canvas.DrawRoundRect(x, y, width, height, rounding, rounding, paint);
    }

    /// <summary>
    /// The stroke is centred on the edge: at x = 1 a thickness of 0.2 covers 0.9 to 1.1.
    /// </summary>
    public void Frame(float x, float y, float width, float height, float thickness, Color color, float rounding = 0)
    {
        using SKPaint paint = Pen(color, thickness);
        canvas.DrawRoundRect(x, y, width, height, rounding, rounding, paint);
    }

    /// <summary>A rectangle that changes colour from top to bottom.</summary>
    public void Fade(float x, float y, float width, float height, Color top, Color bottom, SKBlendMode mode = SKBlendMode.SrcOver)
    {
        using SKPaint paint = Gradient(y, y + height, top, bottom);
        // Src replaces what is there, alpha included. With SrcOver, a half-transparent pane on an
        // opaque wall would end up opaque and Glass would lose its 0.5.
        paint.BlendMode = mode;
        canvas.DrawRect(x, y, width, height, paint);
    }

    /// <summary>In a <see cref="Pattern"/>: a pane, which mirrors the sky and may be lit at night.</summary>
    public void Glass(float x, float y, float width, float height, Color top, Color bottom) =>
        Fade(x, y, width, height, top.WithAlpha(0.5f), bottom.WithAlpha(0.5f), SKBlendMode.Src);

    public void Oval(float x, float y, float radiusX, float radiusY, Color color)
    {
        using SKPaint paint = Brush(color);
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public void Disc(float x, float y, float radius, Color color) => Oval(x, y, radius, radius, color);

    /// <summary>A line through points given as x, y, x, y and so on.</summary>
    public void Line(float thickness, Color color, params ReadOnlySpan<float> points)
    {
        using SKPaint paint = Pen(color, thickness);
        using SKPath path = Through(points, closed: false);
        canvas.DrawPath(path, paint);
    }

    public void Polygon(Color color, params ReadOnlySpan<float> points) => Polygon(color, color, points);

    /// <summary>
    /// The gradient spans the polygon's own bounds, not the easel.
    /// </summary>
    public void Polygon(Color top, Color bottom, params ReadOnlySpan<float> points)
    {
        using SKPath path = Through(points, closed: true);
        using SKPaint paint = Gradient(path.Bounds.Top, path.Bounds.Bottom, top, bottom);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Bold capitals centred on a point; with a <paramref name="stroke"/>, only their outline.</summary>
    public void Text(string text, float x, float y, float height, float maxWidth, Color color, bool slanted = true, float stroke = 0)
    {
        using SKPath path = TextOutline.Outline(text, new Vector2(x, y), height, maxWidth, slanted);
        using SKPaint paint = stroke > 0 ? Pen(color, stroke) : Brush(color);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Scatters faint light and dark flecks, which go on over the edges so that a pattern still tiles.</summary>
    public void Mottle(int count, float width, float height, float strength)
    {
        for (int i = 0; i < count; i++)
        {
            (float x, float y, float scale) = (Chance.Range(0, Width), Chance.Range(0, Height), Chance.Range(0.4f, 1));
            // Picked once per fleck, so that its wrapped copies match.
            Color color = Color.Grey(Chance.OneIn(2) ? 0.2f : 0.85f, strength * Chance.Range(0.3f, 1));
            foreach (float wrappedX in (ReadOnlySpan<float>)[x, x < Width / 2 ? x + Width : x - Width])
            {
                // Width and height serve as radii. With a Width of 10, a fleck at x = 1 is
                // repeated at 11, which fills in at the right what the left edge cuts off. This
                // holds for radii up to half the easel.
                Oval(wrappedX, y, width * scale, height * scale, color);
                Oval(wrappedX, y < Height / 2 ? y + Height : y - Height, width * scale, height * scale, color);
            }
        }
    }

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    private static SKPaint Brush(Color color) => new() { ColorF = ToSkia(color), IsAntialias = true };

    private static SKPaint Pen(Color color, float thickness)
    {
        SKPaint paint = Brush(color);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (true, thickness, SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    private static SKPaint Gradient(float fromY, float toY, Color top, Color bottom)
    {
        // The paint keeps its own reference to the native shader, so the wrapper can be disposed
        // here. Clamp continues the end colours beyond both ends.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, fromY), new SKPoint(0, toY), [(SKColor)ToSkia(top), (SKColor)ToSkia(bottom)], SKShaderTileMode.Clamp);
        return new SKPaint { Shader = shader, IsAntialias = true };
    }

    private static SKPath Through(ReadOnlySpan<float> points, bool closed)
    {
        using var path = new SKPathBuilder();
        // Pairs of floats become points; an odd one at the end is dropped, so five floats give two
        // points.
        path.AddPoly(MemoryMarshal.Cast<float, SKPoint>(points).ToArray(), closed);
        return path.Detach();
    }
}
