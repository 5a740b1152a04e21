namespace Vantak;

/// <summary>
/// The showroom's camera rig. It reports gestures over the message bus; the screens decide what they mean and call back to orbit, zoom
/// or move to a preset.
/// </summary>
public sealed partial class PinchAndRotate : Component
{
    /// <summary>Degrees that the view turns by itself on arriving at a preset.</summary>
    public const float AXIS_VALUE_X = -10;

    private const float WideScreenFieldOfView = 40;

    /// <summary>Canvas units a second that the right stick, pushed all the way, swipes across the showroom.</summary>
    private const float StickSwipeSpeed = 450;

    /// <summary>The swipe, in canvas units, that one press of left or right on the car makes: some thirty degrees.</summary>
    private const float KeySwipe = 75;
    private const int None = -1;

    private static PinchAndRotate? instance;

    public Camera MainCamera = null!;

    /// <summary>Shares the main camera's pose and field of view; off during flights.</summary>
    public Camera lightCamera = null!;

    /// <summary>The centre of the orbit.</summary>
    public Transform LookAt = null!;

    /// <summary>The rig's root, moved by presets and flights; below it come the yaw node, the pitch node and the camera.</summary>
    public Transform AnimatorTransform = null!;

    public Transform RotateHorizontal = null!;
    public Transform RotateVertical = null!;

    /// <summary>The presets: home, car view, paint, stickers, wheels.</summary>
    public Transform[] CameraPos = [];

    private (Transform Node, Vector3 Position, Quaternion Rotation)[] restPoses = [];
    private float mResetField;
    private bool mIsAuto;
    private bool mIsMoving;
    private int mCurrentCameraIndex = None;

    /// <summary>The rig has left its preset, so moving to the same one again must run.</summary>
    private bool mAnimatorBack;

    public static PinchAndRotate? Instance => instance.IsAlive() ? instance : instance = Scene.Find<PinchAndRotate>();

    /// <summary>The holder of the showroom car.</summary>
    public Transform? CubeCar { get; set; }

    public bool IsEnabled { get; set; } = true;

    /// <summary>A value that does not read as a boolean changes nothing.</summary>
    public void SetEnable(object? value) => IsEnabled = bool.TryParse(value?.ToString(), out bool enabled) ? enabled : IsEnabled;

    public void Disabled() => Switch(false);

    /// <summary>Switches the rig and its object on. Not to be confused with the component's own switch, which it hides.</summary>
    public new void Enabled() => Switch(true);

    /// <summary>Whether the view spins by itself and starts afresh at each preset.</summary>
    public void SetAuto(bool auto) => mIsAuto = auto;

    public void SetCamera(int index)
    {
        if (index < 0 || index >= CameraPos.Length || (index == mCurrentCameraIndex && !mAnimatorBack))
        {
            return;
        }

        mIsMoving = true;
        if (index != mCurrentCameraIndex && mIsAuto)
        {
            if (mCurrentAnim != None)
            {
                LandFlight();
            }

            ResetOrbit(yaw: mSwipeToTap ? mCurrRotationX : AXIS_VALUE_X);
        }

        mAnimatorBack = false;

        // A cut, but made at the next tween update: a screen may ask for several presets in one frame, and the last one counts.
        Tween.Kill(AnimatorTransform);
        Tween.To(AnimatorTransform, () => AnimatorTransform.Position, at => AnimatorTransform.Position = at, CameraPos[index].Position, 0)
            .OnComplete(() => Arrive(index));
    }

    /// <summary>Puts the rig and both cameras back as they were made.</summary>
    public void Reset()
    {
        mCurrentField = mResetField;
        FieldOfView = Fitted(mResetField);
        foreach (var (node, position, rotation) in restPoses)
        {
            node.LocalPosition = position;
            node.LocalRotation = rotation;
        }
    }

    public void ResetParams()
    {
        ResetOrbit(AXIS_VALUE_X);
        mCurrentAnim = None;
        IsEnabled = mIsAuto = mIsShow = mAnimatorBack = true;
        mIsMoving = mSwipeToTap = false;
    }

    public void Resume()
    {
        StopAllAnimation();
        Reset();
        ResetParams();
    }

    /// <summary>Whether a UI element lies under the screen point.</summary>
    public bool UseHasHandle(Vector2 screenPosition) => UiPointer.HitTest(screenPosition) is not null;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        if (Screen.Width / Screen.Height >= 2)
        {
            FieldOfView = WideScreenFieldOfView;
        }

        ResetParams();
        mCurrentField = mResetField = MainCamera.FieldOfView;
        Transform[] nodes = [AnimatorTransform, RotateHorizontal, RotateVertical, MainCamera.Transform];
        restPoses = [.. nodes.Select(node => (node, node.LocalPosition, node.LocalRotation))];
    }

    protected override void OnFrame()
    {
        if (IsEnabled && !mIsMoving)
        {
            ReportGestures();
            OrbitOrFly();
        }
    }

    /// <summary>Turns the showroom by one step, -1 to the left or 1 to the right, as a short swipe would.</summary>
    public static void TurnByKey(float way) =>
        Send(EventID.UI_CAMERA_SWIPE, new Gesture(GestureKind.Swipe, Screen.Size / 2, new Vector2(way * KeySwipe, 0)));

    private static void Send(EventID id, object? argument) => MVCMsgController.Instance.SendEvent(id, argument);

    /// <summary>The right stick swipes across the showroom while no finger or button does.</summary>
    private static Gesture? StickSwipe() => Input.RightStick == Vector2.Zero || Input.IsHeld(Key.MouseLeft) ? null
        : new Gesture(GestureKind.Swipe, Screen.Size / 2, Input.RightStick * (StickSwipeSpeed * Clock.RealDeltaTime));

    private void Switch(bool on)
    {
        IsEnabled = on;
        SceneObject.SetActive(on);
    }

    private void Arrive(int index)
    {
        AnimatorTransform.Rotation = CameraPos[index].Rotation;
        RotateVertical.LocalRotation = RotateHorizontal.LocalRotation = Quaternion.Identity;
        RotateHorizontal.LocalPosition = Vector3.Zero;
        mCurrentCameraIndex = index;
        mIsMoving = false;
    }

    /// <summary>
    /// A press is input as much as its release: a flight that began between the two would cover the button that went down, and the
    /// release would find no button to click. A flight's first moments leave the screen's controls taking presses while they fade out,
    /// so a key, or a press on a control, ends it until the show covers them. A press on the bare scene during a flight is left to its
    /// release, so that the tap which ends the flight is no tap on the car.
    /// </summary>
    private bool IsPressCountedAsInput() =>
        Input.AnyPressed
        && (mCurrentAnim == None || (!IsShowCovering && (!Input.WasPressed(Key.MouseLeft) || UseHasHandle(Input.Pointer))));

    private void ReportGestures()
    {
        bool released = Input.WasReleased(Key.MouseLeft);
        bool touched = released && !UseHasHandle(Input.Pointer);
        var gesture = Gestures.Current ?? StickSwipe();
        if ((released && !touched) || gesture?.Kind == GestureKind.SwipeEnd || IsPressCountedAsInput())
        {
            mTime = 0;
        }

        if (gesture?.Kind == GestureKind.Tap && gesture.PickedObject?.Layer == CarCamera.LAYER_CAR)
        {
            Send(EventID.UI_CAMERA_TAP, gesture);
            return;
        }

        if (touched)
        {
            MVCMsgController.Instance.SendMsg(EventID.UI_CAMERA_TOUCH);
        }

        if (gesture?.Kind is GestureKind.Pinch or GestureKind.Swipe)
        {
            Send(gesture.Kind == GestureKind.Pinch ? EventID.UI_CAMERA_PINCH : EventID.UI_CAMERA_SWIPE, gesture);
        }
    }
}
