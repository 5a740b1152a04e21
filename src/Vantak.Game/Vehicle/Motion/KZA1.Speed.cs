namespace Vantak;

public partial class KZA1
{
    /// <summary>The speed, in km/h, to which acceleration times refer, and at which the acceleration curve changes.</summary>
    private const float ReferenceKmh = 100;

    private const float IdleLimitRatio = 1.1f;
    private const float DriftDecayPerKmh = 1f / 200;

    /// <summary>In m/s for each physics step.</summary>
    private const float BrakeStep = 0.1f;

    /// <summary>Below this share of its top speed a drifting car still accelerates.</summary>
    private const float DriftAccelerationShare = 0.7f;

    /// <summary>How fast, per second, speed above the top speed is lost.</summary>
    private const float ExcessDecayRate = 5;

    /// <summary>In km/h.</summary>
    public float topSpeed = 200;

    /// <summary>The limit while nitro adds power.</summary>
    public float topSpeedMSLimited;

    public float topSpeedMS;

    /// <summary>The acceleration at a standstill, in m/s².</summary>
    public float accelStart = 2;

    /// <summary>How fast the acceleration grows below 100 km/h, in m/s³.</summary>
    public float accelK;

    /// <summary>Twice the acceleration just above 100 km/h.</summary>
    public float accelMax;

    /// <summary>The speed along the road, in m/s.</summary>
    public float addVelocity;

    public float nitroAccel = 30;

    /// <summary>The m/s² that each degree of slip costs in a drift.</summary>
    public float driftDecay;

    public float CurrentVelocity
    {
        get => addVelocity;
        set => addVelocity = value;
    }

    /// <param name="speed">The top speed in km/h.</param>
    /// <param name="accel">Seconds from 0 to 100 km/h.</param>
    public void SetTopSpeed(float speed, float accel)
    {
        topSpeed = speed;
        topSpeedMS = speed * MsPerKmh;
        topSpeedMSLimited = topSpeedMS * IdleLimitRatio;
        driftDecay = speed * DriftDecayPerKmh;

        // The acceleration grows linearly with time. It never shrinks, however slow the car: the square roots would have no value.
        accelK = MathF.Max(2 * (ReferenceKmh * MsPerKmh / accel - accelStart) / accel, 0);
        accelMax = RisingAcceleration(ReferenceKmh);
    }

    /// <summary>The acceleration at the measured speed, in m/s². It rises up to 100 km/h and falls to 1 at the top speed.</summary>
    protected float CalcEngineTorque()
    {
        return carSpeedKM < ReferenceKmh
            ? RisingAcceleration(carSpeedM)
            : Maths.Lerp(accelMax, accelStart, Maths.InverseLerp(ReferenceKmh, topSpeed, carSpeedKM)) / 2;
    }

    protected void UpdateVelocity()
    {
        float dt = Clock.DeltaTime;
        driftTime += dt;
        if (driftState)
        {
            bool accelerates = addVelocity < DriftAccelerationShare * topSpeedMS;
            addVelocity += dt * (accelerates ? CalcEngineTorque() : -MathF.Abs(driftVelocityRotationAngles.Y) * driftDecay);
        }
        else if (carBrake)
        {
            addVelocity = MathF.Max(0, addVelocity - BrakeStep);
        }
        else if (addVelocity < topSpeedMS)
        {
            addVelocity += dt * CalcEngineTorque();
        }

        if (carNitro && addVelocity < topSpeedMSLimited)
        {
            addVelocity += dt * nitroAccel;
        }
        else if (addVelocity > topSpeedMS)
        {
            addVelocity -= dt * (addVelocity - topSpeedMS) * ExcessDecayRate;
        }
    }

    private float RisingAcceleration(float speed) => MathF.Sqrt(2 * accelK * speed + accelStart * accelStart);
}
