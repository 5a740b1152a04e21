namespace Vantak.Content;

/// <summary>The parts of a track scene that a race is given.</summary>
public sealed record BuiltTrack(KZRaceWay RaceWay, EnvPointManager EnvPoints, TrackMap Map);
