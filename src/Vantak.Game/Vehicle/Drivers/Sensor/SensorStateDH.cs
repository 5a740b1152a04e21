using static Vantak.AbstractDriver;

namespace Vantak;

/// <summary>Keeps the body at an angle in proportion to the tilt.</summary>
public class SensorStateDH(DriverSensor d) : SensorStateD(d, DriverState.DH)
{
    public override void Update(float value) => EaseAngle(HoldAngle, DriverSensor.STEER_SENSITIVE_DRIFT_RATIO);

    public override bool Check(float value)
    {
        if (!SwitchIf(MathF.Abs(Angle) < DriverSensor.DRIFT_STOP_ANGLE, DriverState.DS))
        {
            CheckCounterTilt(value);
        }

        return false;
    }
}
