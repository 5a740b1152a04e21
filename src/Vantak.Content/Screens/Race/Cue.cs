namespace Vantak.Content;

/// <summary>
/// A point in a screen's animation: runs an action so many real seconds after its widget has appeared, if it is still there.
/// </summary>
internal sealed class Cue(float seconds, Action action) : Component
{
    private float? remaining;

    protected override void OnEnable() => remaining = seconds;

    protected override void OnFrame()
    {
        remaining -= Clock.RealDeltaTime;
        if (remaining <= 0)
        {
            remaining = null;
            action();
        }
    }
}
