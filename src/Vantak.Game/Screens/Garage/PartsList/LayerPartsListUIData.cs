namespace Vantak;

/// <summary>The widget names of <see cref="LayerPartsList"/>.</summary>
public static class LayerPartsListUIData
{
    public const string BtnClose = "btnClose";
    public const string BtnRemove = "btnRemove";
    public const string BtnEquip = "btnEquip";
}
