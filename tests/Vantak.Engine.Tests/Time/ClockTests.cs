/*
 * Drives the engine clock by hand and checks what it hands to steps, routines, delayed calls,
 * queued actions and moving bodies. A test registers work on the spy or the main thread, pushes
 * frames with Frames or GameLoop.Frame, and compares what was recorded with the time that passed.
 * The counts rest on sixty Frames making one second. xUnit builds a new instance for each case, so
 * the spy and the journal start fresh.
 */
namespace Vantak.Tests;

public sealed class ClockTests : EngineFixture
{
    private readonly List<string> journal = [];
    private readonly Spy spy;

    public ClockTests() => spy = new SceneObject("spy").Add(new Spy([]));

    /// <summary>
    /// A step lasts 0.025 s, so two seconds at scale 1 give 80 steps and at scale 0.1 give 8. At
    /// half a frame a second the loop makes one frame of two seconds, which yields only 10 steps:
    /// one frame catches up at most 0.25 s, while RealTime still counts both seconds.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 80)]
    [InlineData(144, 1, 80)]
    [InlineData(60, 0.1f, 8)]
    [InlineData(60, 0, 0)]
    [InlineData(0.5f, 1, 10)]
    public void StepsFollowGameTimeAndAnswerTheStepAsFrameTime(float framesASecond, float scale, int stepsInTwoSeconds)
    {
        List<(float, float)> steps = [];
        spy.On["step"] = () => steps.Add((Clock.DeltaTime, Clock.SmoothDeltaTime));
        Clock.TimeScale = scale;
        for (int i = 0; i < 2 * framesASecond; i++)
        {
            GameLoop.Frame(1 / framesASecond);
        }

        Assert.Equal(Enumerable.Repeat((0.025f, 0.025f), stepsInTwoSeconds), steps);
        Assert.Equal(2, Clock.RealTime, 1e-4);
    }

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndEndsWithDeactivation()
    {
        Routine routine = spy.StartRoutine(Steps());
        Assert.Equal(["began"], journal);

        Clock.TimeScale = 0;
        Frames(60);
        Assert.Equal(["began", "real time passed"], journal);

        Clock.TimeScale = 1;
        // Disabling the component leaves the routine running: 31 frames carry it past the half
        // second wait. Only deactivating the scene object ends it, and activating that again does
        // not resume it.
        spy.Enabled = false;
        Frames(31);
        spy.SceneObject.SetActive(false);
        spy.SceneObject.SetActive(true);
        Frames(60);
        Assert.Equal(["began", "real time passed", "game time passed"], journal);
        Assert.True(routine.IsDone);

        IEnumerator<Wait> Steps()
        {
            journal.Add("began");
            yield return Wait.RealSeconds(0.5f);
            journal.Add("real time passed");
            yield return Wait.Seconds(0.5f);
            journal.Add("game time passed");
            yield return Wait.Seconds(0.5f);
            journal.Add("outlived its object");
        }
    }

    [Fact]
    public void DelayedCallsUseGameTimeCanBeCancelledAndDieWithTheirObject()
    {
        spy.CallEvery(0.1f, 0.2f, Tick);
        spy.CallAfter(0.2f, Cancelled);
        // This converts the method to a second delegate, so the match rests on delegate equality,
        // not on the same instance.
        spy.CancelCalls(Cancelled);
        Clock.TimeScale = 0;
        Frames(30);
        Assert.Empty(journal);

        Clock.TimeScale = 1;
        // 36 frames are 0.6 s, with ticks due at 0.1, 0.3 and 0.5. The next 36 would bring more,
        // had the object not been destroyed.
        Frames(36);
        spy.SceneObject.DestroyNow();
        Frames(36);
        Assert.Equal(["tick", "tick", "tick"], journal);

        void Tick() => journal.Add("tick");

        void Cancelled() => journal.Add("cancelled");
    }

    [Fact]
    public void AQueuedActionRunsInALaterFrameEvenWhenQueuedByAnother()
    {
        List<int> frames = [];
        MainThread.Post(() =>
        {
            frames.Add(Clock.FrameCount);
            MainThread.Post(() => frames.Add(Clock.FrameCount));
        });
        Frames(3);
        Assert.Equal([1, 2], frames);
    }

    [Fact]
    public void AQueuedActionThatHasRunHoldsNothingOfWhatItCaptured()
    {
        WeakReference held = PostHolding(new byte[1 << 20]);
        Frames(2);
        GC.Collect();
        Assert.False(held.IsAlive);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void ABodyAtConstantSpeedIsDrawnTheSameDistanceFurtherEveryFrame(int framesASecond)
    {
        spy.SceneObject.Add(new Body { UseGravity = false, Velocity = new Vector3(0, 0, 50) });
        List<float> drawn = [];
        spy.On["late"] = () => drawn.Add(spy.Transform.Position.Z);
        for (int i = 0; i < framesASecond; i++)
        {
            GameLoop.Frame(1f / framesASecond);
        }

        // Steps of 0.025 s alone would move the body in jumps of 1.25, with none in some frames.
        // The drawn position must therefore be smoothed between steps; the first five differences
        // are left out.
        Assert.All(drawn.Zip(drawn.Skip(1)).Skip(5), pair => Assert.Equal(50f / framesASecond, pair.Second - pair.First, 1e-3));
        Assert.Equal(50, spy.Transform.Position.Z, 1e-3);
    }

    /// <summary>Apart, so that nothing on the test's own frame holds the captured array.</summary>
    private static WeakReference PostHolding(byte[] captured)
    {
        MainThread.Post(() => GC.KeepAlive(captured));
        return new WeakReference(captured);
    }
}
