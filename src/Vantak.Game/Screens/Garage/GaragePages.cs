namespace Vantak;

public enum GaragePages
{
    CAR,

    /// <summary>The cart takes the place of the car's name and class tabs.</summary>
    CARRT,

    /// <summary>The garage has not been entered yet.</summary>
    _MAX,
}
