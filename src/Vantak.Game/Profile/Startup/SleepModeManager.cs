namespace Vantak;

/// <summary>
/// Keeps the display awake from the entry scene to the end of the run, so that a race or a replay watched with no key pressed is
/// never blanked. The race's hooks have nothing to add to that.
/// </summary>
public class SleepModeManager : Component
{
    private static SleepModeManager? kept;

    /// <summary>The one of the entry scene; a run that skips that scene is given its own.</summary>
    public static SleepModeManager instance => kept.IsAlive() ? kept : new SceneObject(nameof(SleepModeManager)).Add<SleepModeManager>();

    public void ScreenNeverSleep() { }

    public void RestoreSleepMode() { }

    public void OnGameDestroyed() { }

    protected override void OnCreate()
    {
        kept = this;
        SceneObject.KeepAcrossScenes();
        Screen.NeverSleeps = true;
    }

    protected override void OnDestroy()
    {
        if (kept == this)
        {
            Screen.NeverSleeps = false;
        }
    }
}
