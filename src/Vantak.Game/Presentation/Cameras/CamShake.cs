namespace Vantak;

/// <summary>Jitters a node of the race camera rig at speed, and more during a crash.</summary>
public sealed class CamShake : Component
{
    private const float FromSpeed = 60;
    private const float BaseAmount = 0.0025f;
    private const float AmountPerSpeed = 0.000028f;
    private const float CrashAmount = 0.002f;
    private const float MaxAmount = 0.007f;
    private const float DegreesPerMetre = 15;

    /// <summary>Apart from the game's dice, so that the frame rate has no say in what happens in the race.</summary>
    private static readonly Random Jitter = new(1);

    /// <summary>What is shaken; unset, the component's own transform.</summary>
    public Transform? camTransform;

    private bool isShake;
    private KZCar? mTarget;
    private Vector3 originalPos;
    private Vector3 originalEul;

    private Transform Shaken => camTransform ?? Transform;

    /// <summary>The amplitude in metres at a speed in km/h.</summary>
    public static float ShakeAmount(float speed, bool crashed) =>
        MathF.Min(MaxAmount, (speed < FromSpeed ? 0 : (speed - FromSpeed) * AmountPerSpeed + BaseAmount) + (crashed ? CrashAmount : 0));

    public void Setup(KZCar car) => mTarget = car;

    public void StartShake() => isShake = true;

    public void EndShake()
    {
        isShake = false;
        Shaken.LocalPosition = originalPos;
    }

    protected override void OnEnable()
    {
        originalPos = Shaken.LocalPosition;
        originalEul = Shaken.LocalEulerAngles;
    }

    protected override void OnDisable() => Shaken.LocalPosition = originalPos;

    protected override void OnFrame()
    {
        if (isShake && mTarget.IsAlive() && mTarget is { IsPaused: false, RaceFinished: false } car)
        {
            float amount = ShakeAmount(car.carSpeedKM, car.isCrashed);
            Shaken.LocalPosition = originalPos + (InsideUnitSphere() * amount) with { X = 0 };
            Shaken.LocalEulerAngles = originalEul + InsideUnitSphere() * amount * DegreesPerMetre;
        }
    }

    private static Vector3 InsideUnitSphere()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Jitter.NextSingle(), Jitter.NextSingle(), Jitter.NextSingle()) * 2 - Vector3.One;
        }
        while (point.LengthSquared() > 1);

        return point;
    }
}
