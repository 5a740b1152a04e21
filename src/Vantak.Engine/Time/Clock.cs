namespace Vantak.Engine;

/// <summary>The three clocks (real, game and physics step) and the calendar. All times are seconds.</summary>
public static class Clock
{
    /// <summary>A longer frame counts as this long in game time, so that a stall does not turn into a burst of steps.</summary>
    public const float LongestFrame = 0.25f;

    public const float DefaultStep = 0.025f;

    private const float SmoothingWeight = 0.2f;

    /// <summary>Frame times are floats: without slack, three frames of 1/120 s could fall just short of one step.</summary>
    private const double Slack = 1e-6;

    private static double stepSeconds;
    private static float frameDelta;
    private static float smoothDelta;

    public static TimeProvider Calendar { get; set; } = null!;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Calendar.GetLocalNow().DateTime;

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    /// <summary>How fast game time runs. At 0 frames run and steps do not.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>The length of a physics step.</summary>
    public static float Step { get; set; } = DefaultStep;

    /// <summary>The frames a second that the host aims at; 0 or less leaves the rate to the host.</summary>
    public static int TargetFrameRate { get; set; }

    public static int FrameCount { get; private set; }

    public static bool InStep { get; private set; }

    /// <summary>Game time since the start; inside a step, the step's time.</summary>
    public static float Time => (float)(InStep ? stepSeconds : GameSeconds);

    /// <summary>This frame's game time; inside a step, the step.</summary>
    public static float DeltaTime => InStep ? Step : frameDelta;

    /// <summary>A running mean of <see cref="DeltaTime"/>; inside a step, the step.</summary>
    public static float SmoothDeltaTime => InStep ? Step : smoothDelta * TimeScale;

    /// <summary>Time since the start, whatever the time scale.</summary>
    public static float RealTime => (float)RealSeconds;

    /// <summary>This frame's real time, capped like the game's so that a stall does not skip an animation.</summary>
    public static float RealDeltaTime { get; private set; }

    /// <summary>How far game time has run into the next step, 0 to 1.</summary>
    public static float StepFraction => Maths.Clamp01((float)((GameSeconds - stepSeconds) / Step));

    internal static double GameSeconds { get; private set; }

    internal static double RealSeconds { get; private set; }

    internal static bool HasPassed(double moment, bool real) => (real ? RealSeconds : GameSeconds) + Slack >= moment;

    internal static void Reset(TimeProvider calendar)
    {
        Calendar = calendar;
        GameSeconds = RealSeconds = stepSeconds = 0;
        frameDelta = smoothDelta = RealDeltaTime = 0;
        FrameCount = TargetFrameRate = 0;
        TimeScale = 1;
        Step = DefaultStep;
        InStep = false;
    }

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealSeconds += realSeconds;
        RealDeltaTime = Math.Min(realSeconds, LongestFrame);
        frameDelta = RealDeltaTime * TimeScale;
        smoothDelta = FrameCount == 1 ? RealDeltaTime : Maths.Lerp(smoothDelta, RealDeltaTime, SmoothingWeight);
        GameSeconds += frameDelta;
    }

    internal static bool BeginStep()
    {
        InStep = TimeScale > 0 && HasPassed(stepSeconds + Step, real: false);
        stepSeconds += InStep ? Step : 0;
        return InStep;
    }

    internal static void EndStep() => InStep = false;
}
