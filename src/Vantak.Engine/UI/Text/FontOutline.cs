using SkiaSharp;

namespace Vantak.Engine;

/// <summary>The shapes of letters as polygons, for building meshes from.</summary>
public static class FontOutline
{
    private const float Em = 1000;
    private const float Cap = Em * FontFace.CapHeight;
    private const int StepsPerCurve = 3;

    /// <summary>
    /// Each letter of a line as closed contours that do not cross; a point is inside when an odd number of them surround it.
    /// The unit is the height of a capital, y is up, and the middle of the baseline is the origin.
    /// </summary>
    /// <param name="text">One line.</param>
    /// <param name="weight">The face.</param>
    /// <param name="tracking">Extra space between letters.</param>
    /// <param name="grow">How far the shapes are thickened all round.</param>
    public static List<List<List<Vector2>>> Letters(string text, FontWeight weight, float tracking = 0, float grow = 0)
    {
        using var font = new SKFont(FontFace.Of(weight).Typeface, Em);
        using var pen = new SKPaint { Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 2 * grow * Cap, StrokeMiter = 2 };
        List<List<List<Vector2>>> letters = [];
        float x = -(font.MeasureText(text) + (tracking * Cap * (text.Length - 1))) / 2;
        foreach (string letter in text.Select(char.ToString))
        {
            using SKPath plain = font.GetTextPath(letter, new SKPoint(x, 0));
            using SKPath? grown = pen.GetFillPath(plain);
            using SKPath? merged = (grown ?? plain).Simplify();
            letters.Add(Flatten(merged ?? plain));
            x += font.MeasureText(letter) + (tracking * Cap);
        }

        return letters;
    }

    private static List<List<Vector2>> Flatten(SKPath path)
    {
        List<List<Vector2>> contours = [];
        using SKPath.RawIterator verbs = path.CreateRawIterator();
        var points = new SKPoint[4];
        for (SKPathVerb verb = verbs.Next(points); verb != SKPathVerb.Done; verb = verbs.Next(points))
        {
            Vector2[] p = Array.ConvertAll(points, point => new Vector2(point.X, -point.Y) / Cap);
            switch (verb)
            {
                case SKPathVerb.Move:
                    contours.Add([p[0]]);
                    break;
                case SKPathVerb.Line:
                    contours[^1].Add(p[1]);
                    break;
                case SKPathVerb.Quad or SKPathVerb.Conic or SKPathVerb.Cubic:
                    Vector2[] controls = verb == SKPathVerb.Cubic ? p : p[..3];
                    contours[^1].AddRange(Enumerable.Range(1, StepsPerCurve).Select(step => Bezier(controls, (float)step / StepsPerCurve)));
                    break;
            }
        }

        return contours;
    }

    private static Vector2 Bezier(ReadOnlySpan<Vector2> controls, float t) =>
        controls.Length == 1 ? controls[0] : Maths.Lerp(Bezier(controls[..^1], t), Bezier(controls[1..], t), t);
}
