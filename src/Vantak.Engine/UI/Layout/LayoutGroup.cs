namespace Vantak.Engine;

/// <summary>Places its object's active children: when it is enabled, after every frame's logic, and on <see cref="Arrange"/>.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<RectTransform> items = [];

    /// <summary>The margin at the left and right, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Align Align { get; set; } = Align.TopLeft;

    /// <summary>
    /// Takes the extent of the children along the direction in which they are added, as the content of a scroll view does.
    /// </summary>
    public bool FitsChildren { get; set; }

    public void Arrange()
    {
        items.Clear();
        foreach (Transform child in Transform.ChildList)
        {
            if (child is RectTransform { SceneObject.ActiveSelf: true } item && item.Get<IgnoreLayout>() is null)
            {
                item.Get<LayoutGroup>()?.Arrange();
                items.Add(item);
            }
        }

        Place(items);
    }

    protected abstract void Place(List<RectTransform> items);

    /// <summary>Fits the group to a block of children, if it is to, and answers the block's place.</summary>
    protected Rect Reserve(Vector2 block, bool growsVertically)
    {
        RectTransform own = this.RectTransform;
        if (FitsChildren)
        {
            Vector2 needed = block + 2 * Padding;
            own.Size = growsVertically ? own.Size with { Y = needed.Y } : own.Size with { X = needed.X };
        }

        return new Rect(own.Rect.Min + Padding + (own.Size - 2 * Padding - block) * Align.Fraction(), block);
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateFrame() => Arrange();
}
