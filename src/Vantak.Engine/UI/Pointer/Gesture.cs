namespace Vantak.Engine;

/// <summary>
/// What the pointer did to the 3D scene in one frame. Lengths are canvas units, so that the window's size does not matter.
/// </summary>
/// <param name="Position">Screen pixels from the lower left corner.</param>
/// <param name="Delta">A swipe's move in this frame.</param>
/// <param name="PinchDelta">Positive to zoom in.</param>
public sealed record Gesture(GestureKind Kind, Vector2 Position, Vector2 Delta = default, float PinchDelta = 0)
{
    /// <summary>Whether a swipe goes more to the left or right than up or down.</summary>
    public bool IsHorizontal => Math.Abs(Delta.X) >= Math.Abs(Delta.Y);

    /// <summary>The object whose collider the main camera sees at <see cref="Position"/>.</summary>
    public SceneObject? PickedObject =>
        Camera.Main is { } camera && Physics.Raycast(camera.ScreenRay(Position), out RayHit hit, camera.Far, LayerMask.All)
            ? hit.Collider.SceneObject
            : null;
}
