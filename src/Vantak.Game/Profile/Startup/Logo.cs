namespace Vantak;

/// <summary>For development: holds a scene on screen, then goes on to the test scene.</summary>
public class Logo : Component
{
    private const float HoldSeconds = 5000f;

    protected override void OnStart() => CallAfter(HoldSeconds, () => Scene.Load("TestScene"));
}
