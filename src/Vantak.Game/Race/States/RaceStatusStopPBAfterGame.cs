namespace Vantak;

/// <summary>The replay was left before its end: the result opens while the replay runs on behind it.</summary>
public sealed class RaceStatusStopPBAfterGame(RaceManager mgr, RaceStatus next) : RaceStatusStoped(mgr, RaceStatus.StopAfterGamePB, next);
