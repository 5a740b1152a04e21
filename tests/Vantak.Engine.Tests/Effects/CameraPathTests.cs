/*
 * Flies an eye along three points in one second, sixty frames, and checks its place after pausing
 * game time, finishing, seeking, stopping and playing again.
 */
namespace Vantak.Tests;

public sealed class CameraPathTests : EngineFixture
{
    [Fact]
    public void APathFliesOnGameTimeFinishesOnceAndCanBeSoughtStoppedAndPlayedAgain()
    {
        Transform eye = new SceneObject("Eye").Transform;
        CameraPath path = new SceneObject("Path").Add(new CameraPath
        {
            Target = eye,
            Points = [.. new[] { 0f, 10, 20 }.Select(x => (new Vector3(x, 0, 0), new Vector3(x, 0, 10)))],
            Duration = 1,
        });
        int finished = 0;
        path.Finished += () => finished++;

        path.Play();
        Frames(30);
        // Thirty frames are half the path, which is the middle point, at 10.
        Assert.Equal(10, eye.Position.X, 0.1);
        Assert.True(Vector3.Distance(Vector3.Forward, eye.Forward) < 1e-3, $"It looks along {eye.Forward}.");

        Clock.TimeScale = 0;
        Frames(30);
        Assert.Equal(10, eye.Position.X, 0.1);

        Clock.TimeScale = 1;
        Frames(60);
        Assert.Equal(20, eye.Position.X, 1e-3);
        Assert.Equal((1, false), (finished, path.IsPlaying));

        path.Seek(0.5f);
        path.Stop();
        Frames(1);
        Assert.Equal(10, eye.Position.X, 1e-3);

        path.Play();
        // Play goes back to the start at once, without a frame.
        Assert.Equal(0, eye.Position.X, 1e-3);
        // One frame over the second, so rounding in the sum of sixtieths cannot leave the path
        // unfinished.
        Frames(61);
        Assert.Equal(2, finished);
    }
}
