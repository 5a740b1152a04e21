using static Vantak.AbstractDriver;

namespace Vantak;

/// <summary>Swings the body out. From far away it overshoots the held angle by half the way; from near by it creeps up to it.</summary>
public class ScreenStateDI(DriverScreen d) : ScreenStateD(d, DriverState.DI)
{
    private const float AngleLimit = 80;
    private const float OvershootShare = 0.5f;
    private const float FastSwingAbove = 30;
    private const float SlowEasingTime = 0.5f;

    /// <summary>A swing that would peak below this goes straight to the hold.</summary>
    private const float OvershootAbove = 45;

    /// <summary>A drift swings out this far even when the button is let go at once.</summary>
    private const float MinSwing = 15;

    private float angleTarget;
    private float angleMax;
    private int savedSteerPressed;
    private bool firstIncPhase;

    public override void OnEnter(DriverState stateFrom, float first, float second, float third)
    {
        car.StartDrift();
        savedSteerPressed = Pressed;
        angleTarget = Pressed * HoldAngle;
        float swing = angleTarget - Angle;
        angleMax = MathF.Min(AngleLimit, MathF.Abs(angleTarget + swing * OvershootShare));
        if (MathF.Abs(swing) > FastSwingAbove)
        {
            SetStepChangedInformation(Pressed * DriverScreen.DRIFT_ANGLE_INC_RATIO, DriverScreen.SMOOTH_STEP_TIME);
        }
        else
        {
            SetStepChangedInformation(Pressed * DriverScreen.DRIFT_ANGLE_HOLD_RATIO, SlowEasingTime);
        }

        firstIncPhase = stateFrom == DriverState.LF;
    }

    public override void Update(float value)
    {
        float next = Angle + car.driftScoreRatio * value;
        bool overshoots = angleMax > OvershootAbove;
        if (MathF.Abs(next) < (overshoots ? angleMax : MathF.Abs(angleTarget)))
        {
            Angle = next;
        }
        else if (overshoots)
        {
            Switch2State(DriverState.DD, DriverScreen.DRIFT_ANGLE_DEC_RATIO);
        }
        else
        {
            Switch2State(DriverState.DH);
        }
    }

    public override bool Check(float value)
    {
        if (Pressed != 0)
        {
            return SwitchIf(Pressed * savedSteerPressed < 0, DriverState.DI);
        }

        return SwitchIf(!firstIncPhase || MathF.Abs(Angle) > MinSwing, DriverState.DD, DriverScreen.DRIFT_ANGLE_HOLD_RATIO);
    }
}
