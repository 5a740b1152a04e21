namespace Vantak;

/// <summary>
/// The arcade engine. No forces move the car: each physics step works out one speed along the road and sets the body's velocity from it.
/// </summary>
public partial class KZA1 : KZB1
{
    /// <summary>Taken from every velocity, in place of gravity.</summary>
    public static readonly Vector3 gVelocity = new(0, 10, 0);

    /// <summary>The share of the body's yaw by which a drifting computer car leaves the road's direction.</summary>
    private const float AutoDriftSlip = 0.03f;

    /// <summary>The road is looked for from this far above the car to as far below it.</summary>
    private const float SlopeProbe = 1;

    /// <summary>The share of the way to the road's slope that the model tilts in a step, which hides the road's facets.</summary>
    private const float SlopeEasing = 0.3f;

    public float maximumTurn = 15;
    public float minimumTurn = 10;

    /// <summary>The sideways speed of a road-following car at full steer, in m/s.</summary>
    public float turnSpeed = 20;

    /// <summary>A factor on the level part of the velocity, by which opponents are balanced.</summary>
    public float velocityRatio = 1;

    public float currentMaxSteerAngle;

    /// <summary>Seconds since a drift last started or stopped.</summary>
    public float driftTime;

    /// <summary>Seconds for which the player's driver has been ending the drift; -1 when it has not.</summary>
    public float driftStopTime = -1;

    public KZRaceWayAwareness wayKnow = null!;

    /// <summary>Its y is the yaw of the body against the car.</summary>
    public Vector3 driftBodyRotationAngles;

    /// <summary>Its y is the yaw of a drifting car's velocity against the road.</summary>
    public Vector3 driftVelocityRotationAngles;

    /// <summary>The car's drift rating over 100: how quickly it swings out.</summary>
    public float driftScoreRatio = 1;

    private Vector3 roadNormal = Vector3.Up;

    public float VelocityRatio
    {
        get => velocityRatio;
        set => velocityRatio = value;
    }

    /// <summary>The yaw of the body against the car, in degrees, positive to the right.</summary>
    public float BodyRotationAngle
    {
        get => driftBodyRotationAngles.Y;
        set
        {
            driftBodyRotationAngles.Y = value;
            PoseModel();
        }
    }

    public KZRaceWayAwareness WayAwareness => wayKnow;

    /// <summary>The road's direction at the car, in the car's own level plane.</summary>
    private Vector3 RoadHeading => wayKnow.posInfo.directionForward.ProjectOnPlane(carTransform.Up);

    public virtual void SetEngineData(KZEngineData engineData)
    {
        wayKnow = SceneObject.Add<KZRaceWayAwareness>();
        maximumTurn = engineData.maximumTurn;
        minimumTurn = engineData.minimumTurn;
        SetTopSpeed(engineData.topSpeed, engineData.accel100);
        Reset();
    }

    /// <summary>It first runs in the middle of the set-up, so an override must skip what does not exist yet.</summary>
    public virtual void Reset() => ResetMotion();

    public virtual void Steer(float steer) => carSteer = Maths.Clamp(steer, -1, 1);

    /// <summary>Steers a road-following car so that it moves to the right at so many m/s.</summary>
    public void SteerSideways(float speed) => Steer(speed / turnSpeed);

    public void StartDrift()
    {
        if (!driftState)
        {
            SwitchDrift(true);
            OnDriftStart();
        }
    }

    public void StopDrift()
    {
        if (driftState)
        {
            SwitchDrift(false);
            OnDriftStop();
        }
    }

    /// <summary>Brings the car to rest, with its inputs released.</summary>
    public void CoolDown()
    {
        StopDrift();
        SwitchDrift(false);
        velocity = relativeVelocity = carRigidbody.Velocity = Vector3.Zero;
        carSpeedKM = carSpeedM = addVelocity = 0;
        carBrake = false;
        carSteer = 0;
        velocityRatio = 1;
        carBody.LocalRotation = Quaternion.Identity;
        SteerTireGraphic(wheels[INDEX_WheelFL].steerColumn, 0);
        SteerTireGraphic(wheels[INDEX_WheelFR].steerColumn, 0);
    }

    public void SetVelocity(Vector3 v) => carRigidbody.Velocity = v.WithY(0) * velocityRatio - gVelocity;

    /// <summary>Takes over a share of another car's motion.</summary>
    public void SetVelocity(KZA1 car, float rate)
    {
        carRigidbody.Velocity = car.carRigidbody.Velocity * rate;
        addVelocity = car.addVelocity * rate;
    }

    protected override void OnPhysicsStep()
    {
        wayKnow.ForceUpdate();
        ApplyAction1();
        carDriver?.FixedUpdate();
        FollowSlope();
    }

    /// <summary>One physics step of motion. Here the car follows the road, and the steer moves it sideways.</summary>
    protected virtual void ApplyAction1()
    {
        UpdateVelocity();
        if (driftState)
        {
            driftVelocityRotationAngles.Y = BodyRotationAngle * AutoDriftSlip;
            SlideAlongRoad();
            return;
        }

        KZSectionPositionInfo road = wayKnow.posInfo;
        float sideways = carSteer * turnSpeed;
        SetVelocity(road.directionForward * addVelocity + road.directionRight * sideways);
        FaceRoad();

        // A degree of yaw for each m/s shows the lane change.
        BodyRotationAngle = sideways;
    }

    /// <summary>The car snaps to the road's direction, and the body keeps the heading that it had.</summary>
    protected virtual void OnDriftStart()
    {
        BodyRotationAngle = RaceUtils.Angle(RoadHeading, carTransform.Forward);
        FaceRoad();
    }

    protected virtual void OnDriftStop()
    {
        bodyTransform.LocalPosition = Vector3.Zero;
        BodyRotationAngle = 0;
        FaceRoad();
    }

    protected void ResetMotion()
    {
        CoolDown();
        wayKnow?.Reset();
        roadNormal = Vector3.Up;
        BodyRotationAngle = 0;
    }

    /// <summary>The motion of a drift: along the road, turned by <see cref="driftVelocityRotationAngles"/>.</summary>
    protected void SlideAlongRoad()
    {
        Vector3 direction = RaceUtils.RotatePointAroundPivot(wayKnow.posInfo.directionForward, Vector3.Zero, driftVelocityRotationAngles);
        SetVelocity(direction * addVelocity);
        FaceRoad();
    }

    private void FaceRoad() => carTransform.Forward = RoadHeading;

    /// <summary>The car itself never pitches: only its model leans with the road, so that all four wheels stay on it.</summary>
    private void FollowSlope()
    {
        var down = new Ray(carTransform.Position + Vector3.Up * SlopeProbe, Vector3.Down);
        bool isOnRoad = Physics.Raycast(down, out RayHit road, 2 * SlopeProbe, LayerMask.Of(RaceConst.LAYER_ROAD));
        roadNormal = Maths.Lerp(roadNormal, isOnRoad ? road.Normal : Vector3.Up, SlopeEasing);
        PoseModel();
    }

    private void PoseModel()
    {
        Quaternion lean = Quaternion.FromTo(Vector3.Up, carTransform.InverseTransformDirection(roadNormal));
        bodyTransform.LocalRotation = lean * Quaternion.Euler(driftBodyRotationAngles);
    }

    private void SwitchDrift(bool on)
    {
        driftState = on;
        driftTime = 0;
        driftStopTime = -1;
    }
}
