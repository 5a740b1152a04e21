namespace Vantak;

/// <summary>The tabs of the garage.</summary>
public enum GarageModules
{
    NONE = -1,
    TUNING,
    PAINT,
    STICKER,
    WHEEL,

    /// <summary>No tab has been chosen yet.</summary>
    _MAX,
}
