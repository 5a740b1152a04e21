/*
 * Each frame adds its own rate to a sum, and after a second of real time the sum over the frame
 * count becomes one sample, which updates the static mean and extremes that QualityManager reads.
 */
namespace Vantak;

/// <summary>Takes one frame-rate sample a second. The statistics outlive the scene; each new counter starts them afresh.</summary>
public sealed class FPSCounter2 : Component
{
    private const float updateInterval = 1;
    private const float NoMinimum = 200;
    private const float NoMaximum = 1;

    public static float averageFPS;
    public static float minimumFPS = NoMinimum;
    public static float maximumFPS = NoMaximum;
    public static int totalSamples;

    private float accum;
    private int frames;
    private float timeleft = updateInterval;
    private float fps = 15;
    private int gotIntervals;

    public bool HasFPS => gotIntervals > 2;

    /// <summary>The last sample: the mean of the frames' own rates.</summary>
    public float GetFPS() => fps;

    protected override void OnCreate() => (averageFPS, minimumFPS, maximumFPS, totalSamples) = (0, NoMinimum, NoMaximum, 0);

    protected override void OnFrame()
    {
        // A zero step would put infinity into the sum.
        if (Clock.RealDeltaTime <= 0)
        {
            return;
        }

        frames++;
        accum += 1 / Clock.RealDeltaTime;
        timeleft -= Clock.RealDeltaTime;
        if (timeleft <= 0)
        {
            TakeSample();
        }
    }

    private void TakeSample()
    {
        // Frames of 0.01 s and 0.1 s give (100 + 10) / 2 = 55, not the 18 of two frames in 0.11 s.
        fps = accum / frames;
        totalSamples++;
        gotIntervals++;
        // Running mean, which needs the count raised first: a mean of 30 over two samples and a
        // third of 60 give 30 + 30 / 3 = 40.
        averageFPS += (fps - averageFPS) / totalSamples;
        minimumFPS = MathF.Min(minimumFPS, fps);
        maximumFPS = MathF.Max(maximumFPS, fps);
        (accum, frames, timeleft) = (0, 0, updateInterval);
    }
}
