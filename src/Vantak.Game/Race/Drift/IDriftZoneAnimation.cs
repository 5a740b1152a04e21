namespace Vantak;

/// <summary>The moving arrows of a drift zone.</summary>
public interface IDriftZoneAnimation
{
    /// <param name="clip">"road_arrow_Normal" or "road_arrow_Reverse".</param>
    void Play(string clip);

    void Stop();
}
