namespace Vantak.Content;

/// <summary>Keeps a widget of a screen canvas over a place of the map. A drag that begins on it moves the map and clicks nothing.</summary>
internal sealed class PinnedToMap(Transform mapPosition, Vector2 place) : Component, IDragHandler
{
    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    protected override void OnEnable() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        this.RectTransform.AnchoredPosition = place - mapPosition.LocalPosition.XY;

        // Under another screen, a pin may still show through the navigation bar.
        Get<OpacityGroup>()!.BlocksPointer = MapView.enableMove;
    }
}
