namespace Vantak.Engine;

/// <summary>Hears the button go down over its object, and go up again anywhere.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
