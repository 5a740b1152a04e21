/*
 * Places children in two passes, since alignment needs the whole extent first: one sums their
 * sizes along the line and finds the largest across it, the next sets corners within the block
 * that Reserve answers.
 */
namespace Vantak.Engine;

/// <summary>Lines children up at their own sizes, left to right or top to bottom.</summary>
public sealed class RowLayout : LayoutGroup
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    protected override void Place(List<RectTransform> items)
    {
        int along = Vertical ? 1 : 0;
        int across = 1 - along;
        Vector2 block = Vector2.Zero;
        // Without the floor, an empty group would measure -Spacing.
        block[along] = Spacing * Math.Max(0, items.Count - 1);
        foreach (RectTransform item in items)
        {
            FitText(item);
            block[along] += item.Size[along];
            block[across] = Math.Max(block[across], item.Size[across]);
        }

        Rect area = Reserve(block, Vertical);
        float used = 0;
        foreach (RectTransform item in items)
        {
            Vector2 corner = area.Min + (block - item.Size) * Align.Fraction();
            // As y points up, a column fills downwards: from a top of 100, heights 30 and 20 with
            // Spacing 5 put the corners at 70 and 45.
            corner[along] = Vertical ? area.Max.Y - used - item.Height : area.X + used;
            item.PlaceCorner(corner);
            used += item.Size[along] + Spacing;
        }
    }

    private static void FitText(RectTransform item)
    {
        if (item.Get<Text>() is { SizesToText: true } text)
        {
            item.Size = text.Format.Wrap ? item.Size with { Y = text.TextSize.Y } : item.Size with { X = text.TextSize.X };
        }
    }
}
