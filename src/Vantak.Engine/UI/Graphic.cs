namespace Vantak.Engine;

/// <summary>
/// Something that fills its object's rectangle. Parents are drawn before their children, earlier siblings before later ones.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A second opacity, for dimming a widget without touching its colour.</summary>
    public float RenderAlpha { get; set; } = 1;

    /// <summary>Whether the pointer stops here. Its events go to the nearest object, from this one up, that handles them.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether a player can see it: running, not faded out, and at least partly inside the window and its masks.</summary>
    public bool IsVisible
    {
        get
        {
            float alpha = Color.A * RenderAlpha;
            UiClip shown = UiPainter.BoundsOf(this.RectTransform);

            // A text may be set around a rectangle that has no size.
            shown = shown with { Right = Math.Max(shown.Right, shown.Left + 1), Bottom = Math.Max(shown.Bottom, shown.Top + 1) };
            for (Transform? node = Transform; node is not null; node = node.Parent)
            {
                alpha *= node.Get<OpacityGroup>()?.Alpha ?? 1;
                shown = node.Get<Mask>() is null ? shown : shown.Intersect(UiPainter.BoundsOf(node.RectTransform));
            }

            bool inView = GetInParents<Canvas>() is { } canvas && (canvas.WorldSpace || !shown.Intersect(UiPainter.Window).IsEmpty);
            return IsRunning && alpha > 0 && inView;
        }
    }

    /// <summary>Draws in the rectangle's own space. The base draws nothing, which makes an invisible area for the pointer.</summary>
    protected internal virtual void Paint(UiPainter painter, Rect rect)
    {
    }

    /// <summary>As <see cref="Paint"/>, for a warm-up: also what the graphic would draw with once it shows more than it does now.</summary>
    internal virtual void PaintAhead(UiPainter painter, Rect rect) => Paint(painter, rect);
}
