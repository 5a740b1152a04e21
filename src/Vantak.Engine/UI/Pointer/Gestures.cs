namespace Vantak.Engine;

/// <summary>Reads clicks, drags and the wheel as taps, swipes and pinches on the 3D scene.</summary>
public static class Gestures
{
    private const float PinchPerNotch = 4;

    private static Vector2? pressPosition;
    private static bool swiping;

    /// <summary>This frame's gesture, if there is one.</summary>
    public static Gesture? Current { get; private set; }

    /// <summary>Whether widgets keep for themselves what starts over them.</summary>
    public static bool YieldToUi { get; set; } = true;

    internal static void Update(bool overUi)
    {
        bool free = !(overUi && YieldToUi);
        if (Input.WasPressed(Key.MouseLeft))
        {
            pressPosition = free ? Input.Pointer : null;
            swiping = false;
        }

        Current = pressPosition is { } start ? FollowPress(start)
            : free && Input.Wheel != 0 ? new Gesture(GestureKind.Pinch, Input.Pointer, PinchDelta: Input.Wheel * PinchPerNotch)
            : null;
    }

    private static Gesture? FollowPress(Vector2 start)
    {
        swiping |= Vector2.Distance(start, Input.Pointer) > UiPointer.DragThreshold * Canvas.ScaleFactor;
        if (!Input.IsHeld(Key.MouseLeft))
        {
            pressPosition = null;
            return new Gesture(swiping ? GestureKind.SwipeEnd : GestureKind.Tap, Input.Pointer);
        }

        Vector2 delta = Input.WasPressed(Key.MouseLeft) ? Vector2.Zero : Input.PointerDelta / Canvas.ScaleFactor;
        return swiping ? new Gesture(GestureKind.Swipe, Input.Pointer, delta) : null;
    }
}
