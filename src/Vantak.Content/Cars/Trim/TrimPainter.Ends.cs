/*
 * Paints the front and rear views, in metres with y upwards and x = 0 at the car's middle.
 * DrawFront and DrawRear place openings and lamps for one side and let OnBothSides mirror them,
 * while plate and badge span the middle and are drawn once, last. DrawOpenings and DrawLamp fit a
 * shape from TrimShapes into a box taken from the nose or tail design, clip to their half, and
 * paint in layers.
 */
using SkiaSharp;

namespace Vantak.Content;

internal sealed partial class TrimPainter
{
    private static readonly SKColor HeadLight = new(0xFFEAF4FF);
    private static readonly SKColor TailLight = new(0xFFFF2418);

    private SKColor Brightwork => car.Has(CarExtra.Chrome) ? Metal : new SKColor(0xFF34383F);

    private void DrawFront()
    {
        OnBothSides(() =>
        {
            DrawOpenings(TrimShapes.Grilles[car.Nose.Openings], car.Nose, car.Clearance);
            DrawLamp(TrimShapes.HeadLamps[car.Nose.Lamps], car.Nose, HeadLight, new SKColor(0xFF39424F));
        });
        DrawBadge(MathF.Min(car.Nose.OpeningsTop + 0.05f, body.Point(-1, 3).Y));
    }

    private void DrawRear(string name)
    {
        EndDesign tail = car.Tail;
        float floor = body.Floor(-car.Length / 2);
        // Takes the lower of two limits: with openings up to 0.4 and lamps from 0.55, min(0.5,
        // 0.47) gives 0.47, and the plate's top stays 3.3 cm below the lamps.
        float plateY = car.Exhausts == ExhaustLayout.High ? floor + 0.15f : MathF.Min(tail.OpeningsTop + 0.1f, tail.LampBox[2] - 0.08f);
        OnBothSides(() =>
        {
            float seam = tail.LampBox[2] - 0.025f;
            Line(ShutLine.WithAlpha(0x60), 0.006f, new(0, seam), new(car.Width * 0.36f, seam), new(car.Width / 2, seam - 0.06f));
            DrawOpenings(TrimShapes.Valances[tail.Openings], tail, floor);
            DrawLamp(TrimShapes.TailLamps[tail.Lamps], tail, TailLight, new SKColor(0xFF4A0A0C));
        });
        DrawPlate(name.ToUpperInvariant(), plateY);
        // Lamps that start over 10 cm from the middle leave room for the badge between them;
        // otherwise it goes above.
        DrawBadge(tail.LampBox[0] > 0.1f ? tail.LampCenter.Y : tail.LampBox[3] + 0.035f);
    }

    private void DrawOpenings(TrimShape shape, EndDesign end, float floor)
    {
        float halfWidth = car.Width / 2 * car.Plan[end == car.Nose ? 0.02f : 0.98f];
        var box = new SKRect(0, floor, halfWidth, end.OpeningsTop);
        using SKPath outline = Place(shape.Housing, box);
        using SKPath bars = Place(shape.Lines, box);
        using var restore = new SKAutoCanvasRestore(canvas);
        // The halves overlap by 2 mm at the middle, so no gap shows between them.
        canvas.ClipRect(new SKRect(-0.002f, 0, 2, 2));
        DrawOpening(outline);
        Stroke(bars, Brightwork, 0.012f);
    }

    private void DrawLamp(TrimShape shape, EndDesign end, SKColor light, SKColor lens)
    {
        var box = new SKRect(end.LampBox[0], end.LampBox[2], end.LampBox[1], end.LampBox[3]);
        using SKPath housing = Place(shape.Housing, box);
        using SKPath guides = Place(shape.Lines, box);
        using SKPath lenses = Place(shape.Lenses, box);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(new SKRect(-0.002f, 0, 2, 2));
        // The fill covers the stroke's inner half, leaving 7 mm of rim outside.
        Stroke(housing, car.Has(CarExtra.Chrome) ? Metal : Dark, 0.014f);
        Fill(housing, Dark, lens);
        // Keeps the wide, faint strokes of the glow from spilling past the housing; the bright
        // guide and its thin core go on top of them.
        canvas.ClipPath(housing, antialias: true);
        Stroke(guides, light.WithAlpha(0x40), 0.04f);
        Stroke(lenses, light.WithAlpha(0x40), 0.022f);
        Stroke(guides, light, end == car.Nose ? 0.012f : 0.019f);
        Fill(lenses, light);
        Stroke(guides, new SKColor(0x70FFE0C0), 0.005f);
    }

    private void DrawPlate(string text, float y)
    {
        var plate = SKRect.Create(-0.18f, y - 0.047f, 0.36f, 0.094f);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x70000000) };
        canvas.DrawRoundRect(SKRect.Inflate(plate, 0.022f, 0.014f), 0.02f, 0.02f, paint);
        paint.Color = new SKColor(0xFFB4B6B8);
        canvas.DrawRoundRect(plate, 0.008f, 0.008f, paint);
        paint.Color = Dark;

        // Fonts are hinted for sizes in pixels, so the text is set large and scaled down.
        using var font = new SKFont(Fonts.Typeface(FontWeight.Bold), 68);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(0, y - 0.025f);
        // 68 units become 0.068 m; the negative y cancels the view's upward y, which would turn
        // the letters upside down.
        canvas.Scale(0.001f, -0.001f);
        canvas.DrawText(text, 0, 0, SKTextAlign.Center, font, paint);
    }

    private void DrawBadge(float y) => Line(Metal, 0.011f, new(-0.028f, y + 0.014f), new(0, y - 0.014f), new(0.028f, y + 0.014f));
}
