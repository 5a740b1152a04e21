using System.Runtime.CompilerServices;

namespace Vantak.Engine;

/// <summary>What a <see cref="Graphic"/> draws with: it takes triangles in the graphic's own space into a draw list.</summary>
public sealed class UiPainter
{
    /// <summary>How much faster than its brightness a disabled control loses its colour.</summary>
    private const float DimmedGreyness = 1.6f;

    private Matrix4x4 matrix;
    private UiClip? clip;
    private float opacity;
    private float brightness;
    private bool onPixelGrid;

    /// <summary>The resolution at which to rasterise, in pixels to a unit. It follows a widget's scale only in powers of two.</summary>
    public float RasterScale { get; private set; }

    /// <summary>The size of a pixel in the present graphic's units.</summary>
    public float Pixel { get; private set; }

    /// <summary>Whether the following vertices add light instead of covering.</summary>
    public bool Additive { get; set; }

    internal static UiClip Window => new(0, 0, Screen.Width, Screen.Height);

    internal UiDrawList List { get; } = new();

    internal bool OnScreen { get; init; }

    /// <summary>For a warm-up, which makes what each graphic draws with before it shows (<see cref="Graphic.PaintAhead"/>).</summary>
    internal bool PaintsAhead { get; init; }

    /// <summary>Pixels to a unit of world space where the present canvas stands.</summary>
    internal float Magnification { get; set; } = 1;

    /// <summary>Sets the texture of the following triangles; null is plain white.</summary>
    public void Use(Texture? texture) => List.Use(texture, clip, backdrop: false);

    public int Vertex(Vector2 position, Color color, Vector2 uv = default)
    {
        float alpha = Maths.Clamp01(color.A * opacity);
        if (brightness < 1)
        {
            color = Maths.Lerp(color, Color.Grey((color.R + color.G + color.B) / 3), (1 - brightness) * DimmedGreyness);
        }

        Color32 premultiplied = (color * (alpha * brightness)).WithAlpha(Additive ? 0 : alpha);
        Vector3 placed = Vector3.Transform(new Vector3(position, 0), matrix);
        return List.Add(new UiVertex(placed, uv, Unsafe.BitCast<Color32, uint>(premultiplied)));
    }

    public void Triangle(int a, int b, int c) => List.AddTriangle(a, b, c);

    public void Quad(int a, int b, int c, int d)
    {
        List.AddTriangle(a, b, c);
        List.AddTriangle(a, c, d);
    }

    public void Quad(Rect rect, Rect uv, Color color) => Quad(
        Vertex(rect.Min, color, uv.Min),
        Vertex(new Vector2(rect.Max.X, rect.Y), color, new Vector2(uv.Max.X, uv.Y)),
        Vertex(rect.Max, color, uv.Max),
        Vertex(new Vector2(rect.X, rect.Max.Y), color, new Vector2(uv.X, uv.Max.Y)));

    /// <summary>The pixels that a rectangle of a screen canvas covers.</summary>
    internal static UiClip BoundsOf(RectTransform transform)
    {
        ref readonly Matrix4x4 world = ref transform.LocalToWorld;
        Vector2 half = Vector2.Abs(transform.Size) / 2;
        Vector2 reach = Vector2.Abs(new Vector2(world.M11, world.M12)) * half.X + Vector2.Abs(new Vector2(world.M21, world.M22)) * half.Y;
        Vector2 centre = transform.ScreenCenter;
        Vector2 min = Vector2.Round(centre - reach);
        Vector2 max = Vector2.Round(centre + reach);
        return new UiClip((int)min.X, Screen.Height - (int)max.Y, (int)max.X, Screen.Height - (int)min.Y);
    }

    internal void UseBackdrop() => List.Use(null, clip, backdrop: true);

    internal void Paint(Graphic graphic, UiClip? scissor, float groupOpacity, float groupBrightness)
    {
        matrix = graphic.Transform.LocalToWorld;
        float scale = Math.Max(new Vector3(matrix.M21, matrix.M22, matrix.M23).Length() * Magnification, 0.01f);
        float unscaled = OnScreen ? Canvas.ScaleFactor : 1;
        RasterScale = unscaled * MathF.Pow(2, Math.Clamp(MathF.Ceiling(MathF.Log2(scale / unscaled) - 0.4f), -2, 1));
        Pixel = 1 / scale;
        if (OnScreen)
        {
            matrix *= Matrix4x4.CreateScale(1, -1, 0) * Matrix4x4.CreateTranslation(0, Screen.Height, 0);
            onPixelGrid = Math.Abs(matrix.M11 - RasterScale) + Math.Abs(matrix.M22 + RasterScale) + Math.Abs(matrix.M12) < 1e-4f;
        }

        clip = scissor;
        opacity = groupOpacity * graphic.RenderAlpha;
        brightness = groupBrightness;
        Additive = false;
        Use(null);
        List.Open(graphic);
        if (PaintsAhead)
        {
            graphic.PaintAhead(this, graphic.RectTransform.Rect);
        }
        else
        {
            graphic.Paint(this, graphic.RectTransform.Rect);
        }

        List.Close();
    }

    /// <summary>
    /// Moves a point of an upright, unscaled widget onto a pixel corner, and answers what was cut off its x in so many parts.
    /// </summary>
    internal int SnapToPixels(ref Vector2 point, int phases = 1)
    {
        if (!onPixelGrid)
        {
            return 0;
        }

        float x = MathF.Round((point.X * matrix.M11 + matrix.M41) * phases);
        float whole = MathF.Floor(x / phases);
        float y = MathF.Round(point.Y * matrix.M22 + matrix.M42);
        point = new Vector2((whole - matrix.M41) / matrix.M11, (y - matrix.M42) / matrix.M22);
        return (int)(x - whole * phases);
    }
}
