namespace Vantak;

/// <summary>The graphics quality level, and whether the frame rate calls for the fastest one.</summary>
public static class QualityManager
{
    public const int ADJUST_SAMPLES = 3;
    public const int ADJUST_FPS_AVERAGE = 35;
    public const int MAX_MARKS_FASTEST = 64;

    /// <summary>The frame-rate statistics as of the last <see cref="CheckIfNeedSwitchQuality"/>.</summary>
    public static int totalSamples;
    public static float minimumFPS;
    public static float averageFPS;

    public static bool IsFastest => Quality.Level == Quality.Fastest;

    public static int GetQualityLevel() => Quality.Level;

    public static bool CheckIfNeedSwitchQuality()
    {
        totalSamples = FPSCounter2.totalSamples;
        minimumFPS = FPSCounter2.minimumFPS;
        averageFPS = FPSCounter2.averageFPS;
        return !IsFastest && totalSamples >= ADJUST_SAMPLES && averageFPS < ADJUST_FPS_AVERAGE;
    }

    /// <summary>Deliberately changes nothing: a slow device is helped by <see cref="Optimization"/> and keeps its effects.</summary>
    public static void Switch2Fastest()
    {
    }
}
