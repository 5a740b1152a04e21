namespace Vantak.Engine;

/// <summary>Hears a drag that starts over its object or over a control inside it.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
