/*
 * Turns points into a Skia path by way of SVG text with four decimals.
 */
using SkiaSharp;

namespace Vantak.Content;

internal static class SkiaPaths
{
    public static SKPath Through(IEnumerable<Vector2> points, bool closed = false) =>
        SKPath.ParseSvgPathData("M" + string.Join('L', points.Select(point => $"{point.X:F4} {point.Y:F4}")) + (closed ? "Z" : ""));
}
