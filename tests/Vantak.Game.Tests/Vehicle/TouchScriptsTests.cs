/*
 * Checks that a touch button raises its events when polled by TestTouch or reset, not when the
 * pointer moves.
 */
namespace Vantak.Tests;

public class TouchScriptsTests
{
    [Fact]
    public void APressIsAnnouncedOnceHeldEveryPollAndLostBetweenPolls() => Sandbox.Run(() =>
    {
        List<string> calls = [];
        TouchScripts button = new SceneObject("touLeftTurn2").Add<TouchScripts>();
        button.SignEvent(held => calls.Add($"hold {held.presstime:0.0}"), (_, pressed) => calls.Add(pressed ? "press" : "release"));
        Sandbox.Frames(1, 0.1f);

        button.OnPointerDown(default);
        button.OnPointerUp(default);
        Assert.False(button.TestTouch());
        button.OnPointerDown(default);
        Assert.True(button.TestTouch() && button.TestTouch());
        button.OnPointerUp(default);
        Assert.False(button.TestTouch() || button.TestTouch());
        button.Reset();
        // The first press, released before any poll, leaves no call. Each held poll adds the 0.1 s
        // frame, and Reset announces a release of its own.
        Assert.Equal(["press", "hold 0.1", "hold 0.2", "release", "release"], calls);
    });
}
