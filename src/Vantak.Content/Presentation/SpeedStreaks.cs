namespace Vantak.Content;

/// <summary>Air that streaks past the edges of the chase camera's picture: faint near top speed, a rush on nitro.</summary>
internal sealed class SpeedStreaks : Component
{
    private const float StreaksPerSecond = 90;
    private const float Ahead = 16;
    private const float Lifetime = 0.22f;

    private readonly Random scatter = new(1);
    private ParticleSystem streaks = null!;
    private Camera lens = null!;
    private float owed;

    public static void AddTo(SceneObject lens) => lens.Add(new SpeedStreaks
    {
        streaks = lens.AddChild("SpeedStreaks").Add(new ParticleSystem
        {
            SharedMaterial = EffectMaterials.Glow,
            InWorldSpace = false,

            // A rush on nitro keeps some 52 alive: StreaksPerSecond times 2.6 times Lifetime.
            MaxParticles = 64,
            Stretch = 0.07f,
            AlphaOverLife = new Curve((0, 0), (0.4f, 1), (1, 1)),
        }),
    });

    protected override void OnStart() => lens = Get<Camera>()!;

    protected override void OnFrame()
    {
        if (RaceManager.instance is not { status: RaceStatus.Racing, racer: var car } || !car.IsAlive() || car.RaceFinished)
        {
            streaks.Clear();
            return;
        }

        float rush = Maths.InverseLerp(0.8f, 1, car.carSpeedKM / car.topSpeed) * (car.carNitro ? 2.6f : 1);
        var tint = car.carNitro ? Color.Hex(0xBDEFFF, 0.75f) : Color.White.WithAlpha(0.3f);
        for (owed += rush * StreaksPerSecond * Clock.DeltaTime; owed >= 1; owed--)
        {
            Emit(tint);
        }
    }

    /// <summary>Starts on an ellipse round the middle of the picture, which stays clear.</summary>
    private void Emit(Color tint)
    {
        var (sin, cos) = MathF.SinCos(scatter.NextSingle() * MathF.Tau);
        float reach = MathF.Tan(lens.FieldOfView / 2 * Maths.DegToRad) * Ahead * (0.5f + 0.3f * scatter.NextSingle());
        var start = new Vector3(cos * reach * Screen.Aspect, sin * reach, Ahead);
        streaks.Emit(start, new Vector3(0, 0, -Ahead * 0.7f / Lifetime), reach * 0.016f, Lifetime, tint);
    }
}
