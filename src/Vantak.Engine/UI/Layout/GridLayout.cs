namespace Vantak.Engine;

/// <summary>Gives every child the size of a cell and fills rows from the top left, or columns if <see cref="Rows"/> is set.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>A fixed number of rows, for a grid that grows to the right.</summary>
    public int Rows { get; set; }

    protected override void Place(List<RectTransform> items)
    {
        Vector2 pitch = CellSize + Spacing;
        int fitting = (int)((this.RectTransform.Width - 2 * Padding.X + Spacing.X + 0.01f) / pitch.X);
        int perLine = Rows > 0 ? Rows : Columns > 0 ? Columns : Math.Max(1, fitting);
        Vector2 counts = Orient(Math.Min(items.Count, perLine), (items.Count + perLine - 1) / perLine);
        Rect area = Reserve(Vector2.Max(Vector2.Zero, counts * pitch - Spacing), growsVertically: Rows == 0);
        for (int i = 0; i < items.Count; i++)
        {
            Vector2 offset = Orient(i % perLine, i / perLine) * pitch;
            items[i].Size = CellSize;
            items[i].PlaceCorner(new Vector2(area.X + offset.X, area.Max.Y - offset.Y - CellSize.Y));
        }
    }

    private Vector2 Orient(int inLine, int line) => Rows > 0 ? new Vector2(line, inLine) : new Vector2(inLine, line);
}
