namespace Vantak;

/// <summary>What a car's engine and steering are set up from.</summary>
public class KZEngineData
{
    /// <summary>The steering limit at a standstill, in degrees.</summary>
    public float maximumTurn = 7;

    /// <summary>The steering limit from half the top speed up, in degrees.</summary>
    public float minimumTurn = 5;

    /// <summary>In km/h.</summary>
    public float topSpeed = 250;

    /// <summary>Seconds from 0 to 100 km/h.</summary>
    public float accel100 = 3;

    public float tyreGrip = 1;
}
