namespace Vantak.Engine;

/// <summary>Shows a sprite or a shape, whichever was set last, tinted by its colour. It starts as a plain rectangle.</summary>
public class Image : Graphic
{
    private Sprite? sprite;
    private Shape? shape = Shape.Plain;

    /// <summary>Null shows nothing.</summary>
    public Sprite? Sprite
    {
        get => sprite;
        set => (sprite, shape) = (value, null);
    }

    public Shape? Shape
    {
        get => shape;
        set => (sprite, shape) = (null, value);
    }

    /// <summary>Shows a whole texture, such as a rendered picture.</summary>
    public Texture? Texture
    {
        get => sprite?.Source;
        set => Sprite = value is null ? null : value == Texture ? sprite : Sprite.FromTexture(value);
    }

    public SpriteFit Fit { get; set; }

    /// <summary>Cuts a sprite to this shape's outline.</summary>
    public Shape? Cutout { get; set; }

    /// <summary>Adds its light to what lies behind.</summary>
    public bool Additive { get; set; }

    public FillMethod FillMethod { get; set; }

    public bool IsFilled => FillMethod != FillMethod.None;

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public bool FillReversed { get; set; }

    /// <summary>Where a radial fill starts, in degrees clockwise from the top.</summary>
    public float FillStart { get; set; }

    /// <summary>The degrees that a full radial fill covers.</summary>
    public float FillSweep { get; set; } = 360;

    protected internal override void Paint(UiPainter painter, Rect rect)
    {
        if (IsFilled && FillAmount == 0)
        {
            return;
        }

        painter.Additive = Additive;
        if (sprite is not null)
        {
            SpritePainter.Paint(painter, this, sprite, rect);
        }
        else if (shape is not null)
        {
            float lean = Math.Max(shape.SlantLeft, shape.SlantRight) * rect.Height;
            ShapePainter.Paint(painter, shape, FilledPart(rect, lean), Color);
        }
    }

    /// <summary>Makes the picture of an image that is filled from nothing, as a gauge is, before it fills.</summary>
    internal override void PaintAhead(UiPainter painter, Rect rect)
    {
        if (sprite is not null)
        {
            SpritePainter.Paint(painter, this, sprite, rect);
        }
        else
        {
            Paint(painter, rect);
        }
    }

    /// <summary>
    /// What a horizontal or vertical fill leaves of a rectangle, of whose width <paramref name="reserved"/> always stays.
    /// </summary>
    internal Rect FilledPart(Rect rect, float reserved = 0)
    {
        Vector2 size = FillMethod switch
        {
            FillMethod.Horizontal => rect.Size with { X = float.Lerp(reserved, rect.Width, FillAmount) },
            FillMethod.Vertical => rect.Size with { Y = rect.Height * FillAmount },
            _ => rect.Size,
        };
        return new Rect(FillReversed ? rect.Max - size : rect.Min, size);
    }
}
