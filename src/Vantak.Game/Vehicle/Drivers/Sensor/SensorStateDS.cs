/*
 * Derives its duration from the entry angle, then fades that angle linearly with the time in the
 * state. Leaving for LF is what stops the drift.
 */
using static Vantak.AbstractDriver;

namespace Vantak;

/// <summary>Straightens the body at a fixed rate and ends the drift.</summary>
public class SensorStateDS(DriverSensor d) : AbstractDriverState(d, DriverState.DS)
{
    private float stopAngle;
    private float stopTime;

    public override void OnEnter(DriverState stateFrom, float first, float second, float third)
    {
        car.driftStopTime = 0;
        stopAngle = Angle;
        // 6 degrees take 0.15 seconds. At 0 degrees the time is 0, and the first step switches
        // before Update would divide by it.
        stopTime = MathF.Abs(stopAngle) / DriverSensor.DRIFT_STOP_ANGLE * DriverSensor.DRIFT_STOP_TIME;
    }

    public override void OnLeave(DriverState stateTo) => car.StopDrift();

    public override void Update(float value)
    {
        car.driftStopTime = value;
        if (!SwitchIf(value > stopTime, DriverState.LF))
        {
            Angle = stopAngle * (1 - value / stopTime);
        }
    }
}
