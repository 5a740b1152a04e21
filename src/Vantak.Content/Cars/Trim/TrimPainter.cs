using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantak.Content;

/// <summary>
/// Draws what lies flat on a car (lamps, grilles, plate, shut lines) as four views, in metres, which car.glsl projects back onto the
/// body. The texture is premultiplied, and whatever is brighter than about three quarters glows.
/// </summary>
internal sealed partial class TrimPainter
{
    // Each view's place in the texture, and the metres it covers. car.glsl has the same figures.
    private static readonly (SKRect Area, SKRect Metres) RearView = (new(0, 0, 0.66f, 0.5f), new(-1.1f, 0, 1.1f, 1.2f));
    private static readonly (SKRect Area, SKRect Metres) FrontView = (new(0.67f, 0, 1, 0.5f), new(-0.02f, 0, 1.08f, 1.2f));
    private static readonly (SKRect Area, SKRect Metres) SideView = (new(0, 0.5f, 1, 0.77f), new(-2.75f, 0, 2.75f, 1.2f));
    private static readonly (SKRect Area, SKRect Metres) TopView = (new(0, 0.78f, 1, 1), new(-2.75f, -0.04f, 2.75f, 1.06f));

    private static readonly SKColor Dark = new(0xFF0A0B0E);
    private static readonly SKColor Plastic = new(0xFF1B1D22);
    private static readonly SKColor Metal = new(0xFF9AA1AB);
    private static readonly SKColor ShutLine = new(0xA0000000);

    private readonly SKCanvas canvas;
    private readonly CarDesign car;
    private readonly BodyShape body;
    private readonly CabinShape cabin;

    private TrimPainter(SKCanvas target, CarDesign design)
    {
        canvas = target;
        car = design;
        body = new BodyShape(design);
        cabin = new CabinShape(body);
    }

    /// <summary>Painted when first drawn; once copied for drawing, only the copy remains.</summary>
    /// <param name="repaints">Whether the copy goes while the car is unseen, to be painted again when it is next seen.</param>
    public static Texture Paint(string name, CarDesign design, int width, bool repaints = false)
    {
        int height = width * 3 / 4;
        return new Texture(width, height, () => Draw(name, design, width, height))
        {
            Name = $"{name} trim",
            KeepsPixels = false,
            Repaints = repaints,
        };
    }

    private static Color32[] Draw(string name, CarDesign design, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width, height);
        var painter = new TrimPainter(canvas, design);
        painter.InView(RearView, () => painter.DrawRear(name));
        painter.InView(FrontView, painter.DrawFront);
        painter.InView(SideView, painter.DrawSide);
        painter.InView(TopView, painter.DrawTop);
        return MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()).ToArray();
    }

    private static SKPath Place(string data, SKRect box)
    {
        SKPath path = SKPath.ParseSvgPathData(data.Length > 0 ? data : "M0 0");
        path.Transform(SKMatrix.CreateScaleTranslation(box.Width / 100, -box.Height / 100, box.Left, box.Bottom));
        return path;
    }

    /// <summary>A texture's first row is its bottom one, so the canvas's downward y is the car's upward one.</summary>
    private void InView((SKRect Area, SKRect Metres) view, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(view.Area);
        canvas.Translate(view.Area.Left, view.Area.Top);
        canvas.Scale(view.Area.Width / view.Metres.Width, view.Area.Height / view.Metres.Height);
        canvas.Translate(-view.Metres.Left, -view.Metres.Top);
        draw();
    }

    private void OnBothSides(Action draw)
    {
        draw();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1);
        draw();
    }

    private void Fill(SKPath path, SKColor color) => Fill(path, color, color);

    private void Fill(SKPath path, SKColor top, SKColor bottom)
    {
        using SKShader shade =
            SKShader.CreateLinearGradient(new(0, path.Bounds.Bottom), new(0, path.Bounds.Top), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shade };
        canvas.DrawPath(path, paint);
    }

    private void Stroke(SKPath path, SKColor color, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            Color = color,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    private void Line(SKColor color, float width, params Vector2[] points)
    {
        using SKPath path = SkiaPaths.Through(points);
        Stroke(path, color, width);
    }

    /// <summary>A hole in the body: shaded around its edge, darkest under its upper lip, with a mesh inside.</summary>
    private void DrawOpening(SKPath outline)
    {
        const float Pitch = 0.028f;
        Stroke(outline, new SKColor(0x28000000), 0.05f);
        Stroke(outline, Plastic, 0.016f);
        Fill(outline, SKColors.Black, new SKColor(0xFF181B21));
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(outline, antialias: true);
        SKRect box = outline.Bounds;
        using var wire = new SKPaint { IsAntialias = true, Color = new SKColor(0xB04A4F59), StrokeWidth = 0.005f };
        for (float x = MathF.Floor((box.Left - (2 * box.Height)) / Pitch) * Pitch; x < box.Right; x += 2 * Pitch)
        {
            canvas.DrawLine(x, box.Top, x + (2 * box.Height), box.Bottom, wire);
            canvas.DrawLine(x, box.Bottom, x + (2 * box.Height), box.Top, wire);
        }
    }

    private void DrawOpening(params Vector2[] corners)
    {
        using SKPath outline = SkiaPaths.Through(corners, closed: true);
        DrawOpening(outline);
    }
}
