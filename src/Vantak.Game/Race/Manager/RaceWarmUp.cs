namespace Vantak;

/// <summary>
/// Has everything that a race shows made as it loads, rather than in the frame in which it first comes into view: the track, every
/// car with what it switches on only later (its shadow, the headlights' pool, smoke, flames and marks), and the race's display with
/// its hidden parts. No frame from the countdown on compiles a shader, paints a picture or copies one to the driver. The game's
/// code is compiled on a worker while the track loads, so that the countdown's first step and "GO" do not wait for it either.
/// </summary>
public static class RaceWarmUp
{
    /// <summary>As a race's load begins. Only the first race of a run has anything to compile.</summary>
    public static void BeginLoad() => CodeWarmUp.Request();

    /// <summary>Once the race's objects exist, placed; the work is done just before the next frame is drawn.</summary>
    public static void Request()
    {
        // A race launched some other way compiles from here on.
        CodeWarmUp.Request();
        WarmUp.Request(Scene.Roots.Select(static root => root.SceneObject));
    }
}
