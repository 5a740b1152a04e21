namespace Vantak;

/// <summary>A paused replay. It reports itself as <see cref="RaceStatus.Paused"/>.</summary>
public sealed class RaceStatusARPaused(RaceManager mgr, RaceStatus next) : RaceStatusPaused(mgr, next)
{
    protected override void PauseMusic() => mgr.sound.PausePlayBackMusic();
}
