namespace Vantak.Engine;

/// <summary>Hears the pointer come over its object and leave it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
