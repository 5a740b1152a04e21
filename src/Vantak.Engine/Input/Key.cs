namespace Vantak.Engine;

/// <summary>Every button the game listens to: keyboard, mouse and gamepad.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    A,
    C,
    D,
    S,
    W,
    Space,
    Shift,
    Escape,
    Enter,
    Backspace,
    Delete,
    Home,
    End,
    F3,
    F11,
    MouseLeft,
    MouseRight,
    PadSouth,
    PadEast,
    PadWest,
    PadNorth,
}
