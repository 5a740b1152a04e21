namespace Vantak;

/// <summary>
/// The bottom of the vehicle chain: the body that physics moves, its four wheels, the measured speed and the inputs. The car's object
/// has the model as its first child.
/// </summary>
public partial class KZB1 : Component
{
    public const string NAME_WheelFL = "WheelFL";
    public const string NAME_WheelFR = "WheelFR";
    public const string NAME_WheelRL = "WheelRL";
    public const string NAME_WheelRR = "WheelRR";
    public const string NAME_WHEEL = "WheelHub";
    public const string NAME_Body = "Body";
    public const int INDEX_WheelFL = 0;
    public const int INDEX_WheelFR = 1;
    public const int INDEX_WheelRL = 2;
    public const int INDEX_WheelRR = 3;

    public const float KmhPerMs = 3.6f;
    public const float MsPerKmh = 0.2777778f;

    private const float Mass = 1500;
    private const float FullSteerDegrees = 15;
    private const float SwayDegrees = 2;
    private const float SwayRate = 20;
    private const float SwayAboveKmh = 10;

    /// <summary>By wheel index.</summary>
    internal static readonly string[] WheelNames = [NAME_WheelFL, NAME_WheelFR, NAME_WheelRL, NAME_WheelRR];

    public readonly Wheel[] wheels = new Wheel[WheelNames.Length];

    public Transform carTransform = null!;

    /// <summary>The root of the model, which a drift turns against the car.</summary>
    public Transform bodyTransform = null!;

    public Body carRigidbody = null!;
    public SceneObject carObject = null!;

    /// <summary>The body shell, which rolls with the steering.</summary>
    public Transform carBody = null!;

    public float wheelRadius;

    /// <summary>The middle of the rear axle, in the car's frame.</summary>
    public Vector3 rearWheelCenter;

    public bool isAutoDriftInput;

    /// <summary>-1 (left) to 1.</summary>
    public float carSteer;

    public bool carBrake;

    /// <summary>Some nitro adds power.</summary>
    public bool carNitro;

    public bool driftState;
    public AbstractDriver? carDriver;
    public bool paused;
    public bool isGrounded;
    public Vector3 velocity;

    /// <summary>In the car's frame.</summary>
    public Vector3 relativeVelocity;

    public float carSpeedKM;
    public float carSpeedM;
    public float flyTime;
    public Vector3 bodySwiftAngels;

    public bool IsPaused => paused;

    public bool IsDrift => driftState;

    public AbstractDriver? CarDriver
    {
        get => carDriver;
        set => carDriver = value;
    }

    public virtual void OnPauseGame() => paused = true;

    public virtual void OnResumeGame() => paused = false;

    public void ResumeGravity() => carRigidbody.UseGravity = true;

    /// <summary>Keeps physics from turning the car. Bodies only ever translate, so there is nothing to do.</summary>
    public void Freeze()
    {
    }

    protected override void OnCreate()
    {
        carObject = SceneObject;
        carTransform = Transform;
        carRigidbody = Get<Body>() ?? SceneObject.Add(new Body { UseGravity = false });
        carRigidbody.Mass = Mass;
        bodyTransform = Transform.GetChild(0);
        bodyTransform.DrawnBetweenSteps = true;

        foreach (Transform part in bodyTransform.GetAllInChildren<Transform>())
        {
            if (part.IsAlive())
            {
                OnSetupComponent(part);
            }
        }

        if (wheels.Contains(null) || wheelRadius == 0 || carBody == null)
        {
            throw new InvalidOperationException($"A car needs a \"{NAME_Body}\" and four wheels, each with a \"{NAME_WHEEL}\".");
        }

        rearWheelCenter = (wheels[INDEX_WheelRL].steerColumn.LocalPosition + wheels[INDEX_WheelRR].steerColumn.LocalPosition) / 2;
    }

    protected override void OnFrame()
    {
        if (paused)
        {
            return;
        }

        CalculateState();
        UpdateWheelGraphics();
        Sway();
        carDriver?.Update();
    }

    /// <summary>Called at creation for each part of the model, depth first.</summary>
    protected virtual void OnSetupComponent(Transform comp)
    {
        int index = Array.IndexOf(WheelNames, comp.Name);
        if (index >= 0)
        {
            wheels[index] = SetupWheel(comp, isFrontWheel: index <= INDEX_WheelFR);
        }
        else if (comp.Name == NAME_Body)
        {
            carBody = comp;
        }
    }

    protected virtual void RotateTireGraphic(Transform tireGraphic, Vector3 relativeVelocity)
    {
        tireGraphic.Rotate(Clock.DeltaTime * relativeVelocity.Z / wheelRadius * Maths.RadToDeg, 0, 0);
    }

    protected virtual void SteerTireGraphic(Transform steerColumn, float degree)
    {
        steerColumn.LocalEulerAngles = steerColumn.LocalEulerAngles.WithY(degree);
    }

    /// <summary>Called in each frame for each wheel; <paramref name="wheelCount"/> is its index.</summary>
    protected virtual void OnWheelGrounded(Wheel w, int wheelCount, RayHit wh)
    {
    }

    /// <summary>Measures the speed. Cars never leave the road, so every wheel counts as grounded.</summary>
    protected virtual void CalculateState()
    {
        velocity = carRigidbody.Velocity;
        relativeVelocity = carTransform.InverseTransformDirection(velocity);
        carSpeedM = velocity.Length();
        carSpeedKM = carSpeedM * KmhPerMs;
        foreach (Wheel wheel in wheels)
        {
            wheel.hitpoint = wheel.spcollider.Transform.Position + Vector3.Down * wheel.spcollider.Radius;
            wheel.hit = new RayHit { Point = wheel.hitpoint, Normal = Vector3.Up };
            wheel.onGrounded = true;
        }

        isGrounded = true;
        flyTime = 0;
    }

    private Wheel SetupWheel(Transform wheelTransform, bool isFrontWheel)
    {
        if (wheelRadius == 0 && wheelTransform.FindInTree(NAME_WHEEL)?.Get<Renderer>() is { } hub)
        {
            wheelRadius = hub.Bounds.Size.Y / 2;
        }

        SphereCollider collider = AddAtWheel(wheelTransform, "Collider").SceneObject.Add(new SphereCollider { Radius = wheelRadius });
        Transform steerColumn = AddAtWheel(wheelTransform, "Steer Column");
        wheelTransform.SetParent(steerColumn);
        wheelTransform.LocalPosition = Vector3.Zero;
        return new Wheel { spcollider = collider, steerColumn = steerColumn, wheelGraphic = wheelTransform, driveWheel = !isFrontWheel };
    }

    private Transform AddAtWheel(Transform wheelTransform, string role)
    {
        var added = new SceneObject($"{wheelTransform.Name} {role}", bodyTransform) { Layer = carObject.Layer };
        added.Transform.SetPose(wheelTransform.Position, wheelTransform.Rotation);
        return added.Transform;
    }

    private void UpdateWheelGraphics()
    {
        // In a drift the front wheels keep pointing where the car goes.
        float steerDegrees = driftState ? -Maths.DeltaAngle(0, bodyTransform.LocalEulerAngles.Y) : carSteer * FullSteerDegrees;
        for (int i = 0; i < wheels.Length; i++)
        {
            Wheel wheel = wheels[i];
            if (wheel.onGrounded)
            {
                wheel.wheelVelo = velocity;
                wheel.groundSpeed = relativeVelocity;
                OnWheelGrounded(wheel, i, wheel.hit);
            }

            if (!wheel.driveWheel)
            {
                SteerTireGraphic(wheel.steerColumn, steerDegrees);
            }

            RotateTireGraphic(wheel.wheelGraphic, wheel.groundSpeed);
        }
    }

    private void Sway()
    {
        bodySwiftAngels.Z = carSpeedKM > SwayAboveKmh ? Maths.Lerp(bodySwiftAngels.Z, carSteer, Clock.DeltaTime * SwayRate) : 0;
        carBody.LocalEulerAngles = bodySwiftAngels * SwayDegrees;
    }
}
