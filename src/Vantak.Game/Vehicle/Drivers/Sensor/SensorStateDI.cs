/*
 * Recomputes its target in each physics step, so the swing follows the tilt while it grows. Check,
 * run each frame on the steady steer, can call it off early.
 */
using static Vantak.AbstractDriver;

namespace Vantak;

/// <summary>Swings the body out to twice the angle at which the tilt will hold it.</summary>
public class SensorStateDI(DriverSensor d) : SensorStateD(d, DriverState.DI)
{
    public override void OnEnter(DriverState stateFrom, float first, float second, float third) => car.StartDrift();

    public override void Update(float value)
    {
        float angleMax = 2 * HoldAngle;
        EaseAngle(angleMax, DriverSensor.STEER_SENSITIVE_DRIFT_RATIO * car.driftScoreRatio);
        // At a tilt of 0.5 the target is 40 degrees, and the swing ends above 39.
        SwitchIf(MathF.Abs(Angle) > MathF.Abs(angleMax) - Tolerance, DriverState.DD);
    }

    public override bool Check(float value)
    {
        SwitchIf(MathF.Abs(value) < DriverSensor.DRIFT_STOP_STEER && MathF.Abs(Angle) < DriverSensor.DRIFT_STOP_ANGLE, DriverState.DS);
        return false;
    }
}
