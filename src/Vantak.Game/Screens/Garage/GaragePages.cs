namespace Vantak;

public enum GaragePages
{
    CAR,
    CARRT,
    _MAX,
}
