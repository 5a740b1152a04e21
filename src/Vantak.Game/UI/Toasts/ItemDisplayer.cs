namespace Vantak;

/// <summary>The counter of a reward toast. Every arriving piece adds its share of the gain; the last makes the total exact.</summary>
public class ItemDisplayer : Component
{
    public Text _itemDisplay = null!;

    /// <summary>A bump on every arrival.</summary>
    public UiSimpleMotion? motion;

    private int _itemQuantitySave;
    private int _itemAdd;
    private int _itemNum;

    /// <summary>The number of pieces over which the gain is spread.</summary>
    public int PieceCount { get; set; } = 1;

    public void SetItemQuantity(int current, int num)
    {
        _itemQuantitySave = current;
        _itemAdd = 0;
        _itemNum = num;
        _itemDisplay.Value = UITools.FormatCount(current);
    }

    public void AddItem(int quantity)
    {
        _itemAdd += quantity;
        int gained = _itemAdd < PieceCount ? _itemNum / PieceCount * _itemAdd : _itemNum;
        _itemDisplay.Value = UITools.FormatCount(_itemQuantitySave + gained);
        motion?.PlayMotion();
    }
}
