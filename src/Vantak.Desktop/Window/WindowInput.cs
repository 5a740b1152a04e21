using Raylib_cs;
using Gesture = Raylib_cs.Gesture;

namespace Vantak.Desktop;

/// <summary>Turns the state of keyboard, mouse and gamepads into the engine's input events.</summary>
internal sealed unsafe class WindowInput
{
    private const int GamepadSlots = 4;
    private const float StickDeadZone = 0.15f;

    /// <summary>A gesture that a mouse cannot make and that the window library replaces at any button event.</summary>
    private const Gesture Marker = Gesture.PinchOut;

    /// <summary>The type of the window library's automation event that sets the current gesture.</summary>
    private const uint SetGestureEvent = 17;

    private static readonly (KeyboardKey Source, Key Key)[] Keyboard =
    [
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.W, Key.W), (KeyboardKey.A, Key.A), (KeyboardKey.S, Key.S), (KeyboardKey.D, Key.D), (KeyboardKey.C, Key.C),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
        (KeyboardKey.F3, Key.F3), (KeyboardKey.F11, Key.F11), (KeyboardKey.Q, Key.Q), (KeyboardKey.E, Key.E),
    ];

    private static readonly (GamepadButton Source, Key Key)[] Gamepad =
    [
        (GamepadButton.RightFaceDown, Key.PadSouth), (GamepadButton.RightFaceRight, Key.PadEast),
        (GamepadButton.RightFaceLeft, Key.PadWest), (GamepadButton.RightFaceUp, Key.PadNorth), (GamepadButton.MiddleRight, Key.Escape),
        (GamepadButton.LeftFaceUp, Key.PadUp), (GamepadButton.LeftFaceDown, Key.PadDown), (GamepadButton.LeftFaceLeft, Key.PadLeft),
        (GamepadButton.LeftFaceRight, Key.PadRight), (GamepadButton.LeftTrigger1, Key.PadLeftShoulder),
        (GamepadButton.RightTrigger1, Key.PadRightShoulder),
    ];

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private HashSet<Key> held = [];
    private HashSet<Key> heldBefore = [];
    private Vector2 pointer;

    /// <summary>
    /// The window library keeps only a mouse button's last state, so a click shorter than a frame, such as a touchpad's tap, would be lost.
    /// It does show as the loss of the marker that is set here.
    /// </summary>
    public void Poll()
    {
        MarkButtons();
        Raylib.PollInputEvents();
    }

    /// <summary>To be called before the window library reads its events, for <see cref="WasClickedQuickly"/>.</summary>
    public static void MarkButtons()
    {
        var mark = new AutomationEvent { Type = SetGestureEvent };
        mark.Params[0] = (int)Marker;
        Raylib.PlayAutomationEvent(mark);
    }

    /// <summary>Whether the left button went down and up again between the last two readings, after the buttons were marked.</summary>
    public static bool WasClickedQuickly() =>
        Raylib.GetGestureDetected() != Marker && !MouseButtonChanged() && !Raylib.IsMouseButtonDown(MouseButton.Left);

    public void Forward()
    {
        (held, heldBefore) = (heldBefore, held);
        held.Clear();
        ReadKeyboard();
        ReadMouse();
        ReadGamepads();
        foreach (Key key in Keys)
        {
            if (held.Contains(key) && !heldBefore.Contains(key))
            {
                Input.Press(key);
            }
            else if (!held.Contains(key) && heldBefore.Contains(key))
            {
                Input.Release(key);
            }
        }
    }

    private static float WithoutDeadZone(float axis) => Math.Sign(axis) * Maths.InverseLerp(StickDeadZone, 1, Math.Abs(axis));

    private static bool MouseButtonChanged()
    {
        for (MouseButton button = MouseButton.Left; button <= MouseButton.Back; button++)
        {
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
            {
                return true;
            }
        }

        return false;
    }

    private void ReadKeyboard()
    {
        for (int character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
        {
            Input.Type(char.ConvertFromUtf32(character));
        }

        foreach ((KeyboardKey source, Key key) in Keyboard)
        {
            Note(key, Raylib.IsKeyDown(source));
            if (key is Key.Backspace or Key.Delete && Raylib.IsKeyPressedRepeat(source))
            {
                PressAnew(key);
            }
        }

        // The queue also holds the keys that went down and up again within the frame.
        for (int pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            foreach ((KeyboardKey source, Key key) in Keyboard)
            {
                if ((int)source == pressed)
                {
                    PressAnew(key);
                }
            }
        }
    }

    private void ReadMouse()
    {
        var place = new Vector2(Raylib.GetMousePosition().X, Screen.Height - Raylib.GetMousePosition().Y);
        if (place != pointer)
        {
            Input.MovePointer(pointer = place);
        }

        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0)
        {
            Input.TurnWheel(notches);
        }

        Note(Key.MouseLeft, Raylib.IsMouseButtonDown(MouseButton.Left));
        Note(Key.MouseRight, Raylib.IsMouseButtonDown(MouseButton.Right));
        if (WasClickedQuickly())
        {
            PressAnew(Key.MouseLeft);
        }
    }

    private void ReadGamepads()
    {
        Vector2 stick = default;
        Vector2 rightStick = default;
        for (int pad = 0; pad < GamepadSlots && !GameLoop.IsPaused; pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad))
            {
                continue;
            }

            stick.X += WithoutDeadZone(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX));
            stick.Y -= WithoutDeadZone(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
            rightStick.X += WithoutDeadZone(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.RightX));
            rightStick.Y -= WithoutDeadZone(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.RightY));
            foreach ((GamepadButton source, Key key) in Gamepad)
            {
                Note(key, Raylib.IsGamepadButtonDown(pad, source));
            }
        }

        Input.Stick = Vector2.Clamp(stick, -Vector2.One, Vector2.One);
        Input.RightStick = Vector2.Clamp(rightStick, -Vector2.One, Vector2.One);
    }

    private void Note(Key key, bool isDown)
    {
        if (isDown)
        {
            held.Add(key);
        }
    }

    /// <summary>Sends a fresh press. The release follows in this frame's comparison if the key is no longer down.</summary>
    private void PressAnew(Key key)
    {
        Input.Release(key);
        Input.Press(key);
        heldBefore.Add(key);
    }
}
