using static Vantak.PageRaceUIData;

namespace Vantak;

/// <summary>
/// Lets keyboard and gamepad press the race page's own areas and buttons, in whichever control layout is on show, where the pointer
/// could press them now: nothing that a layer, a pop-up or a guide's shield covers. The page's own flash, which hides a cut while the
/// race goes on, covers nothing from the keys.
/// </summary>
public class RaceKeys : Component
{
    /// <summary>How far the stick must lean to count as a steering key.</summary>
    private const float StickThreshold = 0.4f;

    /// <summary>
    /// The seconds of holding that a key press starts with. Steering grows with the time held, and the tap of a key is so short that
    /// it would otherwise move the car by a few centimetres only.
    /// </summary>
    private const float KeyHeadStart = 0.12f;

    private static readonly Key[] LeftKeys = [Key.Left, Key.A];
    private static readonly Key[] RightKeys = [Key.Right, Key.D];
    private static readonly Key[] BrakeKeys = [Key.Down, Key.S, Key.Space, Key.PadWest, Key.PadEast];
    private static readonly Key[] NitroKeys = [Key.Up, Key.W, Key.Shift, Key.PadSouth];
    private static readonly Key[] CameraKeys = [Key.C, Key.PadNorth];

    /// <summary>What a key can do in a race.</summary>
    public enum Deed
    {
        SteerLeft,
        SteerRight,
        Brake,
        Nitro,
        Camera,
    }

    private Area[] leftAreas = [];
    private Area[] rightAreas = [];
    private Area[] brakeAreas = [];
    private Button nitro = null!;
    private Button camera = null!;

    /// <summary>Of two opposite keys that are both held, the one pressed later steers.</summary>
    private bool rightIsNewer;

    /// <summary>The keys that do it, those that the display names first.</summary>
    public static IReadOnlyList<Key> KeysOf(Deed deed) => deed switch
    {
        Deed.SteerLeft => LeftKeys,
        Deed.SteerRight => RightKeys,
        Deed.Brake => BrakeKeys,
        Deed.Nitro => NitroKeys,
        _ => CameraKeys,
    };

    protected override void OnStart()
    {
        PageRace page = Get<PageRace>()!;
        Area[] Find(params string[] names) => [.. names.Select(name => new Area(page.GetTouch(name)!))];
        leftAreas = Find(TouLeftTurn2, TouLeftTurn3);
        rightAreas = Find(TouRightTurn2, TouRightTurn3);
        brakeAreas = Find(TouRightBrake1, TouRightBrake2, TouRightBrake3);
        nitro = page.GetButton(BtnN2O)!;
        camera = page.GetButton(BtnCamera)!;
    }

    protected override void OnFrame()
    {
        bool left = AnyHeld(LeftKeys) || Input.Stick.X < -StickThreshold;
        bool right = AnyHeld(RightKeys) || Input.Stick.X > StickThreshold;
        if (left != right)
        {
            rightIsNewer = left;
        }

        Hold(leftAreas, left && !(right && rightIsNewer));
        Hold(rightAreas, right && (!left || rightIsNewer));
        Hold(brakeAreas, AnyHeld(BrakeKeys));

        if (AnyPressed(NitroKeys))
        {
            Click(nitro);
        }

        if (AnyPressed(CameraKeys))
        {
            Click(camera);
        }
    }

    private static bool AnyHeld(Key[] keys) => Array.Exists(keys, Input.IsHeld);

    private static bool AnyPressed(Key[] keys) => Array.Exists(keys, Input.WasPressed);

    private void Hold(Area[] areas, bool held)
    {
        foreach (Area area in areas)
        {
            area.Hold(held && area.Touch.IsRunning && Reaches(area.Touch));
        }
    }

    private void Click(Button button)
    {
        if (button.IsRunning && button.IsUsable && Reaches(button))
        {
            button.Click();
        }
    }

    /// <summary>Whether nothing but the race page itself lies over the middle of the widget.</summary>
    private bool Reaches(Component widget) => UiPointer.HitTest(widget.RectTransform.ScreenCenter)?.Transform.IsWithin(Transform) == true;

    /// <summary>
    /// A touch area, and whether it is a key that holds it down: a press made with the mouse is not ours to end. A guide that waits
    /// for a button closes on any press, and a player who is busy steering would dismiss it unread.
    /// </summary>
    private sealed class Area(TouchScripts touch)
    {
        private bool heldByKey;

        public TouchScripts Touch => touch;

        public void Hold(bool held)
        {
            if (held && !touch.isClick && !TutorialManager.instance.WaitsForButton)
            {
                heldByKey = true;
                touch.OnPointerDown(default);
                touch.presstime = KeyHeadStart;
            }
            else if (!held && heldByKey)
            {
                heldByKey = false;
                touch.OnPointerUp(default);
            }
        }
    }
}
