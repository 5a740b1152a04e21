namespace Vantak;

/// <summary>
/// Has everything that a race shows made as it loads, rather than in the frame in which it first comes into view: the track, every
/// car with what it switches on only later (its shadow, the headlights' pool, smoke, flames and marks), and the race's display with
/// its hidden parts. No frame from the countdown on compiles a shader, paints a picture or copies one to the driver. The game's code
/// is compiled on a worker under the race's entrance, so that the countdown's first step and "GO" do not wait for it either; it
/// starts once the load's last frame is drawn, so as to take no core from the load.
/// </summary>
public static class RaceWarmUp
{
    /// <summary>Once the race's objects exist, placed; the work is done just before the next frame is drawn.</summary>
    public static void Request()
    {
        WarmUp.Request(Scene.Roots.Select(static root => root.SceneObject));
        CodeWarmUp.Request();
    }
}
