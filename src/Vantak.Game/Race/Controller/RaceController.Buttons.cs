/*
 * Turns the HUD's steering and brake buttons into the working values carSteer, carSteerPressed and
 * brakeKey, which are latched afterwards for the hero's driver. A button registers with a held and
 * a pressed callback, and PollButtons tests it whenever input is read, after the steer has been
 * zeroed or taken from the tilt. With both directions down, the one pressed last steers;
 * mLastPressKey keeps track of it.
 */
namespace Vantak;

// The steering and brake areas of the HUD.
public sealed partial class RaceController
{
    public const int PRESSKEY_NONE = 0;
    public const int PRESSKEY_LEFT = 1;
    public const int PRESSKEY_RIGHT = 2;

    private const float BrakeLightDelay = 0.3f;

    /// <summary>The buttons of each <see cref="TouchBtn"/> kind by name, in the order of registration.</summary>
    private readonly OrderedDictionary<string, TouchScripts>[] mTouchBtnList = [[], [], [], []];

    /// <summary>The turn button pressed last, as a PRESSKEY value; none once that is released.</summary>
    private int mLastPressKey;

    /// <summary>A name that is already registered for that kind keeps its first button.</summary>
    public void RegisterCtrlButton(TouchScripts btn, string name, TouchBtn type)
    {
        // The kind's number is the index, so TouchBtn values must stay within 0 to 3. A rejected
        // duplicate gets no callbacks either.
        if (!mTouchBtnList[(int)type].TryAdd(name, btn))
        {
            return;
        }

        if (type is TouchBtn.TURN_LEFT or TouchBtn.TURN_RIGHT)
        {
            btn.SignEvent(button => OnTurnHeld(type, button), (_, pressed) => OnTurnPressed(type, pressed));
        }
        else
        {
            // ReadInput clears brakeKey before it polls, so the held callback has to set it again
            // while the button stays down.
            btn.SignEvent(_ => SetBrake(type, true), (_, pressed) => OnBrakePressed(type, pressed));
        }
    }

    /// <summary>Releases every button. The latched values stay as they are.</summary>
    public void ResetValue()
    {
        carSteer = 0;
        brakeKey = false;
        ForEachButton(static button => button.Reset());
    }

    private static int DirectionOf(TouchBtn turn) => turn == TouchBtn.TURN_LEFT ? -1 : 1;

    private static int PressKeyOf(TouchBtn turn) => turn == TouchBtn.TURN_LEFT ? PRESSKEY_LEFT : PRESSKEY_RIGHT;

    private void PollButtons() => ForEachButton(static button => button.TestTouch());

    private void ForEachButton(Action<TouchScripts> action)
    {
        foreach (var kind in mTouchBtnList)
        {
            foreach (var (_, button) in kind)
            {
                action(button);
            }
        }
    }

    private void ShowPressed(TouchBtn kind, bool pressed)
    {
        foreach (var (_, button) in mTouchBtnList[(int)kind])
        {
            button.ShowPressed(pressed);
        }
    }

    private void OnTurnHeld(TouchBtn turn, TouchScripts button)
    {
        // While both are held the older button is ignored; once the newer is released the key is
        // none and the older steers again. Left with a presstime of 0.5 gives -0.5 *
        // BUTTON_PRESS_DAMPING.
        if (mLastPressKey == PRESSKEY_NONE || mLastPressKey == PressKeyOf(turn))
        {
            carSteer = DirectionOf(turn) * RaceConst.BUTTON_PRESS_DAMPING * button.presstime;
            RecordKey(turn, true);
        }
    }

    private void OnTurnPressed(TouchBtn turn, bool pressed)
    {
        RecordKey(turn, pressed);
        if (pressed)
        {
            (carSteerPressed, mLastPressKey) = (DirectionOf(turn), PressKeyOf(turn));
            return;
        }

        // Releasing the older button must not end the steer of the newer one, so only the button
        // pressed last clears these.
        if (mLastPressKey == PressKeyOf(turn))
        {
            (carSteerPressed, mLastPressKey) = (0, PRESSKEY_NONE);
        }

        foreach (var (_, button) in mTouchBtnList[(int)turn])
        {
            button.ResetPressTime();
        }
    }

    private void OnBrakePressed(TouchBtn brake, bool pressed)
    {
        SetBrake(brake, pressed);
        if (pressed)
        {
            CallAfter(BrakeLightDelay, TurnOnBlackLights);
            return;
        }

        // A tap shorter than BrakeLightDelay thus never lights the lamps. During a drift a release
        // leaves them as they are.
        CancelCalls(TurnOnBlackLights);
        if (!mWatchCar.IsDrift)
        {
            mWatchCar.TurnOnBlackLights(false);
        }
    }

    private void SetBrake(TouchBtn brake, bool down)
    {
        brakeKey = down;
        RecordKey(brake, down);
    }

    private void TurnOnBlackLights() => mWatchCar.TurnOnBlackLights(true);

    private void RecordKey(TouchBtn kind, bool down)
    {
        // Without a recording RecordedKeys is null and the assignments do nothing. BRAKE_RIGHT
        // falls to the default.
        switch (kind)
        {
            case TouchBtn.TURN_LEFT:
                RecordedKeys?.LeftKey = down;
                break;
            case TouchBtn.TURN_RIGHT:
                RecordedKeys?.RightKey = down;
                break;
            case TouchBtn.BRAKE_LEFT:
                RecordedKeys?.LeftBrake = down;
                break;
            default:
                RecordedKeys?.RightBrake = down;
                break;
        }
    }
}
