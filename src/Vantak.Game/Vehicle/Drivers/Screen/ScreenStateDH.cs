/*
 * Fades the increment to zero on entry, then leaves the angle alone until the button is released
 * or reversed. The driver ignores what Check returns.
 */
using static Vantak.AbstractDriver;

namespace Vantak;

/// <summary>Holds the drift for as long as its button is held.</summary>
public class ScreenStateDH(DriverScreen d) : ScreenStateD(d, DriverState.DH)
{
    public override void OnEnter(DriverState stateFrom, float first, float second, float third)
    {
        SetStepChangedInformation(0, DriverScreen.SMOOTH_STEP_TIME);
    }

    public override void Update(float value) => Angle += value;

    public override bool Check(float value)
    {
        if (Pressed == 0)
        {
            Switch2State(DriverState.DD, DriverScreen.DRIFT_ANGLE_HOLD_RATIO);
        }
        else if (Angle * Pressed < 0)
        {
            // With the body at 35 and left pressed, the product is -35, so a new swing starts.
            Switch2State(DriverState.DI);
        }

        return false;
    }
}
