/*
 * Each frame turns pointer movement into a yaw and a pitch step, kept in RotationX and rotationY,
 * and applies them through Turn. Once the button is up, the same two steps are fed back through
 * Coast, so the view glides to a halt. Zooming goes through SetFieldOfView, which keeps both
 * cameras at one angle. Frames in which the garage is covered clear the steps, so no glide resumes
 * when it is uncovered.
 */
namespace Vantak;

/// <summary>Orbits a garage camera rig by dragging and zooms it with the wheel, while the garage is the top screen.</summary>
public sealed class RotateWithMouse : Component
{
    private const float WheelZoom = 7;
    private const float WideScreenFieldOfView = 40;
    private const int RootPage = 0;
    private const int GarageLayer = 1;

    public float scaleRotationX = 1.6f;
    public float scaleRotationY = 1.6f;

    /// <summary>Turned for yaw, about <see cref="movePoint"/>.</summary>
    public Transform cameraRotatePoint = null!;

    public Transform movePoint = null!;

    /// <summary>Turned for pitch.</summary>
    public Transform cameroRoY = null!;

    public Camera carCamera = null!;
    public Camera lightCamera = null!;
    public float maxY = 50;
    public float minY = -10;
    public float maxFieldOfView = 45;
    public float minFieldOfView = 32;
    public float moveFalloff = 0.3f;

    private float rotationY;
    private float startFieldOfView;

    /// <summary>Where the drag was last seen.</summary>
    private Vector2? startXy;

    public bool IsEnabled { get; private set; } = true;

    /// <summary>This frame's yaw step, before halving.</summary>
    public float RotationX { get; set; }

    private static bool IsGarageOnTop =>
        GeneralManagement.Instance.TopPage == RootPage && GeneralManagement.Instance.IsTopLayer(GarageLayer);

    /// <summary>Switches the orbit and its object on. Not to be confused with the component's own switch, which it hides.</summary>
    public new void Enabled()
    {
        IsEnabled = true;
        SceneObject.SetActive(true);
    }

    public void Disabled()
    {
        IsEnabled = false;
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// Lets input through again without activating the object, which Enabled does as well.
    /// </summary>
    public void ShowOperateView() => IsEnabled = true;

    public void StopView() => RotationX = 0;

    public void ResetCameraFieldOfView() => SetFieldOfView(startFieldOfView);

    /// <summary>
    /// Moves by moveFalloff of the value, within the limits: a wheel notch of 7 widens 35 degrees
    /// to 37.1.
    /// </summary>
    public void Zoomout(float value) =>
        SetFieldOfView(Math.Clamp(carCamera.FieldOfView + moveFalloff * value, minFieldOfView, maxFieldOfView));

    /// <param name="value">Negative, to narrow the view.</param>
    public void Zoomin(float value) => Zoomout(value);

    public bool IsPointerOverUIObject(Vector2 screenPosition) => UiPointer.HitTest(screenPosition) is not null;

    protected override void OnStart()
    {
        if (Screen.Width / Screen.Height >= 2)
        {
            SetFieldOfView(WideScreenFieldOfView);
        }

        // Read after the wide-screen change, so that ResetCameraFieldOfView returns to 40 on such
        // screens.
        startFieldOfView = carCamera.FieldOfView;
    }

    protected override void OnFrame()
    {
        if (!IsGarageOnTop)
        {
            RotationX = rotationY = 0;
        }
        else if (IsEnabled)
        {
            ReadInput();
        }
    }

    private static float Coast(float step)
    {
        // Sheds a share of the step by frame time: at 60 frames a second a sixth, so 6 becomes 5.
        // The cut-off below ends a decay that would otherwise only approach zero.
        float slower = Maths.Lerp(step, 0, 10 * Clock.DeltaTime);
        return MathF.Abs(slower) <= 0.1f ? 0 : slower;
    }

    private void SetFieldOfView(float degrees) => carCamera.FieldOfView = lightCamera.FieldOfView = degrees;

    private void ReadInput()
    {
        // The wheel goes first: a frame that zooms neither drags nor coasts.
        if (Input.Wheel != 0)
        {
            Zoomout(Input.Wheel < 0 ? WheelZoom : -WheelZoom);
        }
        else if (!Input.IsHeld(Key.MouseLeft))
        {
            startXy = null;
            Turn(Coast(RotationX), Coast(rotationY));
        }
        else
        {
            // With no earlier position the movement is zero, so a new press does not jump the view
            // from where the last drag ended.
            var moved = Input.Pointer - (startXy ?? Input.Pointer);
            startXy = Input.Pointer;
            if (moved != Vector2.Zero)
            {
                Turn(-moved.X * scaleRotationX, moved.Y * scaleRotationY);
            }
        }
    }

    private void Turn(float yaw, float pitch)
    {
        (RotationX, rotationY) = (yaw, pitch);
        cameraRotatePoint.RotateAround(movePoint.Position, Vector3.Up, -0.5f * yaw);
        var angles = cameroRoY.EulerAngles;
        // DeltaAngle makes the angle signed before clamping: 350 reads as -10, within minY, where
        // the raw value would be thrown to maxY.
        cameroRoY.EulerAngles = new Vector3(Math.Clamp(Maths.DeltaAngle(0, angles.X) - 0.5f * pitch, minY, maxY), angles.Y, 0);
    }
}
