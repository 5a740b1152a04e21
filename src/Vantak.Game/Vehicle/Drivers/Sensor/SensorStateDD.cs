using static Vantak.AbstractDriver;

namespace Vantak;

/// <summary>Lets the body fall back to the held angle.</summary>
public class SensorStateDD(DriverSensor d) : SensorStateD(d, DriverState.DD)
{
    public override void Update(float value)
    {
        EaseAngle(HoldAngle, 1);
        SwitchIf(MathF.Abs(Angle) < MathF.Abs(HoldAngle) - Tolerance, DriverState.DH);
    }

    public override bool Check(float value)
    {
        CheckCounterTilt(value);
        return false;
    }
}
