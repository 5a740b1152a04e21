namespace Vantak;

/// <summary>A self-contained orbit camera for a car at the world's origin: drag to turn, fling to keep turning.</summary>
public sealed class CarShow : Component
{
    private const int NUM_PAST = 5;
    private const float LONGEST_PAST_TIME = 0.2f;
    private const float DegreesPerPixel = 0.1f;
    private const float MetresPerPixel = 0.01f;
    private const float Ymin = 10;
    private const float PitchRange = 25;

    /// <summary>Whether a press on the scene grabs the view and so holds a fling.</summary>
    public static bool isEnable = true;

    /// <summary>Gives the starting distance; without it the camera stays where it is.</summary>
    public Transform? lookCar;

    private readonly List<(Vector2 Position, float Time)> drag = [];
    private Camera showCamera = null!;
    private Vector3 angles;
    private float maxPitch;
    private float distance;
    private float originDistance;
    private bool grabbed;

    /// <summary>The fling, in degrees of yaw a frame.</summary>
    private float cancelVelocity;

    /// <summary>Whether the camera sees a collider at the screen point.</summary>
    public bool Raycast(Vector2 inpos) =>
        Physics.Raycast(showCamera.ScreenRay(inpos), out _, showCamera.Far - showCamera.Near, showCamera.Layers);

    protected override void OnStart()
    {
        showCamera = Get<Camera>()!;
        angles = Transform.EulerAngles;
        maxPitch = angles.X + PitchRange;
        distance = originDistance = Vector3.Distance(Transform.Position, lookCar?.Position ?? Vector3.Zero);
    }

    protected override void OnFrame()
    {
        grabbed |= Input.WasPressed(Key.MouseLeft) && isEnable && Raycast(Input.Pointer);
        if (Input.IsHeld(Key.MouseLeft))
        {
            Drag(Input.WasPressed(Key.MouseLeft) ? Vector2.Zero : Input.PointerDelta);
        }
        else if (Input.WasReleased(Key.MouseLeft))
        {
            cancelVelocity = DragSpeed() * 0.001f;
            grabbed = false;
        }

        if (!grabbed && MathF.Abs(cancelVelocity) > 0.1f)
        {
            cancelVelocity *= 0.98f;
            angles.Y += cancelVelocity;
        }
    }

    protected override void OnLateFrame()
    {
        if (lookCar.IsAlive())
        {
            angles = new Vector3(Maths.Clamp(angles.X, Ymin, maxPitch), angles.Y % 360, angles.Z);
            var rotation = Quaternion.Euler(angles);
            Transform.SetPose(rotation * new Vector3(0, 0, -distance), rotation);
        }
    }

    private void Drag(Vector2 pixels)
    {
        angles += new Vector3(-pixels.Y, pixels.X, 0) * DegreesPerPixel;
        distance = Math.Clamp(distance - pixels.Y * MetresPerPixel, originDistance - 1, originDistance + 1);
        drag.Add((Input.Pointer, Clock.Time));
        drag.RemoveRange(0, Math.Max(0, drag.Count - NUM_PAST));
    }

    /// <summary>Pixels a second to the right, over the end of the drag.</summary>
    private float DragSpeed()
    {
        var newest = drag.LastOrDefault();
        var oldest = drag.Find(point => point.Time >= newest.Time - LONGEST_PAST_TIME);
        return newest.Time > oldest.Time ? (newest.Position.X - oldest.Position.X) / (newest.Time - oldest.Time) : 0;
    }
}
