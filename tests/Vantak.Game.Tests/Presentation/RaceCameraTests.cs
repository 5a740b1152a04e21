/*
 * Drives whole races in the sandbox and checks what the cameras do in them: the countdown, nitro,
 * steady cruising and the trackside replay. RaceRig supplies the race, the player's car and the
 * helpers that start, finish and repeat it. Each case brings the race to a known state first, then
 * samples the view, since the values asserted hold at that moment only. The shake formula is
 * checked on its own, without a race.
 */
using Vantak.Tools;
using static Vantak.Tests.RaceRig;

namespace Vantak.Tests;

public class RaceCameraTests
{
    private static Camera Lens => Race.carCamera.mainCamera;

    [Fact]
    public void TheCountdownSinksFreezesShowsThreeDigitsAndHandsOverToTheChaseView() => Sandbox.Run(() =>
    {
        int level = Define(ModeInfoData.RACE_RANK, laps: 1).Id;
        RaceEntry.Equip(level);
        RaceEntry.Launch(level);
        Sandbox.Until(() => Race is { Status: RaceStatus.Idle });
        // Height above the start point, rounded to one decimal so that it can be compared exactly.
        float Height() => MathF.Round(Race.carCamera.Transform.Position.Y - Race.raceway.startPoint.Position.Y, 1);
        Assert.Equal((5, 50, 0), (Height(), Lens.FieldOfView, Clock.TimeScale));

        Until(RaceStatus.Ready);
        Sandbox.Seconds(0.9f);
        // The clock is at 0 before the countdown, runs at a tenth while the camera sinks from 5 to
        // 4, and is at 0 again when it gets there.
        Assert.Equal(0.1f, Clock.TimeScale);
        Sandbox.Seconds(1.05f);
        Assert.Equal((4, 0), (Height(), Clock.TimeScale));

        foreach (var (step, digit) in new[] { (1, "THREE"), (2, "TWO"), (3, "ONE") })
        {
            Sandbox.Until(() => Scene.FindNamed("step" + step) is not null, 1.5f);
            Assert.StartsWith(digit, Scene.FindNamed("step" + step)!.Transform.GetChild(0).Name, StringComparison.Ordinal);
            // Each digit has to be gone by the time the next one appears, so two are not shown
            // together.
            Assert.Null(Scene.FindNamed("step" + (step - 1)));
        }

        Until(RaceStatus.Racing);
        Assert.Equal((34, 1, true), (Lens.FieldOfView, Clock.TimeScale, Race.carCamera.Enabled));
        Assert.Null(Scene.FindNamed("step3"));
        Assert.True(Race.carCamera.SwitchView());
        // A second switch is refused while the first is under way; after 1.1 seconds it is
        // accepted again.
        Assert.False(Race.carCamera.SwitchView());
        Sandbox.Seconds(1.1f);
        Assert.True(Race.carCamera.SwitchView());
    });

    [Fact]
    public void EachStackedNitroWidensAndBlursTheViewUntilTheBurnEnds() => Sandbox.Run(() =>
    {
        Start(Define(ModeInfoData.RACE_RANK, laps: 1));
        Sandbox.Seconds(5.5f);
        // From the usual 34 degrees the first charge adds 3 and each further one 15. The wait lets
        // the view settle before the next charge, which must also blur more than the last.
        foreach (float degrees in new[] { 37, 52, 67 })
        {
            float blur = Lens.RadialBlur;
            Game.NitroFire();
            Sandbox.Seconds(1.1f);
            Assert.Equal(degrees, Lens.FieldOfView, tolerance: 0.01);
            Assert.True(Lens.RadialBlur > blur);
        }

        Sandbox.Until(() => !Hero.carNitro);
        Sandbox.Seconds(1);
        Assert.Equal(34, Lens.FieldOfView, tolerance: 0.01);
        Assert.Equal(0, Lens.RadialBlur);
    });

    [Fact]
    public void SixtyFramesOverFortyStepsMoveCarAndCameraEvenly() => Sandbox.Run(() =>
    {
        Start(Define(ModeInfoData.RACE_TIME, laps: 1));
        var drawn = new SceneObject("Watcher").Add<DrawnPositions>();
        Autopilot.Engaged = true;
        int steadyFrames = 0;
        // A frame off top speed or in a drift sets the count back to 0. More than 60 steady frames
        // in a row ensure that the last 45 moves measured below lie wholly within the steady
        // stretch.
        Sandbox.Until(() => (steadyFrames = IsCruising() ? steadyFrames + 1 : 0) > 60, 90);

        foreach (var positions in new[] { drawn.Car, drawn.Camera })
        {
            float[] moves = [.. positions.Zip(positions.Skip(1), Vector3.Distance).TakeLast(45)];
            // With fewer physics steps than frames, unsmoothed positions would stand still in some
            // frames and jump in others. Even motion covers a sixtieth of a second's distance in
            // each.
            Assert.All(moves, move => Assert.Equal(Hero.topSpeedMS / 60, move, tolerance: 0.01));
        }

        static bool IsCruising() => !Hero.IsDrift && MathF.Abs(Hero.carSpeedKM - Hero.topSpeed) < 1;
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheReplayPassesEveryTracksideCameraInRaceOrder(int isReverse) => Sandbox.Run(() =>
    {
        Start(Define(ModeInfoData.RACE_RANK, laps: 1, row => row.isReverse = isReverse), car: 20);
        Race.carCamera.GetInChildren<BlurSource>(includeInactive: true)!.Cheap = true;
        DriveToResult();
        var manager = Scene.Find<EnvCameraManager>()!;

        // Behind the result the trackside cameras blur the way the chase camera does.
        Assert.All(manager.envCameras, camera => Assert.True(camera.mSource!.Cheap));
        List<int> shown = [];
        Sandbox.Until(() =>
        {
            shown.Add(manager.GetCurrentCameraId());
            // In each frame exactly one of the chase camera and the trackside cameras may run.
            Assert.Single(Camera.Running, camera => camera == Lens || camera.Get<EnvCamera>() is not null);
            return Race.Status == RaceStatus.Stoped;
        }, 200);

        var authored = Enumerable.Range(0, manager.GetCameraNums());
        // Distinct keeps the order of first appearance, so this checks both that no camera is left
        // out and that they come in order. Negative ids are frames without a trackside camera.
        Assert.Equal(Race.raceway.racingReverse == 1 ? authored : authored.Reverse(), shown.Where(id => id >= 0).Distinct());

        Retry();
        Assert.Same(Lens, Camera.Main);
        Assert.DoesNotContain(Camera.Running, camera => camera.Get<EnvCamera>() is not null);
    });

    /// <summary>
    /// The shake starts at exactly 60, not below, and is held at 0.007 by 200, with or without a
    /// crash.
    /// </summary>
    [Theory]
    [InlineData(59.9f, false, 0)]
    [InlineData(60, false, 0.0025f)]
    [InlineData(100, true, 0.00562f)]
    [InlineData(200, true, 0.007f)]
    [InlineData(300, false, 0.007f)]
    public void TheShakeGrowsWithSpeedUpToALimit(float speed, bool crashed, float metres) =>
        Assert.Equal(metres, CamShake.ShakeAmount(speed, crashed), tolerance: 1e-6f);

    /// <summary>
    /// Adds one entry to each list per frame, so neighbours are one frame apart, which the
    /// distances above depend on.
    /// </summary>
    private sealed class DrawnPositions : Component
    {
        public List<Vector3> Car { get; } = [];

        public List<Vector3> Camera { get; } = [];

        protected override void OnLateFrame()
        {
            Car.Add(Hero.bodyTransform.Position);
            Camera.Add(Race.carCamera.Transform.Position);
        }
    }
}
