namespace Vantak;

// The hero's input. Buttons and tilt write the working values during a frame; the driver reads the values latched at its end.
public sealed partial class RaceController : PE_IUserInput
{
    public enum InputMode
    {
        ScreenMode01,
        SensorMode,
        ScreenMode02,
        AutoMode,
    }

    /// <summary>The dead zone of the tilt, in g.</summary>
    public const float SENSOR_SENSITIVITY = 0.06f;

    private const float SteerPerTilt = 3f;

    /// <summary>The steer beyond which a tilt counts as a pressed direction.</summary>
    private const float TiltPressThreshold = 0.3f;

    private const float LookAhead = 10f;
    private const float SteerPerDegree = 0.3f;
    private const float SteerPerDegreeDrifting = 0.1f;
    private const float KmhToMs = 0.2777778f;

    private readonly KZSectionPositionInfo followPosInfo = new();
    private readonly TiltSensor tiltSensor = new();
    private InputMode inputMode;
    private bool brakeKey;
    private float carSteer;
    private int carSteerPressed;
    private float followPointZ = LookAhead;
    private float followPointX;

    public bool InputBrakeKey { get; private set; }

    public float InputCarSteer { get; private set; }

    public int InputCarSteerPressed { get; private set; }

    public bool AutoDriftInput { get; private set; }

    /// <summary>By hand, a drift is steer and brake together. With the assist it is steering into a bend too tight for the car.</summary>
    public bool InputStartDrift
    {
        get
        {
            var tilting = inputMode == InputMode.SensorMode;
            if (!AutoDriftInput)
            {
                return InputBrakeKey && (tilting ? TiltDirection(InputCarSteer) : InputCarSteerPressed) != 0;
            }

            return carSteerPressed != 0 && !mWatchCar.IsDrift && IsInTightBend() && (!tilting || TiltDirection(carSteer) != 0);
        }
    }

    /// <summary>The keys that the ghost recorder samples; null when the race is not recorded.</summary>
    private KZCar.KeyRecode? RecordedKeys => IsRecorded ? mWatchCar.mKeyRecode : null;

    public InputMode GetInputMode() => inputMode;

    public void SoftBrake() => brakeKey = true;

    public void InitAutoInput()
    {
        followPointZ = LookAhead;
        followPointX = 0;
    }

    /// <summary>Applies the control way of the profile, or that of the watched ghost.</summary>
    public void UpdateControlWay(bool force)
    {
        SwitchInputMode(ModeOf(IsWatchingGhost ? PlayBackCtrl.Instance.Setting.ControlWay : GameSettings.ControlWay), force);
    }

    /// <summary>Applies the control way that the player has just chosen.</summary>
    public void SwitchInputImp()
    {
        AnalyticsConstant.CheckFirstSwitchControl();
        switch (ModeOf(GameSettings.ControlWay))
        {
            case InputMode.SensorMode:
                SwitchInputSensor();
                break;
            case InputMode.ScreenMode02:
                SwitchInputScreen02();
                break;
            default:
                SwitchInputScreen01();
                break;
        }

        RecordedKeys?.CtrlMode = GameSettings.ControlWay;
    }

    public void SwitchInputSensor() => UseControlWay(GameSettings.ControlWayEnum.GRAVITY);

    public void SwitchInputScreen01() => UseControlWay(GameSettings.ControlWayEnum.KEY);

    public void SwitchInputScreen02() => UseControlWay(GameSettings.ControlWayEnum.KEY2);

    public void SwitchInputMode(InputMode mode, bool force)
    {
        if (!force && mode == inputMode)
        {
            return;
        }

        inputMode = mode;
        if (mode != InputMode.AutoMode)
        {
            mWatchCar.SetDriver(mode == InputMode.SensorMode ? RaceConst.DriverMode.SensorMode : RaceConst.DriverMode.ScreenMode, this);
        }

        Bus?.SendEvent(EventID.GAME_CTRL_CHANGE, inputMode);
        ApplyAutoDrift();
    }

    /// <summary>The steer that turns the hero toward a point; not limited to -1..1.</summary>
    public float CalculateCarSteer2Point(Vector3 position)
    {
        var car = mWatchCar.Transform;
        var degrees = RaceUtils.Angle(car.Forward with { Y = 0 }, (position - car.Position) with { Y = 0 });
        return degrees * (mWatchCar.IsDrift ? SteerPerDegreeDrifting : SteerPerDegree);
    }

    private static InputMode ModeOf(int controlWay) => (GameSettings.ControlWayEnum)controlWay switch
    {
        GameSettings.ControlWayEnum.GRAVITY => InputMode.SensorMode,
        GameSettings.ControlWayEnum.KEY2 => InputMode.ScreenMode02,
        _ => InputMode.ScreenMode01,
    };

    private static int TiltDirection(float steer) => MathF.Abs(steer) > TiltPressThreshold ? MathF.Sign(steer) : 0;

    private void UseControlWay(GameSettings.ControlWayEnum way)
    {
        if (GameSettings.ControlWay != (int)way)
        {
            GameSettings.ControlWay = (int)way;
        }

        SwitchInputMode(ModeOf((int)way), false);
    }

    private void ApplyAutoDrift()
    {
        AutoDriftInput = GameSettings.AutoDrift == 1;
        Bus?.SendEvent(EventID.GAME_DRIFT_CHANGE, GameSettings.AutoDrift > 0);
    }

    private bool IsInTightBend()
    {
        var advised = mWatchCar.WayAwareness.current.GetTopspeed(mWatchCar.Transform.Position);
        return advised > 0 && advised < mWatchCar.vehicleInfo.engineData.topSpeed * KmhToMs;
    }

    private void ReadInput()
    {
        brakeKey = false;
        ReadSteerAndButtons();
    }

    /// <summary>While a guide holds the race it waits for a key, so the keys are read although nothing moves.</summary>
    private void ReadInputForGuide()
    {
        ReadSteerAndButtons();
        if (inputMode == InputMode.SensorMode)
        {
            // The direction follows the tilt one reading late.
            ReadTilt();
        }

        Latch(carSteer, carSteerPressed);
    }

    private void ReadSteerAndButtons()
    {
        if (inputMode == InputMode.SensorMode)
        {
            ReadTilt();
        }
        else
        {
            carSteer = 0;
        }

        PollButtons();
    }

    private void ReadTilt()
    {
        var raw = tiltSensor.Read();
        var tilt = raw - Math.Clamp(raw, -SENSOR_SENSITIVITY, SENSOR_SENSITIVITY);
        carSteerPressed = TiltDirection(carSteer);
        RecordedKeys?.Gravity = tilt;
        carSteer = tilt * SteerPerTilt;
        TutorialManager.instance.CloseTutorialGravityChange(carSteer);
    }

    private void LatchInput()
    {
        if (AutoDriftInput && carSteerPressed == 0)
        {
            var steer = SteerToKeepLane();
            Latch(steer, MathF.Sign(steer));
        }
        else
        {
            Latch(carSteer, carSteerPressed);
        }
    }

    private void Latch(float steer, int direction)
    {
        InputCarSteer = steer;
        InputCarSteerPressed = direction;
        InputBrakeKey = brakeKey;
    }

    /// <summary>Aims at the point ahead that lies as far off the centre line as the hero does now.</summary>
    private float SteerToKeepLane()
    {
        var way = mWatchCar.WayAwareness;
        if (mWatchCar.IsDrift || !RM.raceway.FindSection(way.lapDistance + followPointZ, followPosInfo))
        {
            return 0;
        }

        followPointX = (way.posInfo.left - way.posInfo.right) * 0.5f;
        followPosInfo.position += followPosInfo.directionRight * followPointX;
        return CalculateCarSteer2Point(followPosInfo.position);
    }
}
