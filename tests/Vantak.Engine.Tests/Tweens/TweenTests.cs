/*
 * Checks when tweens apply their values, complete, stop and loop, by counting frames of a sixtieth
 * of a second and reading the target's transform. Tweens advance only inside a frame, so each test
 * starts them, runs Frames and then asserts. The last test needs no frames, since it evaluates the
 * easing functions directly.
 */
namespace Vantak.Tests;

public sealed class TweenTests : EngineFixture
{
    private readonly Transform target = new SceneObject("target").Transform;

    [Fact]
    public void TweensOfNoLengthChainOneAnUpdate()
    {
        bool done = false;
        target.TweenLocalPosition(Vector3.UnitX, 0).OnComplete(() => target.TweenScale(2, 0).OnComplete(() => done = true));
        Assert.Equal(Vector3.Zero, target.LocalPosition);

        // The first frame moves the target and runs its completion handler, which starts the scale
        // tween. That one has no length either, yet waits for the next frame, so a chain cannot
        // run through within one update.
        Frames(1);
        Assert.Equal((Vector3.UnitX, false), (target.LocalPosition, done));
        Frames(1);
        Assert.Equal((new Vector3(2), true), (target.LocalScale, done));
    }

    [Fact]
    public void AKilledTweenStopsWhereItIsAndNeverCompletes()
    {
        var doomed = new SceneObject("doomed");
        int completions = 0;
        target.TweenLocalPosition(Vector3.UnitX, 1).SetEase(Ease.Linear).OnComplete(() => completions++);
        doomed.Transform.TweenScale(2, 1).OnComplete(() => completions++);
        Frames(30);

        Tween.Kill(target);
        doomed.DestroyNow();
        Frames(60);

        Assert.Equal(0.5f, target.LocalPosition.X, 0.001f);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void OnlyRealTimeTweensRunInAPauseWithTheirDelayAndLoops()
    {
        Clock.TimeScale = 0;
        target.TweenScale(2, 0.1f);
        Tween bounce =
            target.TweenLocalPosition(Vector3.UnitX, 1).SetEase(Ease.Linear).SetDelay(0.5f).SetLoops(2, LoopType.Yoyo).InRealTime();

        // 105 frames are 1.75 s: half a second of delay, one loop out and a quarter of the way
        // back, hence 0.75. After 155 frames the 2.5 s are over and the target is back at zero,
        // while the game time scale tween has not moved.
        Frames(105);
        Assert.Equal(0.75f, target.LocalPosition.X, 0.001f);
        Frames(50);
        Assert.Equal((Vector3.Zero, Vector3.One, false), (target.LocalPosition, target.LocalScale, bounce.IsActive));
    }

    /// <summary>
    /// The BackIn and ElasticOut rows leave the range from 0 to 1, so Evaluate must not clamp its
    /// result. CubicInOut at 0.25 gives 4 * 0.25^3 = 0.0625.
    /// </summary>
    [Theory]
    [InlineData(Ease.QuadOut, 0.5f, 0.75f)]
    [InlineData(Ease.CubicInOut, 0.25f, 0.0625f)]
    [InlineData(Ease.BackIn, 0.5f, -0.0877f)]
    [InlineData(Ease.ElasticOut, 0.15f, 1.3536f)]
    [InlineData(Ease.BounceOut, 0.5f, 0.7656f)]
    public void EasesFollowThePublishedCurves(Ease ease, float t, float expected) => Assert.Equal(expected, ease.Evaluate(t), 0.0002f);
}
