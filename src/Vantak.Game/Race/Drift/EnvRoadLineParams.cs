namespace Vantak;

/// <summary>How the drift zones of a track are scored. It sits on their parent.</summary>
public sealed class EnvRoadLineParams : Component
{
    /// <summary>The closeness to the centre line from which the accuracy is 1.</summary>
    public float CapMax = 0.85f;

    /// <summary>The lowest accuracy.</summary>
    public float CapMin = 0.5f;

    /// <summary>Metres from the centre line at which the closeness is 0.</summary>
    public float W = 10;

    /// <summary>The base speed of the speed bonus, in km/h.</summary>
    public int BS = 150;

    /// <summary>What each 50 km/h above the base add to the speed rate.</summary>
    public float E = 0.2f;

    /// <summary>The bonus base for each grade of a zone.</summary>
    public int BaseScores = 100;
}
