namespace Vantak;

/// <summary>Hears when a race needs the screen awake. A desktop decides for itself when to sleep, so there is nothing to switch.</summary>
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
    }
}
