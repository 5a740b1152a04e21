/*
 * Ignores the increment and counts its own time in the car's driftStopTime, one physics step per
 * Update. It does not override Check, so the buttons cannot cut it short.
 */
using static Vantak.AbstractDriver;

namespace Vantak;

/// <summary>Straightens the body in a fixed time and ends the drift.</summary>
public class ScreenStateDS(DriverScreen d) : ScreenStateD(d, DriverState.DS)
{
    private float stopAngle;

    public override void OnEnter(DriverState stateFrom, float first, float second, float third)
    {
        car.driftStopTime = 0;
        stopAngle = Angle;
    }

    public override void OnLeave(DriverState stateTo)
    {
        car.StopDrift();
        // A leftover increment would be the starting point of the next drift's easing.
        ResetStepChangedInformation();
    }

    public override void Update(float value)
    {
        car.driftStopTime += Clock.Step;
        if (!SwitchIf(car.driftStopTime >= DriverScreen.DRIFT_STOP_TIME, DriverState.LF))
        {
            Angle = stopAngle * (1 - car.driftStopTime / DriverScreen.DRIFT_STOP_TIME);
        }
    }
}
