namespace Vantak;

/// <summary>Adds free steering: a car that is not auto-driven turns about its rear axle and moves along its own heading.</summary>
public class KZH1 : KZA1
{
    /// <summary>The speed, in m/s, up to which the turn rate depends on the speed.</summary>
    public const float LOWTURN_SPEED_MAX = 10;

    /// <summary>The cosine of the angle off the road beyond which the car cannot be steered further out.</summary>
    private const float RoadGuardCosine = 0.7f;

    /// <summary>Degrees of slip, at top speed, for each degree by which the body misses the section's drift angle.</summary>
    private const float DriftSlip = 0.12f;

    private const float LowTurnRadius = 3;
    private const float LowTurnLockDegrees = 30;

    /// <summary>Radians a second for each degree of the steering limit.</summary>
    private const float LowTurnRatePerDegree = 0.14f;

    /// <summary>The car follows the road instead of being steered.</summary>
    public bool autoDrive = true;

    /// <summary>The yaw rate at full steer, in radians a second.</summary>
    public float angleTurnSpeed;

    /// <summary>Keeps a drift's slip at the value that it has.</summary>
    public bool fastDrift;

    public bool IsAutoDriver
    {
        get => autoDrive;
        set => autoDrive = value;
    }

    public override void SetEngineData(KZEngineData engineData)
    {
        base.SetEngineData(engineData);
        angleTurnSpeed = Maths.Lerp(0.7f, 0.9f, Maths.InverseLerp(100, 280, topSpeed));
    }

    /// <param name="next">False when the car fell back to the previous section.</param>
    public virtual void OnSectionChanged(bool next)
    {
    }

    /// <summary>The steering limit in degrees at a speed in km/h.</summary>
    public float EvaluateSpeedToTurn(float speed) => Maths.Lerp(maximumTurn, minimumTurn, speed / (topSpeed / 2));

    protected override void ApplyAction1()
    {
        if (autoDrive)
        {
            base.ApplyAction1();
            return;
        }

        UpdateVelocity();
        if (driftState)
        {
            Drift();
        }
        else
        {
            SteerFreely();
        }
    }

    /// <summary>At the section's drift angle the car slides exactly along the road. Any other angle sends it off that line.</summary>
    private void Drift()
    {
        if (!fastDrift)
        {
            float miss = BodyRotationAngle - wayKnow.CurrentSectionDriftAngle;
            driftVelocityRotationAngles.Y = miss * DriftSlip * (topSpeed / MathF.Max(carSpeedKM, 1));
        }

        SlideAlongRoad();
    }

    private void SteerFreely()
    {
        Vector3 heading = carTransform.Forward.WithY(0);
        Vector3 road = wayKnow.posInfo.directionForward;
        if (Vector3.Dot(road, heading) < RoadGuardCosine && Vector3.Cross(road, heading).Y * carSteer > 0)
        {
            return;
        }

        (Vector3 pivot, float rate) = addVelocity > LOWTURN_SPEED_MAX ? (rearWheelCenter, angleTurnSpeed) : LowSpeedTurn();
        carTransform.RotateAround(carTransform.TransformPoint(pivot), carTransform.Up, rate * Maths.RadToDeg * Clock.Step * carSteer);
        SetVelocity(heading * addVelocity);
    }

    /// <summary>A slow car rolls round a point beside its rear axle.</summary>
    private (Vector3 Pivot, float Rate) LowSpeedTurn()
    {
        currentMaxSteerAngle = EvaluateSpeedToTurn(carSpeedKM);
        float radius = LowTurnRadius / MathF.Cos(LowTurnLockDegrees * carSteer * Maths.DegToRad);
        float limit = LowTurnRatePerDegree * currentMaxSteerAngle;
        return (rearWheelCenter + Vector3.Right * (radius * carSteer), Maths.Clamp(relativeVelocity.Z / radius, -limit, limit));
    }
}
