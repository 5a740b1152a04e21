namespace Vantak;

/// <summary>A car's seven paints, then the offer to unlock all.</summary>
public enum PaintCells
{
    PAINT01,
    PAINT02,
    PAINT03,
    PAINT04,
    PAINT05,
    PAINT06,
    PAINT07,
    PAINTALL,
}
