using SkiaSharp;

namespace Vantak.Content;

/// <summary>
/// Draws flat-shaded solids seen from the south, lit from the west. On the ground, a runs to the lower right and b to the lower left.
/// </summary>
internal sealed class IsoBrush(SKCanvas canvas) : IDisposable
{
    private static readonly Color Dusk = Color.Hex(0x101638);

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public static Vector2 Iso(float a, float b, float height = 0) => new(a - b, ((a + b) / 2) - height);

    public static Color Shaded(Color color, float share) => Maths.Lerp(color, Dusk, share);

    public static SKPath Outline(params ReadOnlySpan<Vector2> points)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(points[0].X, points[0].Y);
        foreach (Vector2 point in points[1..])
        {
            path.LineTo(point.X, point.Y);
        }

        return path.Detach();
    }

    public void Fill(Color color, params ReadOnlySpan<Vector2> corners)
    {
        using SKPath path = Outline(corners);
        canvas.DrawPath(path, Loaded(color));
    }

    public void Line(Color color, float width, params ReadOnlySpan<Vector2> points) => Dashes(color, width, 0, points);

    /// <param name="dash">The length of a dash and of a gap; 0 for an unbroken line.</param>
    public void Dashes(Color color, float width, float dash, params ReadOnlySpan<Vector2> points)
    {
        using SKPath path = Outline(points);
        using SKPathEffect? dashes = dash > 0 ? SKPathEffect.CreateDash([dash, dash], 0) : null;
        Loaded(color).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.PathEffect = dashes;
        canvas.DrawPath(path, paint);
        paint.PathEffect = null;
    }

    public void Oval(
        Color color, Vector2 middle, float reachX, float reachY) => canvas.DrawOval(middle.X, middle.Y, reachX, reachY, Loaded(color));

    /// <summary>A round wash of colour that fades out to its edge.</summary>
    public void Wash(Color color, Vector2 middle, float reach, float flatness = 1)
    {
        using var fade = SKShader.CreateRadialGradient(default, reach, [ToSkia(color), ToSkia(color.WithAlpha(color.A * 0.55f)),
            ToSkia(color.WithAlpha(0))], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        Loaded(Color.White).Shader = fade;
        canvas.Save();
        canvas.Translate(middle.X, middle.Y);
        canvas.Scale(1, flatness);
        canvas.DrawCircle(0, 0, reach, paint);
        canvas.Restore();
        paint.Shader = null;
    }

    /// <summary>Draws only within an outline.</summary>
    public void Inside(SKPath outline, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        draw();
        canvas.Restore();
    }

    /// <summary>A flat rectangle that reaches so far from its middle along a and b.</summary>
    public void Plot(
        Color color, Vector2 at, float a, float b) => Fill(color, at + Iso(-a, -b), at + Iso(a, -b), at + Iso(a, b), at + Iso(-a, b));

    public void Box(Color color, Vector2 at, float a, float b, float height, Color? top = null)
    {
        Fill(Shaded(color, 0.22f), at + Iso(-a, b), at + Iso(a, b), at + Iso(a, b, height), at + Iso(-a, b, height));
        Fill(Shaded(color, 0.55f), at + Iso(a, b), at + Iso(a, -b), at + Iso(a, -b, height), at + Iso(a, b, height));
        Plot(top ?? color, at + Iso(0, 0, height), a, b);
    }

    /// <summary>A box under a roof whose ridge runs along a.</summary>
    public void House(Color wall, Color roof, Vector2 at, float a, float b, float height)
    {
        Box(wall, at, a, b, height);
        Vector2 eaves = at + Iso(0, 0, height);
        (Vector2 far, Vector2 near) = (eaves + Iso(-a, 0, b * 0.8f), eaves + Iso(a, 0, b * 0.8f));
        Fill(Shaded(roof, 0.35f), far, near, eaves + Iso(a, -b), eaves + Iso(-a, -b));
        Fill(Shaded(wall, 0.55f), near, eaves + Iso(a, b), eaves + Iso(a, -b));
        Fill(roof, far, near, eaves + Iso(a, b), eaves + Iso(-a, b));
    }

    /// <summary>A spike with a lit and a shaded side.</summary>
    public void Cone(Color color, Vector2 at, float reach, float height)
    {
        (Vector2 tip, Vector2 front) = (at - new Vector2(0, height), at + new Vector2(0, reach * 0.35f));
        Fill(color, tip, at - new Vector2(reach, 0), front);
        Fill(Shaded(color, 0.4f), tip, at + new Vector2(reach, 0), front);
    }

    public void Dispose() => paint.Dispose();

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private SKPaint Loaded(Color color)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.Color = ToSkia(color);
        return paint;
    }
}
