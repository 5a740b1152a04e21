namespace Vantak.Engine;

/// <summary>Hears a press and its release over its object with no drag between them.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
