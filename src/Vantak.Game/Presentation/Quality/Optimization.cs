namespace Vantak;

/// <summary>Watches the frame rate and the graphics processor, and lowers the 3D picture's resolution and the blur for weak ones.</summary>
public sealed partial class Optimization : Component
{
    public const int ADRENO_430_RANK = 26;
    public const int ADRENO_308_RANK = 59;

    private const int Unranked = -1;
    private const int Undecided = -1;
    private const float SlowFps = 25;
    private const float BlurDecisionSeconds = 3.5f;
    private const float ExtremeLifetime = 10;
    private static readonly Vector2 SmallSize = new(854, 480);
    private static readonly Vector2 MediumSize = new(1440, 720);

    private static Optimization? current;

    /// <summary>Forbids any change of resolution.</summary>
    public bool Closed;

    /// <summary>The resolution is lowered now.</summary>
    public bool Needed;

    private readonly Queue<float> m_averageFpsSamples = new();
    private int m_averageSamples = 200;
    private float sinceMinFps;
    private float sinceMaxFps;
    private float blurDecisionTime;

    public static Optimization Current => current.IsAlive() ? current : new SceneObject("Optimization").Add(new Optimization
    {
        m_averageSamples = 150,
    });

    /// <summary>The blur of the showroom's backdrop: -1 undecided, 1 cheap, 0 full quality.</summary>
    public int NeedTranslucen { get; private set; } = Undecided;

    public float CurrentFPS { get; private set; }

    /// <summary>Over a whole window of frames, so it starts low and is true only once the window is full.</summary>
    public float AverageFPS { get; private set; }

    public float MinFPS { get; private set; }

    public float MaxFPS { get; private set; }

    private static string GpuName => GameLoop.Options.Graphics?.Name ?? "";

    /// <summary>By how much a screen exceeds, on each axis, what a graphics processor is trusted with; zero for no limit.</summary>
    public static Vector2 Excess(int rank, Vector2 screen, bool slow) => rank switch
    {
        >= ADRENO_308_RANK when screen.X > SmallSize.X => screen / SmallSize,
        >= ADRENO_430_RANK and < ADRENO_308_RANK when screen.X > MediumSize.X => screen / MediumSize,
        Unranked when slow => screen / (screen.X <= 2000 ? SmallSize : MediumSize),
        _ => Vector2.Zero,
    };

    /// <summary>Chooses the resolution of the next scene's 3D picture. The window and the UI keep theirs.</summary>
    public void CheckResolution()
    {
        if (Closed)
        {
            return;
        }

        int rank = GetGpuRank(GpuName);
        var excess = Excess(rank, Screen.Size, slow: m_averageFpsSamples.Count >= m_averageSamples && AverageFPS <= SlowFps);
        Log.Debug($"Gpu:{GpuName} Rank:{rank} w = {excess.X} h = {excess.Y} avg = {AverageFPS}");
        float factor = MathF.Max(excess.X, excess.Y);
        Needed = factor > 1;
        Quality.RenderScale = Needed ? 1 / factor : 1;
    }

    public void ResetResolution()
    {
        if (Needed && !Closed)
        {
            Needed = false;
            Quality.RenderScale = 1;
            Log.Debug($"Reset Resolution: w = {Screen.Width} h = {Screen.Height} avg = {AverageFPS}");
        }
    }

    public void SetFps() => Clock.TargetFrameRate = Scene.Find<FrameRateMonitor>() is null ? 35 : 60;

    /// <summary>Called every frame until <see cref="NeedTranslucen"/> is decided.</summary>
    public void CheckTranslucen()
    {
        if (NeedTranslucen != Undecided)
        {
            return;
        }

        blurDecisionTime += Clock.DeltaTime;
        if (GetGpuRank(GpuName) >= ADRENO_430_RANK)
        {
            NeedTranslucen = 1;
        }
        else if (blurDecisionTime >= BlurDecisionSeconds)
        {
            NeedTranslucen = AverageFPS < SlowFps ? 1 : 0;
            Log.Debug($"NeedTranslucen = {NeedTranslucen}");
        }
    }

    protected override void OnCreate()
    {
        current = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (Clock.RealDeltaTime > 0)
        {
            CurrentFPS = 1 / Clock.RealDeltaTime;
            UpdateAverage();
            MinFPS = Extreme(MinFPS, CurrentFPS < MinFPS, ref sinceMinFps);
            MaxFPS = Extreme(MaxFPS, CurrentFPS > MaxFPS, ref sinceMaxFps);
        }
    }

    private void UpdateAverage()
    {
        if (m_averageFpsSamples.Count >= m_averageSamples)
        {
            m_averageFpsSamples.Dequeue();
        }

        m_averageFpsSamples.Enqueue(CurrentFPS);
        float sum = 0;
        foreach (float sample in m_averageFpsSamples)
        {
            sum += sample;
        }

        AverageFPS = sum / m_averageSamples;
    }

    private float Extreme(float record, bool beaten, ref float age)
    {
        age += Clock.RealDeltaTime;
        if (!beaten && record > 0 && age <= ExtremeLifetime)
        {
            return record;
        }

        age = 0;
        return CurrentFPS;
    }
}
