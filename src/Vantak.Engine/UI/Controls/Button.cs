namespace Vantak.Engine;

public class Button : Control, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Does what a click does: nothing unless the button is usable.</summary>
    public void Click()
    {
        if (IsUsable)
        {
            Clicked?.Invoke();
        }
    }

    public void OnPointerClick(PointerEvent pointer) => Click();
}
