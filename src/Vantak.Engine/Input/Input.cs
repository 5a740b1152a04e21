namespace Vantak.Engine;

/// <summary>
/// The state of keys, pointer and stick in this frame. The host feeds events in at any time; they take effect in order at the start of
/// a frame, held back as far as it takes for every press to last at least one frame.
/// </summary>
public static class Input
{
    private static readonly Queue<InputEvent> Pending = new();
    private static ulong held;
    private static ulong changed;

    private enum EventKind
    {
        Press,
        Release,
        Move,
        Wheel,
        Character,
    }

    /// <summary>In screen pixels from the lower left corner.</summary>
    public static Vector2 Pointer { get; private set; }

    public static Vector2 PointerDelta { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>The gamepad's left stick, -1 to 1, x right and y up; zero without a gamepad. The host sets it.</summary>
    public static Vector2 Stick { get; set; }

    /// <summary>The gamepad's right stick, the same way round as <see cref="Stick"/>.</summary>
    public static Vector2 RightStick { get; set; }

    public static bool AnyPressed => (held & changed) != 0;

    public static bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (held & changed & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (~held & changed & Bit(key)) != 0;

    public static void Press(Key key) => Pending.Enqueue(new InputEvent(EventKind.Press, key));

    public static void Release(Key key) => Pending.Enqueue(new InputEvent(EventKind.Release, key));

    public static void MovePointer(Vector2 pixels) => Pending.Enqueue(new InputEvent(EventKind.Move, Value: pixels));

    public static void TurnWheel(float notches) => Pending.Enqueue(new InputEvent(EventKind.Wheel, Value: new Vector2(0, notches)));

    public static void Type(string text) => Pending.Enqueue(new InputEvent(EventKind.Character, Text: text));

    public static void ReleaseAll()
    {
        foreach (Key key in Enum.GetValues<Key>())
        {
            Release(key);
        }
    }

    internal static void BeginFrame()
    {
        Vector2 before = Pointer;
        changed = 0;
        Wheel = 0;
        Typed = "";
        while (Pending.TryPeek(out InputEvent next) && TryApply(next))
        {
            Pending.Dequeue();
        }

        PointerDelta = Pointer - before;
    }

    internal static void Clear()
    {
        Pending.Clear();
        held = changed = 0;
        Pointer = Stick = RightStick = default;
    }

    private static ulong Bit(Key key) => 1UL << (int)key;

    private static bool TryApply(InputEvent next)
    {
        switch (next.Kind)
        {
            case EventKind.Press or EventKind.Release when IsHeld(next.Key) != (next.Kind == EventKind.Press):
                if ((changed & Bit(next.Key)) != 0)
                {
                    return false;
                }

                held ^= Bit(next.Key);
                changed |= Bit(next.Key);
                break;
            case EventKind.Move:
                // A button must be seen where it went down or up.
                if ((changed & Bit(Key.MouseLeft)) != 0)
                {
                    return false;
                }

                Pointer = next.Value;
                break;
            case EventKind.Wheel:
                Wheel += next.Value.Y;
                break;
            case EventKind.Character:
                Typed += next.Text;
                break;
        }

        return true;
    }

    private readonly record struct InputEvent(EventKind Kind, Key Key = default, Vector2 Value = default, string? Text = null);
}
