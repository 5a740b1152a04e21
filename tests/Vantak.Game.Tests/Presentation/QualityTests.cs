/*
 * Checks how measured frame times and the graphics processor's name lead to a lower resolution,
 * fog switched off or a request for the fastest quality level. Frame lengths are handed to the
 * sandbox, so slow devices are simulated exactly. The checks read shared state such as Quality and
 * Atmosphere, so the order of measuring, deciding and asserting matters.
 */
namespace Vantak.Tests;

public class QualityTests
{
    [Fact]
    public void ResolutionFollowsTheProcessorsRankAndTheScreen() => Sandbox.Run(() =>
    {
        (string Gpu, int Width, int Height, bool Slow, float Factor)[] cases =
        [
            ("Adreno (TM) 308", 1280, 720, false, 1.5f),
            ("Adreno (TM) 305", 800, 600, false, 0),
            ("Adreno (TM) 430", 1440, 720, false, 0),
            ("Adreno (TM) 430", 1920, 1080, false, 1.5f),
            ("Adreno (TM) 640", 1920, 1080, true, 0),
            ("Mali-G76 MC4", 1280, 720, true, 1.5f),
            ("Mali-G76 MC4", 2560, 1440, true, 2),
            ("Mali-G76 MC4", 1280, 720, false, 0),
        ];
        foreach (var (gpu, width, height, slow, factor) in cases)
        {
            var excess = Optimization.Excess(Optimization.Current.GetGpuRank(gpu), new Vector2(width, height), slow);
            // The larger axis decides, and 0 is expected where nothing is to be reduced. The name
            // and width are compared with themselves so that a failure shows which case it was.
            Assert.Equal((gpu, width, factor), (gpu, width, MathF.Max(excess.X, excess.Y)));
        }
    });

    [Fact]
    public void AnUnknownProcessorIsJudgedOnlyOnAFullWindowOfFrames() => Sandbox.Run(() =>
    {
        var optimization = Optimization.Current;
        Atmosphere.Current.Fog = true;
        // Thirty frames at 60 a second, counted over 150 places, average 30 x 60 / 150 = 12. That
        // looks slow but comes from a window not yet full, so nothing may change.
        Sandbox.Frames(30);
        optimization.CheckResolution();
        GeneralManagement.Instance.IfCloseFog();
        Assert.Equal(12, optimization.AverageFPS, tolerance: 0.5);
        Assert.Equal((false, 1, true), (optimization.Needed, Quality.RenderScale, Atmosphere.Current.Fog));

        Sandbox.Frames(150, 1f / 20);
        optimization.CheckResolution();
        GeneralManagement.Instance.IfCloseFog();
        // The render scale brings 1080 lines down to 480, while the screen's own height stays
        // 1080.
        Assert.Equal(480, Screen.Height * Quality.RenderScale, tolerance: 0.5);
        Assert.Equal((true, 1080, false), (optimization.Needed, Screen.Height, Atmosphere.Current.Fog));

        optimization.ResetResolution();
        Assert.Equal((false, 1), (optimization.Needed, Quality.RenderScale));
    });

    [Fact]
    public void ThreeSlowSamplesAskForTheFastestLevelUnlessItIsSet() => Sandbox.Run(() =>
    {
        new SceneObject("Counter").Add<FPSCounter2>();
        // This is 2.5 seconds, too short for a third sample; the next 30 frames make it 3.5.
        Sandbox.Frames(75, 1f / 30);
        Assert.False(QualityManager.CheckIfNeedSwitchQuality());
        Sandbox.Frames(30, 1f / 30);
        Assert.True(QualityManager.CheckIfNeedSwitchQuality());
        Quality.Level = Quality.Fastest;
        Assert.False(QualityManager.CheckIfNeedSwitchQuality());
    });
}
