namespace Vantak;

/// <summary>The kinds of steering and brake button.</summary>
public enum TouchBtn
{
    TURN_LEFT,
    TURN_RIGHT,
    BRAKE_LEFT,
    BRAKE_RIGHT,

    /// <summary>The number of kinds.</summary>
    _MAX,
}
