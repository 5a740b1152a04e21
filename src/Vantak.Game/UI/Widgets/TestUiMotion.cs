namespace Vantak;

/// <summary>Lets a button replay every opening motion of the scene.</summary>
public class TestUiMotion : Component
{
    public void OpenAll() => UiMotionManager.OpenAll();
}
