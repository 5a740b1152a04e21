namespace Vantak;

/// <summary>Steering by buttons. A drift adds an eased increment to the body angle in every physics step.</summary>
public class DriverScreen : PlayerDriver
{
    /// <summary>Seconds of the short easing.</summary>
    public const float SMOOTH_STEP_TIME = 0.1f;

    public const float DRIFT_STOP_ANGLE = 10;
    public const float DRIFT_STOP_TIME = 0.4f;

    // Increments, in degrees per hundredth of a second.
    public const float DRIFT_ANGLE_DEC_RATIO = 0.3f;
    public const float DRIFT_ANGLE_INC_RATIO = 0.8f;
    public const float DRIFT_ANGLE_HOLD_RATIO = 0.5f;

    /// <summary>Degrees per physics step.</summary>
    public float moveStep;

    private float stepFrom;
    private float stepChanged;
    private float stepChangedDuration;

    public DriverScreen(KZH1 car, KZRaceWayAwareness wayKnow, PE_IUserInput userInput)
        : base(car, wayKnow, userInput)
    {
        _ = new ScreenStateLF(this);
        _ = new ScreenStateDI(this);
        _ = new ScreenStateDD(this);
        _ = new ScreenStateDH(this);
        _ = new ScreenStateDS(this);
        Switch2State(car.IsDrift ? DriverState.DD : DriverState.LF, DRIFT_ANGLE_HOLD_RATIO);
    }

    public override void Reset()
    {
        base.Reset();
        moveStep = 0;
    }

    /// <summary>Eases the increment to a new value, over the first seconds of the current state.</summary>
    public void SetStepChangedInformation(float stepTo, float duration)
    {
        stepChangedDuration = duration;
        stepFrom = moveStep;
        stepChanged = stepTo - moveStep;
    }

    public void ResetStepChangedInformation() => moveStep = 0;

    protected override void StepDrift()
    {
        if (currentTime <= stepChangedDuration)
        {
            moveStep = stepFrom + stepChanged * currentTime / stepChangedDuration;
        }

        currentStateHolder!.Update(moveStep);
    }

    protected override void CheckState() => currentStateHolder!.Check(currentTime);
}
