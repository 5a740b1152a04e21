namespace Vantak;

/// <summary>A scroll view for paging: it stops dead when let go and tells its owner, who picks the page to snap to.</summary>
public class MyScrollView : ScrollView
{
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
}
