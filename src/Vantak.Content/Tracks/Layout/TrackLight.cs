namespace Vantak.Content;

/// <summary>How bright a stretch of road is. In the dark a drifting car draws light trails.</summary>
public enum TrackLight
{
    Sunny,
    Dim,
    Dark,
}
