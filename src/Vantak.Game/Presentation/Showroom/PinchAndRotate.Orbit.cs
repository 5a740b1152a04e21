namespace Vantak;

public sealed partial class PinchAndRotate
{
    /// <summary>Tilts with the view, between the two angles below; optional.</summary>
    public Light? PaintLight;

    public float PaintLightMax = 150;
    public float PaintLightMin = 30;
    public float MaxFieldOfView = 45;
    public float MinFieldOfView = 32;

    /// <summary>Degrees of field of view for each unit of pinch.</summary>
    public float FieldFalloff = 1;

    public float VerticalMax = 50;
    public float VerticalMin = -10;

    /// <summary>Degrees for each pixel of swipe.</summary>
    public float RotateFalloff = 0.4f;

    /// <summary>The idle spin in degrees a frame, and the smallest step of a swipe's turn.</summary>
    public float DefaultRotate = 0.05f;

    // Yaw (X) and pitch (Y): where the swipes want them, where they are, and the last swipe's step.
    private float mAxisValueX;
    private float mRotationX;
    private float mCurrRotationX;
    private float mAxisValueY;
    private float mRotationY;
    private float mCurrRotationY;

    private float mZoomValue;
    private float mZoom;
    private float mCurrentField;
    private bool mLeftRotate = true;

    /// <summary>The last swipe is kept back, to spin the view at the next preset.</summary>
    private bool mSwipeToTap;

    private float FieldOfView
    {
        get => MainCamera.FieldOfView;
        set => MainCamera.FieldOfView = lightCamera.FieldOfView = value;
    }

    public void OnSimpleTap(object? gesture) => mTime = 0;

    public void OnSwipeEnd(object? gesture) => mTime = 0;

    public void OnPinch(object? gesture)
    {
        mTime = 0;
        mZoomValue -= ((gesture as Gesture)?.PinchDelta ?? 0) * FieldFalloff;
    }

    /// <param name="tap">Keep the swipe as a spin for the next preset change.</param>
    /// <param name="all">0 turns about both axes, 1 only horizontally, 2 only vertically.</param>
    public void OnSwipe(object? gesture, bool tap, int all)
    {
        if (gesture is not Gesture swipe)
        {
            return;
        }

        mSwipeToTap = tap;
        mTime = 0;
        if (tap)
        {
            mCurrRotationX = RotateFalloff * swipe.Delta.X;
            return;
        }

        if (all is 0 or 1)
        {
            Horizontal(swipe);
        }

        if (all is 0 or 2)
        {
            Vertical(swipe);
        }
    }

    public void Horizontal(Gesture gesture)
    {
        if (gesture.IsHorizontal)
        {
            mCurrRotationX = RotateFalloff * gesture.Delta.X;
            mAxisValueX += mCurrRotationX;
        }
    }

    public void Vertical(Gesture gesture)
    {
        if (!gesture.IsHorizontal)
        {
            mCurrRotationY = -RotateFalloff * gesture.Delta.Y;
            mAxisValueY += mCurrRotationY;
        }
    }

    private void ResetOrbit(float yaw)
    {
        mAxisValueX = yaw;
        mRotationX = mCurrRotationX = mAxisValueY = mRotationY = mCurrRotationY = mZoom = mZoomValue = mTime = 0;
    }

    private void CameraRotate()
    {
        Yaw();
        if (mCurrentCameraIndex <= ShowroomPreset.CarView)
        {
            Pitch();
        }

        float viewAngle = MathF.Abs(Maths.DeltaAngle(0, MainCamera.Transform.EulerAngles.Y));
        Zoom(viewAngle);
        PaintLight?.Transform.LocalEulerAngles = new Vector3(PaintLightTilt(viewAngle), 0, 0);
    }

    private void Yaw()
    {
        float eagerness = Math.Clamp(MathF.Sqrt(MathF.Abs(mAxisValueX - mRotationX)), 1, 2.5f);
        float step = Maths.Lerp(mRotationX, mAxisValueX, eagerness * Clock.DeltaTime) - mRotationX;
        mRotationX += step;
        if (MathF.Abs(step) >= DefaultRotate)
        {
            mLeftRotate = step >= 0;
            RotateHorizontal.RotateAround(LookAt.Position, Vector3.Up, step);
        }
        else if (mIsAuto)
        {
            RotateHorizontal.RotateAround(LookAt.Position, Vector3.Up, mLeftRotate ? DefaultRotate : -DefaultRotate);
        }
    }

    private void Pitch()
    {
        float step = Maths.Lerp(mRotationY, mAxisValueY, Clock.DeltaTime) - mRotationY;
        mRotationY += step;
        float pitch = Math.Clamp(Maths.DeltaAngle(0, RotateVertical.LocalEulerAngles.X) + step, VerticalMin, VerticalMax);
        RotateVertical.LocalEulerAngles = new Vector3(pitch, 0, 0);
        if (pitch == VerticalMin || pitch == VerticalMax)
        {
            // A swipe against a limit slides off sideways.
            mAxisValueX += 0.3f * mCurrRotationY;
            mCurrRotationY = 0;
        }
    }

    /// <param name="viewAngle">0 from the front, 90 from the side, 180 from behind.</param>
    private void Zoom(float viewAngle)
    {
        float step = Maths.Lerp(mZoom, mZoomValue, 1.5f * Clock.DeltaTime) - mZoom;
        mZoom += step;
        mCurrentField = Math.Clamp(mCurrentField + step, MinFieldOfView, MaxFieldOfView);
        float narrowed = (1 - 0.25f * MathF.Sin(viewAngle * Maths.DegToRad)) * mCurrentField;
        float wanted = mCurrentCameraIndex == ShowroomPreset.CarView ? narrowed : mResetField;
        FieldOfView = Maths.Lerp(FieldOfView, Fitted(wanted), 3 * Clock.DeltaTime);
    }

    /// <summary>A window narrower than 16:9 sees more above and below, not less of the car.</summary>
    private static float Fitted(float fieldOfView) => fieldOfView / Constant.ratioWidth;

    private float PaintLightTilt(float viewAngle) => viewAngle <= 90
        ? Maths.Lerp(PaintLightMin, 90, MathF.Sin(viewAngle * Maths.DegToRad))
        : Maths.Lerp(90, PaintLightMax, MathF.Sin((viewAngle - 90) * Maths.DegToRad));
}
