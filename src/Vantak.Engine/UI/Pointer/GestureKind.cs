namespace Vantak.Engine;

public enum GestureKind
{
    /// <summary>A press and release on the spot.</summary>
    Tap,

    /// <summary>Each frame of a drag.</summary>
    Swipe,

    SwipeEnd,

    /// <summary>A turn of the wheel.</summary>
    Pinch,
}
