namespace Vantak;

/// <summary>A replay camera beside the track. The engine never steps it; <see cref="EnvCameraManager"/> does.</summary>
public sealed partial class EnvCamera : CarCamera
{
    /// <summary>The level distance from its place within which it can show the car, in metres.</summary>
    public float distance = 50;

    public float far = 200;
    public float fieldOfView = 30;
    public EnvCameraType type;

    /// <summary>The motion in races that run in reverse.</summary>
    public EnvCameraType rType;

    public BlurSource? mSource;

    private bool enable;
    private Vector3 position;
    private EnvCameraType currentType;

    /// <summary>The motion to go back to when the camera is switched off.</summary>
    private EnvCameraType priewType;

    public enum EnvCameraType
    {
        ENVC_STATIC_LOOK_AT,
        ENVC_STATIC,
        ENVC_TRAIL_HOVER,
        ENVC_FRONT_HOVER,
        ENVC_SIDE_HOVER,
        ENVC_ROUND_HOVER,
        ENVC_OWNER_VIEW,
    }

    /// <summary>Its place in the manager's list.</summary>
    public int CameraId { get; set; }

    /// <summary>Reads whether the car is in range; setting it switches the picture on or off.</summary>
    public bool Enable
    {
        get => enable;
        set
        {
            enable = mainCamera.Enabled = value;
            mSource?.Enabled = value;
            Reset();
            if (value)
            {
                Update();
            }
            else
            {
                currentType = priewType;
            }
        }
    }

    internal static bool IsReplayRunning => RaceManager.instance?.status is RaceStatus.Racing or RaceStatus.StopAfterGamePB;

    public void SetReverse(bool reverse) => currentType = priewType = reverse ? rType : type;

    public override void Setup(RaceResource res, KZCar watchCar)
    {
        mainCamera = Get<Camera>()!;
        mainCamera.Layers = mainCamera.Layers.Without(RaceConst.LAYER_SHADOW, RaceConst.LAYER_AUTO_SHADOW);
        mainCamera.Far = far;
        mainCamera.FieldOfView = fieldOfView;
        enable = mainCamera.Enabled = Enabled = false;
        targetCar = watchCar;
        mSource = Get<BlurSource>() ?? SceneObject.Add<BlurSource>();
        mSource.Cheap = watchCar.raceMgr.carCamera?.GetInChildren<BlurSource>(includeInactive: true)?.Cheap ?? false;
        mSource.Enabled = false;
    }

    public override void Reset()
    {
        hoverLeft = true;
        hoverTime = hoverValue = 0;
        hoverStep = 0;
        lastOffset = offset = null;
    }

    /// <summary>Tests the range and, while the picture is on, moves.</summary>
    public override void Update()
    {
        if (!IsReplayRunning || targetCar is not { } car)
        {
            return;
        }

        enable = ((car.carTransform.Position - position) with { Y = 0 }).Length() < distance;
        if (mainCamera.Enabled)
        {
            Move(car);
        }
    }

    public override void OnHeroNitroFired(bool fired)
    {
    }

    public override void StartCountDownCarObserver()
    {
    }

    public override void StartFinishedCarObserver()
    {
    }

    public override void StopCarObserver()
    {
    }

    // The place is taken here and not at set-up: a motion carries the camera off, and a second replay would range from there.
    protected override void OnCreate() => position = Transform.Position;
}
