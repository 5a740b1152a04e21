/*
 * Painting first places the whole picture by the image's fit, then rasterises the sprite for that
 * size and makes it the painter's texture, and only then adds geometry. A cutout takes precedence
 * over a radial fill, and that over slicing; otherwise one quad is drawn. The picture's rectangle
 * may be larger than the part shown, so texture coordinates are worked out relative to the
 * picture.
 */
namespace Vantak.Engine;

/// <summary>Draws an image's sprite: whole, cut out, nine-sliced or partly filled.</summary>
internal static class SpritePainter
{
    /// <summary>The corners of a square lie every 90° from 45°, so a fan that stops at each multiple of 45° follows its edge.</summary>
    private const float FanStep = 45;

    public static void Paint(UiPainter painter, Image image, Sprite sprite, Rect rect)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        // A 100 × 50 sprite in a 200 × 200 rectangle has ratios 2 and 4: Contain makes it 200 ×
        // 100, Cover 400 × 200.
        Vector2 ratio = rect.Size / sprite.Size;
        float larger = Math.Max(ratio.X, ratio.Y);
        Vector2 size = image.Fit switch
        {
            SpriteFit.Contain => sprite.Size * Math.Min(ratio.X, ratio.Y),
            SpriteFit.Cover => sprite.Size * larger,
            _ => rect.Size,
        };
        var picture = new Rect(rect.Center - size / 2, size);
        Rect shown = image.Fit == SpriteFit.Contain ? picture : rect;
        bool sliced = sprite.Border != Vector4.Zero;
        // Slices keep their borders at the sprite's own size, hence 1. A stretched sprite takes
        // the larger ratio, so neither axis is rasterised too coarsely.
        float magnification = sliced ? 1 : image.Fit == SpriteFit.Contain ? size.X / sprite.Size.X : larger;
        painter.Use(sprite.Rasterise(magnification * painter.RasterScale));
        if (image.Cutout is not null)
        {
            ShapePainter.PaintCutout(painter, image.Cutout, image.FilledPart(shown), picture, image.Color);
        }
        else if (image.FillMethod == FillMethod.Radial)
        {
            PaintFan(painter, image, shown);
        }
        else if (sliced)
        {
            PaintSlices(painter, sprite, image.FilledPart(rect), image.Color);
        }
        else
        {
            Rect part = image.FilledPart(shown);
            // Cropping happens through the coordinates: in the Cover example an unfilled-part-free
            // rectangle samples u from 0.25 to 0.75.
            painter.Quad(part, new Rect((part.Min - picture.Min) / size, part.Size / size), image.Color);
        }
    }

    private static void PaintSlices(UiPainter painter, Sprite sprite, Rect rect, Color color)
    {
        var low = new Vector2(sprite.Border.X, sprite.Border.Y);
        var high = new Vector2(sprite.Border.Z, sprite.Border.W);
        // Shrinks the borders on an axis too short for both: 10 + 10 in a width of 16 become 8 +
        // 8, and the middle column is empty.
        Vector2 squeeze = Vector2.Min(Vector2.One, rect.Size / (low + high));
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + low * squeeze, rect.Max - high * squeeze, rect.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (int cell = 0; cell < 9; cell++)
        {
            painter.Quad(Cell(cuts, cell % 3, cell / 3), Cell(uvs, cell % 3, cell / 3), color);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);

    private static void PaintFan(UiPainter painter, Image image, Rect rect)
    {
        float sweep = image.FillSweep * image.FillAmount;
        // A reversed fill ends at the start angle instead, so the loop can always count upwards.
        float angle = image.FillReversed ? image.FillStart - sweep : image.FillStart;
        float end = angle + sweep;
        int centre = painter.Vertex(rect.Center, image.Color, new Vector2(0.5f));
        int previous = EdgeVertex(painter, rect, angle, image.Color);
        while (angle < end)
        {
            // Adding one after the floor guarantees progress even from a multiple of 45: 30 to 100
            // stops at 45, 90 and 100.
            angle = Math.Min(end, (MathF.Floor(angle / FanStep) + 1) * FanStep);
            int next = EdgeVertex(painter, rect, angle, image.Color);
            painter.Triangle(centre, previous, next);
            previous = next;
        }
    }

    private static int EdgeVertex(UiPainter painter, Rect rect, float degrees, Color color)
    {
        (float x, float y) = MathF.SinCos(degrees * Maths.DegToRad);
        // Sine as x makes 0° point up and angles grow clockwise. Dividing by the larger part
        // pushes the point onto the square's edge, so 45° gives uv (1, 1), a corner even in an
        // oblong rectangle.
        Vector2 uv = (new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y)) + Vector2.One) / 2;
        return painter.Vertex(rect.Min + uv * rect.Size, color, uv);
    }
}
