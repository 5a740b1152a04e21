namespace Vantak;

/// <summary>A scroll view for paging: it stops dead when let go and tells its owner, who picks the page to snap to.</summary>
public class MyScrollView : ScrollView
{
    /// <summary>The part of a page that a turn of the wheel drags: enough for the owner to go on to the next one.</summary>
    private const float WheelFlick = 0.15f;

    private Action? OnEndEvent;

    /// <summary>The content's anchored x when the drag began.</summary>
    public float starDragX { get; set; }

    /// <summary>Replaces the previous listener.</summary>
    public void AddEndEvent(Action endDragEvent) => OnEndEvent = endDragEvent;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        starDragX = Content.AnchoredPosition.X;
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        StopMovement();
        OnEndEvent?.Invoke();
    }

    public override void OnWheel(PointerEvent pointer)
    {
        if (!IsDragging && !Tween.IsTweening(Content))
        {
            starDragX = Content.AnchoredX;
            Content.AnchoredX += MathF.Sign(pointer.Wheel) * WheelFlick * Content.Width;
            OnEndEvent?.Invoke();
        }
    }
}
