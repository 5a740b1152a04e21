namespace Vantak;

/// <summary>The chase camera, on the root of the race camera rig.</summary>
public partial class CarCamera : Component
{
    public const int LAYER_NITRO = 12;
    public const int LAYER_COIN = 13;
    public const int LAYER_CAR = 14;
    public const int LAYER_TREE = 17;
    public const int LAYER_BILLBOARD = 18;
    public const int LAYER_ROCK = 19;
    public const int LAYER_BUILDING = 20;

    private const float ShotFieldOfView = 50;
    private const float PreviewHeight = 5;
    private const float RollFromSpeed = 10;
    private const float BrakePitch = 3;
    private const float BrakePitchSpeed = 4;

    /// <summary>Metres ahead of the car's middle over which a view turns from one that films the car to one that films the road.</summary>
    private const float AheadOfTheCar = 1;

    /// <summary>Seconds into a drift at which the camera starts to swing round the car.</summary>
    private const float OrbitAfter = 0.1f;

    /// <summary>Cull distance by layer, 0 for the far plane. An entry keeps its value from race to race.</summary>
    private static readonly float[] distances = new float[32];

    public Camera mainCamera = null!;
    public ViewPoint thirdViewPoint = new();
    public ViewPoint ownerViewPoint = new();
    public CarObserver carObserver = null!;

    /// <summary>The follow direction at the last two physics steps; frames are drawn between them.</summary>
    private Vector3 lastVelocity;
    private Vector3 currentVelocity;

    private float lastDriftAngle;
    private ViewPoint? lastViewPoint;
    private ViewPoint? currentViewPoint;

    /// <summary>What is left of the blend from the last view point, from 1 down to 0 in one second.</summary>
    private float switchingTime;

    private float pitch;
    private float roll;

    public bool IsThirdView => currentViewPoint == thirdViewPoint;

    /// <summary>The watched car, until it is destroyed.</summary>
    protected KZCar? targetCar
    {
        get => field.IsAlive() ? field : null;
        set;
    }

    /// <summary>The watched car's body.</summary>
    protected Transform? Target => targetCar?.bodyTransform;

    public virtual void Setup(RaceResource res, KZCar watchCar)
    {
        ApplyQuality(res);
        targetCar = watchCar;
        currentViewPoint = thirdViewPoint;
        radialBlur = GetInChildren<RadialBlur>(includeInactive: true);
        var shake = GetInChildren<CamShake>(includeInactive: true);
        shake?.Setup(watchCar);
        shake?.StartShake();
        Reset();
    }

    /// <summary>Snaps into place behind the car and forgets any nitro.</summary>
    public virtual void Reset()
    {
        lastVelocity = currentVelocity = Target?.Forward ?? Transform.Forward;
        lastViewPoint = null;
        switchingTime = 0;
        Update();
        ResetNitro();
    }

    public bool SetView(bool third, bool smooth) => SetCurrentViewPoint(third ? thirdViewPoint : ownerViewPoint, smooth);

    public bool SwitchView() => SetView(!IsThirdView, smooth: true);

    /// <returns>False when the view point is in use already or a blend is still running.</returns>
    public bool SetCurrentViewPoint(ViewPoint vp, bool smooth)
    {
        if (vp == currentViewPoint || switchingTime > 0)
        {
            return false;
        }

        lastViewPoint = currentViewPoint;
        currentViewPoint = vp;
        switchingTime = smooth ? 1 : 0;
        return true;
    }

    public virtual void StartCountDownCarObserver()
    {
        Enabled = false;
        mainCamera.FieldOfView = ShotFieldOfView;
        carObserver.Play(carObserver.countdownPaths, isLoop: false);
    }

    public virtual void StartFinishedCarObserver()
    {
        Enabled = false;
        carObserver.Play(carObserver.finishedPaths, isLoop: true);
    }

    public virtual void StopCarObserver()
    {
        carObserver.Stop();
        Reset();
        Enabled = true;
    }

    /// <summary>Parks over the start line for the preview.</summary>
    public void OnSwitch2Idle()
    {
        var start = RaceManager.instance!.raceway.startPoint;
        Transform.Rotation = start.Rotation;
        Transform.Position = start.Position + Vector3.UnitY * PreviewHeight;
        mainCamera.FieldOfView = ShotFieldOfView;
        Enabled = false;
    }

    /// <summary>One frame's step.</summary>
    public virtual void Update()
    {
        if (targetCar is not { } car || RaceManager.instance?.status is null or RaceStatus.Idle or RaceStatus.Invalid)
        {
            return;
        }

        switchingTime = MathF.Max(0, switchingTime - Clock.DeltaTime);
        EaseFieldOfView(car);
        Lean(car);
        Chase(car, car.bodyTransform);
    }

    protected override void OnLateFrame() => Update();

    protected override void OnPhysicsStep()
    {
        if (targetCar is not { } car || currentViewPoint is null)
        {
            return;
        }

        float damping =
            car.IsDrift ? Maths.Lerp(currentViewPoint.velocityDamping, 60, car.driftTime * 12) : currentViewPoint.velocityDamping;
        lastVelocity = currentVelocity;
        currentVelocity = Maths.Lerp(lastVelocity, car.bodyTransform.Forward, IsOrbiting(car) ? 1 : damping * Clock.DeltaTime);
    }

    private static bool IsOrbiting(KZCar car) => car.IsDrift && car.driftTime > OrbitAfter;

    private void ApplyQuality(RaceResource res)
    {
        const float PropDistance = 150;
        const float CarDistance = 120;
        const float SceneryDistance = 200;

        bool weak = QualityManager.IsFastest || Optimization.Current.Needed;
        mainCamera.Far = res.cameraFarClippings[weak ? 0 : 1];
        distances[LAYER_NITRO] = distances[LAYER_COIN] = PropDistance;
        distances[LAYER_CAR] = CarDistance;
        if (weak)
        {
            distances[LAYER_TREE] = SceneryDistance;
        }

        if (weak && res.farClippingFastest)
        {
            distances[LAYER_BILLBOARD] = distances[LAYER_ROCK] = distances[LAYER_BUILDING] = SceneryDistance;
        }

        mainCamera.LayerCullDistances = distances;
    }

    /// <summary>Rolls against the steering and dips under braking.</summary>
    private void Lean(KZCar car)
    {
        roll = car.carSpeedKM > RollFromSpeed ? Maths.Lerp(roll, -car.carSteer, Clock.DeltaTime * 10) : 0;
        if (car.carBrake ? pitch < BrakePitch : pitch > 0)
        {
            pitch += (car.carBrake ? BrakePitchSpeed : -BrakePitchSpeed) * Clock.DeltaTime;
        }

        mainCamera.Transform.LocalEulerAngles = new Vector3(pitch, 0, roll);
    }

    private void Chase(KZCar car, Transform body)
    {
        var to = currentViewPoint ?? thirdViewPoint;
        var from = lastViewPoint ?? to;
        float distance = Maths.Lerp(to.distance, from.distance, switchingTime);
        var lift = body.Up * Maths.Lerp(to.height, from.height, switchingTime);
        var looked = Maths.Lerp(to.position, from.position, switchingTime);
        var aim = body.TransformPoint(looked);
        Vector3 wanted;
        if (IsOrbiting(car))
        {
            float angle = SmoothDriftAngle(car);
            float closeIn = 0.5f * MathF.Pow(angle / RaceConst.DRIFT_ANGLE_MAX, 2);
            var behind = aim - body.Forward * (distance - closeIn) + lift;
            wanted = RaceUtils.RotatePointAroundPivot(behind, aim, new Vector3(0, -0.5f * angle, 0));
        }
        else
        {
            wanted = aim - Maths.Lerp(lastVelocity, currentVelocity, Clock.StepFraction) * distance + lift;
        }

        // Seen from over the middle of the car, which the wheels keep clear of the barriers even where the nose is not.
        var pivot = body.Position + body.Up * looked.Y;
        Transform.Position = CameraClearance.Clear(pivot, wanted, mainCamera.NearPlaneReach);
        Transform.LookAt(aim);

        // A view from the nose shows the road ahead, the car behind it shows the car: only the first is turned from a barrier.
        float ahead = Maths.Clamp01(Vector3.Dot(Transform.Position - pivot, body.Forward) / AheadOfTheCar);
        if (ahead > 0)
        {
            var look = Transform.Forward;
            Transform.LookAt(Transform.Position + Maths.Lerp(look, CameraClearance.LookAlong(Transform.Position, look), ahead));
        }
    }

    private float SmoothDriftAngle(KZCar car)
    {
        float smoothTime = Maths.Lerp(0.05f, 0.01f, car.driftStopTime * 5);
        float speed = 0;

        // The body's yaw as it is drawn: the car's own figure moves in physics steps, and the swing would ripple with them.
        float target = lastDriftAngle + Maths.DeltaAngle(lastDriftAngle, car.bodyTransform.LocalEulerAngles.Y);
        return lastDriftAngle = Maths.SmoothDamp(lastDriftAngle, target, ref speed, smoothTime, Clock.DeltaTime);
    }

    /// <summary>Where the camera stands relative to the car.</summary>
    public sealed class ViewPoint
    {
        /// <summary>The point looked at, in the frame of the car's body.</summary>
        public Vector3 position;

        /// <summary>Metres behind that point.</summary>
        public float distance;

        /// <summary>Metres above that point.</summary>
        public float height;

        /// <summary>The rate a second at which the camera comes round to the car's heading.</summary>
        public float velocityDamping;
    }
}
