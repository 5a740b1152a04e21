using Raylib_cs;
using Vantak.Content;
using Color = Vantak.Engine.Color;
using Rectangle = Raylib_cs.Rectangle;

namespace Vantak.Desktop;

/// <summary>Filled, glowing and outlined polygons through the window library's own drawing, for a window made without the 2D library.</summary>
internal static class VectorPen
{
    public static Vector2[] Rect(float x, float y, float width, float height) =>
        [new(x, y), new(x + width, y), new(x + width, y + height), new(x, y + height)];

    /// <summary>A rectangle whose sides lean by the theme's slant.</summary>
    public static Vector2[] Slanted(Rectangle area)
    {
        float lean = area.Height * Theme.Slant;
        (float left, float top, float right, float bottom) = (area.X, area.Y, area.X + area.Width, area.Y + area.Height);
        return [new(left + lean, top), new(right, top), new(right - lean, bottom), new(left, bottom)];
    }

    /// <summary>Fills a convex outline with a gradient from its top to its bottom.</summary>
    public static void Fill(Vector2[] outline, Color top, Color bottom)
    {
        float high = outline.Min(point => point.Y);
        float span = Math.Max(outline.Max(point => point.Y) - high, 1);
        Rlgl.Begin(DrawMode.Triangles);
        for (int corner = 1; corner < outline.Length - 1; corner++)
        {
            foreach (Vector2 point in (Vector2[])[outline[0], outline[corner], outline[corner + 1]])
            {
                Raylib_cs.Color paint = Paint(Maths.Lerp(top, bottom, (point.Y - high) / span));
                Rlgl.Color4ub(paint.R, paint.G, paint.B, paint.A);
                Rlgl.Vertex2f(point.X, point.Y);
            }
        }

        Rlgl.End();
    }

    /// <summary>A soft halo: copies of the outline, each a little larger and fainter.</summary>
    public static void Glow(Vector2[] outline, Color color, float width)
    {
        const int Layers = 8;
        Vector2 middle = outline.Aggregate(Vector2.Zero, (sum, point) => sum + point) / outline.Length;
        Vector2 size = new(outline.Max(point => point.X) - outline.Min(point => point.X), outline.Max(point => point.Y) - outline.Min(point => point.Y));
        for (int layer = Layers; layer >= 1; layer--)
        {
            float grown = width * layer / Layers;
            Vector2 stretch = (size + new Vector2(2 * grown)) / size;
            Color faint = color.WithAlpha(color.A * 2 / Layers * (1 - ((layer - 0.5f) / Layers)));
            Fill([.. outline.Select(point => middle + ((point - middle) * stretch))], faint, faint);
        }
    }

    public static void Outline(Vector2[] outline, Color color, float width)
    {
        for (int corner = 0; corner < outline.Length; corner++)
        {
            Raylib.DrawLineEx(outline[corner], outline[(corner + 1) % outline.Length], width, Paint(color));
        }
    }

    /// <summary>A colour laid over another by its own opacity, keeping the other's.</summary>
    public static Color Mix(Color color, Color over) => Maths.Lerp(color, over with { A = color.A }, over.A);

    public static Raylib_cs.Color Paint(Color color) => new(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

    private static byte Channel(float value) => (byte)Math.Clamp(MathF.Round(value * 255), 0, 255);
}
