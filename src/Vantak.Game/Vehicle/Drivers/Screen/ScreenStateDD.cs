using static Vantak.AbstractDriver;

namespace Vantak;

/// <summary>Lets the body angle fall. Its first parameter is how fast, in degrees per hundredth of a second.</summary>
public class ScreenStateDD(DriverScreen d) : ScreenStateD(d, DriverState.DD)
{
    public override void OnEnter(DriverState stateFrom, float first, float second, float third)
    {
        SetStepChangedInformation(-Maths.Sign(Angle) * first, DriverScreen.SMOOTH_STEP_TIME);
    }

    public override void Update(float value)
    {
        Angle += value;
        SwitchIf(MathF.Abs(Angle) < DriverScreen.DRIFT_STOP_ANGLE, DriverState.DS);
    }

    public override bool Check(float value) => SwitchIf(Pressed != 0 && Angle * Pressed < HoldAngle, DriverState.DI);
}
