using SkiaSharp;

namespace Vantak.Engine;

/// <summary>The outlines of bold capitals and digits in the game's typeface, for use inside pictures. Coordinates have y down.</summary>
public static class TextOutline
{
    /// <summary>A line of text centred on a point, shrunk if it would be wider than <paramref name="maxWidth"/>.</summary>
    public static SKPath Outline(string text, Vector2 centre, float size, float maxWidth = float.MaxValue, bool slanted = true)
    {
        using var font = new SKFont(FontFace.Of(FontWeight.Bold).Typeface, size, 1, slanted ? -TextFormat.SlantShear : 0);
        font.LinearMetrics = true;
        SKPath path = font.GetTextPath(text);
        SKRect bounds = path.TightBounds;
        float scale = Math.Min(1, maxWidth / bounds.Width);
        float middle = -size * FontFace.CapHeight / 2;
        path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, centre.X - bounds.MidX * scale, centre.Y - middle * scale));
        return path;
    }

    /// <summary>The same as the data of an SVG path.</summary>
    public static string SvgPath(string text, Vector2 centre, float size, float maxWidth = float.MaxValue, bool slanted = true)
    {
        using SKPath path = Outline(text, centre, size, maxWidth, slanted);
        return path.ToSvgPathData();
    }
}
