namespace Vantak;

/// <summary>The table of everything that can be bought or unlocked.</summary>
public static partial class ShopInfoData
{
    public const int _ID_MAX = 136;

    private static readonly Table<ShopInfo, ShopInfo.ParamType> datas = new(nameof(ShopInfoData), row => new ShopInfo(row));

    public static ShopInfo GetData(int id) => datas[id];
}
