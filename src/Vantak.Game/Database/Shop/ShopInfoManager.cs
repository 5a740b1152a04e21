namespace Vantak;

/// <summary>The shop rows by shelf.</summary>
public static class ShopInfoManager
{
    private static readonly Dictionary<string, List<ShopInfo>> Shelves = [];

    /// <summary>Rows name their shelf by these names, and shelves are compared as text.</summary>
    public enum ShopType
    {
        SHOP_COIN,
        SHOP_GEM,
        SHOP_N2O,
        SHOP_CAR,
        SHOP_URD,
        SHOP_PNT,
        SHOP_CPT,
        SHOP_TKT,
        SHOP_GIFT,
        SHOP_HIDE,
    }

    public static void Init() => PrepareShopInfoDictionary();

    /// <summary>Groups the rows. Each shelf must be one unbroken run of the table: a second run throws.</summary>
    public static void PrepareShopInfoDictionary()
    {
        Shelves.Clear();
        string shelf = nameof(ShopType.SHOP_COIN);
        List<ShopInfo> goods = [];
        for (int id = 0; id < ShopInfoData._ID_MAX; id++)
        {
            ShopInfo row = ShopInfoData.GetData(id);
            if (row.ShopType != shelf)
            {
                Shelves.Add(shelf, goods);
                (shelf, goods) = (row.ShopType, []);
            }

            goods.Add(row);
        }

        Shelves.Add(shelf, goods);
    }

    public static List<ShopInfo> GetShopInfoByShopType(string type) => Shelves.GetValueOrDefault(type) ?? [];

    public static ShopInfo GetShopInfoById(int index) => ShopInfoData.GetData(index);

    /// <summary>The smallest pack that covers a shortage. When none does: the largest coin pack, but no gem pack.</summary>
    public static ShopInfo? GetSuitedShopInfo(string type, int lackCurrency)
    {
        if (lackCurrency < 1)
        {
            return null;
        }

        List<ShopInfo> packs = GetShopInfoByShopType(type);
        ShopInfo? fallback = type == nameof(ShopType.SHOP_COIN) ? packs.LastOrDefault() : null;
        return packs.Find(pack => pack.GoodAmountOrId >= lackCurrency) ?? fallback;
    }

    /// <summary>The gift pack that holds the car with this id, if any.</summary>
    public static ShopInfo? HasCarGift(int id) => GetShopInfoByShopType(nameof(ShopType.SHOP_GIFT)).Find(gift => gift.GoodAmountOrId == id);
}
