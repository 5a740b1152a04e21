namespace Vantak;

/// <summary>Decides whether gestures leave a pointer alone that is on a control.</summary>
public class UICompatibility : Component
{
    public void SetCompatibility(bool value) => Gestures.YieldToUi = value;
}
