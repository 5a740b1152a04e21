namespace Vantak;

/// <summary>Steering by tilt. In a drift the body angle follows the tilt, and only a steady tilt changes the state.</summary>
public class DriverSensor : PlayerDriver
{
    /// <summary>Seconds for which a tilt must stay steady.</summary>
    public const float STEER_SENSITIVE_TIME = 0.1f;

    /// <summary>How far a steady tilt may wander.</summary>
    public const float STEER_SENSITIVE_STEP = 0.1f;

    public const float STEER_SENSITIVE_DRIFT_RATIO = 1.5f;
    public const float DRIFT_STOP_STEER = 0.3f;
    public const float DRIFT_REVERSE_STEER = 0.9f;
    public const float DRIFT_STOP_ANGLE = 12;

    /// <summary>Seconds to straighten up from <see cref="DRIFT_STOP_ANGLE"/>.</summary>
    public const float DRIFT_STOP_TIME = 0.3f;

    /// <summary>The last steer that stayed steady.</summary>
    public float steerTarget;

    private float steerCurrent;
    private float steerHoldTime;

    public DriverSensor(KZH1 car, KZRaceWayAwareness wayKnow, PE_IUserInput userInput)
        : base(car, wayKnow, userInput)
    {
        _ = new SensorStateLF(this);
        _ = new SensorStateDI(this);
        _ = new SensorStateDD(this);
        _ = new SensorStateDH(this);
        _ = new SensorStateDS(this);
        Switch2State(car.IsDrift ? DriverState.DI : DriverState.LF);
    }

    protected override void StepDrift() => currentStateHolder!.Update(currentTime);

    protected override void CheckState()
    {
        FilterSteer();
        currentStateHolder!.Check(steerTarget);
    }

    private void FilterSteer()
    {
        if (MathF.Abs(steerCurrent - car.carSteer) >= STEER_SENSITIVE_STEP)
        {
            steerHoldTime = 0;
            steerCurrent = car.carSteer;
            return;
        }

        steerHoldTime += Clock.DeltaTime;
        if (steerHoldTime > STEER_SENSITIVE_TIME)
        {
            steerTarget = steerCurrent;
        }
    }
}
