using static Vantak.AbstractDriver;

namespace Vantak;

/// <summary>The base of the tilt states in which the body follows the tilt.</summary>
public abstract class SensorStateD(DriverSensor d, DriverState state) : AbstractDriverState(d, state)
{
    /// <summary>An easing never arrives: this many degrees short of its target count as there.</summary>
    protected const float Tolerance = 1;

    private const float FullHoldAngle = 40;

    protected float HoldAngle => car.carSteer * FullHoldAngle;

    protected void EaseAngle(float target, float rate) => Angle = Maths.Lerp(Angle, target, Clock.Step * rate);

    /// <summary>A light tilt against the drift ends it, and a hard one throws it to the other side.</summary>
    protected void CheckCounterTilt(float steerTarget)
    {
        SwitchIf(Angle * steerTarget < 0, MathF.Abs(steerTarget) < DriverSensor.DRIFT_REVERSE_STEER ? DriverState.DS : DriverState.DI);
    }
}
