/*
 * Both entry points trace the shape's outline into static lists, then emit rings of vertices at
 * chosen distances from it and join neighbouring rings with bands of quads. Rings read whatever
 * was traced last, so a successful trace must come before them. The lists are refilled for each
 * shape, so two shapes cannot be painted at once. Glow, fill and border are added in that order,
 * which puts the border on top.
 */
namespace Vantak.Engine;

/// <summary>
/// Draws a <see cref="Shape"/> as rings around its convex outline. A ring one pixel wide that fades out smooths each edge.
/// </summary>
internal static class ShapePainter
{
    /// <summary>
    /// In radians. A corner that turns by less counts as straight and gets one point, not an arc.
    /// </summary>
    private const float Epsilon = 1e-3f;

    /// <summary>The distance, as a part of the glow's width, and the strength of each of its rings.</summary>
    private static readonly (float Reach, float Strength)[] GlowFalloff = [(0, 1), (0.25f, 0.5f), (0.55f, 0.16f), (1, 0)];

    private static readonly List<Vector2> Corners = [];

    /// <summary>Anticlockwise. Moving each point by its mitre moves every edge outwards by one unit.</summary>
    private static readonly List<(Vector2 Point, Vector2 Mitre)> Outline = [];

    public static void Paint(UiPainter painter, Shape shape, Rect rect, Color tint)
    {
        if (!Trace(painter, shape, ref rect))
        {
            return;
        }

        painter.Use(null);
        float half = painter.Pixel / 2;
        if (shape.GlowWidth > 0)
        {
            PaintGlow(painter, shape.Glow * tint, shape.GlowWidth, rect);
        }

        // Without an end colour both ends are equal and the fill is solid. Both alphas are tested,
        // since a gradient may start transparent and still show.
        var fill = new Ink(shape.Fill * tint, (shape.FillEnd ?? shape.Fill) * tint, shape.Horizontal, rect);
        if (fill.Start.A > 0 || fill.End.A > 0)
        {
            PaintFill(painter, fill, half);
        }

        if (shape.BorderWidth > 0)
        {
            // Rounds to whole pixels, but at least one: with a pixel of 0.5 units, a width of 1.2
            // is 2.4 pixels, which gives 2 pixels or 1 unit.
            float width = Math.Max(1, MathF.Round(shape.BorderWidth / painter.Pixel)) * painter.Pixel;
            var border = new Ink(shape.Border * tint, rect);
            // The four rings have opacities 0, 1, 1 and 0, so the middle band is solid between two
            // fades. At a width of one pixel the two solid rings coincide and only the fades
            // remain.
            int ring = Ring(painter, border, -width - half, 0);
            ring = Band(painter, ring, Ring(painter, border, half - width, 1));
            ring = Band(painter, ring, Ring(painter, border, -half, 1));
            Band(painter, ring, Ring(painter, border, half, 0));
        }
    }

    /// <summary>Fills the outline with the painter's texture, which spans <paramref name="picture"/>.</summary>
    public static void PaintCutout(UiPainter painter, Shape shape, Rect rect, Rect picture, Color tint)
    {
        // Leaves the painter's texture alone, so the caller must set it first. Snapping moves the
        // outline but not the picture.
        if (Trace(painter, shape, ref rect))
        {
            PaintFill(painter, new Ink(tint, picture), painter.Pixel / 2);
        }
    }

    private static void PaintFill(UiPainter painter, in Ink ink, float half)
    {
        // A fan from the ring's first vertex covers the inside only because the outline is convex.
        int inner = Ring(painter, ink, -half, 1);
        for (int i = 2; i < Outline.Count; i++)
        {
            painter.Triangle(inner, inner + i - 1, inner + i);
        }

        // The fade straddles the true edge, half a pixel to each side.
        Band(painter, inner, Ring(painter, ink, half, 0));
    }

    private static void PaintGlow(UiPainter painter, Color color, float width, Rect rect)
    {
        var ink = new Ink(color, rect);
        int previous = -1;
        // A width of 20 puts rings at 0, 5, 11 and 20 units outside the outline. Nothing is
        // painted inside it.
        foreach ((float reach, float strength) in GlowFalloff)
        {
            int ring = Ring(painter, ink, reach * width, strength);
            previous = previous < 0 ? ring : Band(painter, previous, ring);
        }
    }

    /// <summary>
    /// Adds one vertex per outline point and returns the index of the first, which relies on the
    /// painter numbering vertices consecutively. A negative offset lies inside the outline.
    /// </summary>
    private static int Ring(UiPainter painter, in Ink ink, float offset, float opacity)
    {
        int last = 0;
        foreach ((Vector2 point, Vector2 mitre) in Outline)
        {
            Vector2 position = point + mitre * offset;
            Vector2 uv = (position - ink.Area.Min) / ink.Area.Size;
            // A vertical gradient starts at the top, where uv.Y is 1.
            Color color = Maths.Lerp(ink.Start, ink.End, ink.Horizontal ? uv.X : 1 - uv.Y);
            last = painter.Vertex(position, color.WithAlpha(color.A * opacity), uv);
        }

        return last - Outline.Count + 1;
    }

    private static int Band(UiPainter painter, int inner, int outer)
    {
        // Starting with the last point as the predecessor closes the loop. Both rings must come
        // from the same outline, so that equal positions match.
        for (int i = 0, before = Outline.Count - 1; i < Outline.Count; before = i++)
        {
            painter.Quad(inner + before, inner + i, outer + i, outer + before);
        }

        return outer;
    }

    /// <summary>
    /// Replaces the caller's rectangle with the snapped one, so colours and outline agree. On false
    /// the outline still holds the previous shape and must not be drawn.
    /// </summary>
    private static bool Trace(UiPainter painter, Shape shape, ref Rect rect)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return false;
        }

        Vector2 min = rect.Min;
        Vector2 max = rect.Max;
        painter.SnapToPixels(ref min);
        painter.SnapToPixels(ref max);
        // A thin rectangle whose sides snap to the same place keeps a size of one pixel instead of
        // vanishing.
        rect = new Rect(min, Vector2.Max(max - min, new Vector2(painter.Pixel)));
        TraceCorners(shape, rect);
        Outline.Clear();
        for (int i = 0; i < Corners.Count; i++)
        {
            Vector2 before = Corners[(i + Corners.Count - 1) % Corners.Count];
            TraceCorner(before, Corners[i], Corners[(i + 1) % Corners.Count], shape.CornerRadius, painter.Pixel);
        }

        return true;
    }

    private static void TraceCorners(Shape shape, Rect rect)
    {
        // Caps each slant so that it leaves 0.1 units of the width, or half of a width below 0.2.
        float widest = rect.Width - Math.Min(0.1f, rect.Width / 2);
        float left = Math.Min(shape.SlantLeft * rect.Height, widest);
        float right = Math.Min(shape.SlantRight * rect.Height, widest);
        float notch = Math.Min(shape.Notch, rect.Height / 2);
        float inset = notch * TextFormat.SlantShear;
        Corners.Clear();
        Corners.Add(rect.Min);
        Corners.Add(new Vector2(rect.Max.X - right - inset, rect.Y));
        // Without a notch this point would be the unslanted corner of the rectangle and undo the
        // slant.
        if (notch > 0)
        {
            Corners.Add(new Vector2(rect.Max.X, rect.Y + notch));
        }

        Corners.Add(rect.Max);
        Corners.Add(new Vector2(rect.X + left + inset, rect.Max.Y));
        if (notch > 0)
        {
            Corners.Add(new Vector2(rect.X, rect.Max.Y - notch));
        }
    }

    private static void TraceCorner(Vector2 before, Vector2 corner, Vector2 after, float radius, float pixel)
    {
        Vector2 incoming = (corner - before).Normalized;
        Vector2 outgoing = (after - corner).Normalized;
        // The right-hand side of an edge is its outside, as the corners run anticlockwise.
        var firstNormal = new Vector2(incoming.Y, -incoming.X);
        var lastNormal = new Vector2(outgoing.Y, -outgoing.X);
        // The lower limit keeps the mitre's divisor at 0.1 or more at sharp corners; the upper one
        // keeps rounding errors out of Acos. A right angle has cosine 0 and a mitre √2 long.
        float cosine = Math.Clamp(Vector2.Dot(firstNormal, lastNormal), -0.9f, 1);
        Vector2 mitre = (firstNormal + lastNormal) / (1 + cosine);
        float turn = MathF.Acos(cosine);
        if (radius <= 0 || turn < Epsilon)
        {
            Outline.Add((corner, mitre));
            return;
        }

        float shortestEdge = Math.Min(Vector2.Distance(before, corner), Vector2.Distance(corner, after));
        // An arc uses radius × tan(turn / 2) of each edge. Limiting that to half the shorter edge
        // keeps neighbouring arcs apart: a right angle beside an edge of 10 gets at most 5.
        radius = Math.Min(radius, shortestEdge / 2 / MathF.Tan(turn / 2));
        Vector2 centre = corner - mitre * radius;
        // Larger arcs get more segments: a right angle with a radius of 16 pixels gives 1.57 × 4,
        // so 6.
        int segments = Math.Clamp((int)(turn * MathF.Sqrt(radius / pixel)), 1, 16);
        for (int i = 0; i <= segments; i++)
        {
            Vector2 normal = Vector2.TransformNormal(firstNormal, Matrix3x2.CreateRotation(turn * i / segments));
            Outline.Add((centre + normal * radius, normal));
        }
    }

    /// <summary>A gradient, and the area that it and the texture span.</summary>
    private readonly record struct Ink(Color Start, Color End, bool Horizontal, Rect Area)
    {
        public Ink(Color color, Rect area) : this(color, color, false, area) { }
    }
}
