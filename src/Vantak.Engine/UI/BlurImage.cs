namespace Vantak.Engine;

/// <summary>Frosted glass: its shape over the blurred 3D picture. Without a source it is merely translucent.</summary>
public sealed class BlurImage : Image
{
    public BlurSource? Source { get; set; }

    protected internal override void Paint(UiPainter painter, Rect rect)
    {
        if (Source.IsAlive() && Shape is not null)
        {
            painter.UseBackdrop();
            ShapePainter.PaintCutout(painter, Shape, rect, rect, Color.White.WithAlpha(Color.A));
        }

        base.Paint(painter, rect);
    }
}
