namespace Vantak.Content;

/// <summary>Keeps a widget in step with something that its screen's code does not draw, once a frame.</summary>
internal sealed class Watch(Action update) : Component
{
    protected override void OnLateFrame() => update();
}
