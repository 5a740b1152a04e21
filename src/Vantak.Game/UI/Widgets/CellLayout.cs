namespace Vantak;

/// <summary>The layout of one column of a table.</summary>
public record struct CellLayout(CellLayout.CellType type, CellLayout.CellAlign align, float width, int iconWidth, int iconHeight)
{
    public enum CellType
    {
        STR,
        ICON,
        BOTH,
        BUTTON,
    }

    public enum CellAlign
    {
        CENTER,
        LEFT,
        RIGHT,
    }
}
