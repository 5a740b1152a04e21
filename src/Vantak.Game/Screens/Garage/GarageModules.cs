namespace Vantak;

/// <summary>The tabs of the garage.</summary>
public enum GarageModules
{
    NONE = -1,
    TUNING,
    PAINT,
    STICKER,
    WHEEL,
}
