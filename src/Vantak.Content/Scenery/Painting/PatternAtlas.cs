namespace Vantak.Content;

/// <summary>
/// The patterns that one track uses, in one texture of as many rows as they fill. shaders/include/patterns.glsl has the same measures.
/// </summary>
internal sealed class PatternAtlas
{
    private const int Columns = 8;
    private const int Rows = 4;
    private const int Cell = 256;

    /// <summary>Each tile goes on for so many pixels on every side, so that its mipmaps do not take in its neighbours.</summary>
    private const int Margin = 16;

    private const int Tile = Cell - 2 * Margin;

    private readonly Dictionary<Pattern, int> slots = new(ReferenceEqualityComparer.Instance);

    public int SlotOf(Pattern pattern)
    {
        if (!slots.TryGetValue(pattern, out int slot))
        {
            slots[pattern] = slot = slots.Count < Columns * Rows
                ? slots.Count
                : throw new InvalidOperationException($"A track may use {Columns * Rows} patterns.");
        }

        return slot;
    }

    public Texture Paint()
    {
        int rows = Math.Max(1, (slots.Count + Columns - 1) / Columns);
        var atlas = new Texture(Columns * Cell, rows * Cell) { Name = "Patterns", KeepsPixels = false };
        Color32[] pixels = atlas.Pixels;
        Parallel.ForEach(slots, entry =>
        {
            Color32[] tile = Easel.Paint(Tile, Tile, new Vector2(100), easel =>
            {
                easel.Fill(Pattern.Base);
                entry.Key.Paint(easel);
            });
            int corner = (entry.Value / Columns * atlas.Width + entry.Value % Columns) * Cell;
            for (int i = 0; i < Cell * Cell; i++)
            {
                (int y, int x) = Math.DivRem(i, Cell);
                pixels[corner + y * atlas.Width + x] = tile[(y + Tile - Margin) % Tile * Tile + (x + Tile - Margin) % Tile];
            }
        });
        return atlas;
    }
}
