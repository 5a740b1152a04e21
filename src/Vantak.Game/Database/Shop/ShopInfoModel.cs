namespace Vantak;

/// <summary>An unfilled index of goods by shelf; the shelves in use are those of <see cref="ShopInfoManager"/>.</summary>
public static class ShopInfoModel
{
    public static readonly Dictionary<string, ShopInfo[]> Shelves = [];
}
