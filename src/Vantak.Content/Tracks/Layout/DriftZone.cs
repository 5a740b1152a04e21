namespace Vantak.Content;

/// <summary>A run of sections on which drifting scores. <paramref name="Grade"/> is 0 to 4.</summary>
public sealed record DriftZone(TrackSection First, TrackSection Last, int Grade)
{
    public float From => First.From;

    public float To => Last.To;

    public float Length => To - From;
}
