/*
 * Checks the shop, the daily sign-in rewards and the wealth levels. Check tests rules common to
 * all goods, then passes its shop chain to CheckStorePages, which ties shelves to fixed row ranges
 * and compares exchange rates between packs. CheckSignIn works on its own tables. Some columns
 * change meaning with the goods type: for a car, the count column holds a row of the car table.
 */
using static Vantak.ShopInfoData;
using static Vantak.TypeInfoData;

namespace Vantak.Tools;

/// <summary>The shop, the sign-in rewards and the wealth levels that scale them.</summary>
internal static class ShopRules
{
    /// <summary>
    /// The table stores shelves as text, so the enum member's name must equal that text exactly.
    /// </summary>
    private const string GiftShelf = nameof(ShopInfoManager.ShopType.SHOP_GIFT);

    /// <summary>The shelves that the store has cells for, and the rows that fill them.</summary>
    private static readonly (string Shelf, int First, int Last, int Goods)[] StorePages =
    [
        (nameof(ShopInfoManager.ShopType.SHOP_COIN), GOOD_COIN_1, GOOD_COIN_3, T_COIN),
        (nameof(ShopInfoManager.ShopType.SHOP_N2O), GOOD_N2O_1, GOOD_N2O_3, T_N2O),
        (nameof(ShopInfoManager.ShopType.SHOP_GEM), GOOD_GEM_1, GOOD_GEM_4, T_GEM),
        (GiftShelf, GOOD_GIFT_1, GOOD_GIFT_4, T_CAR),
    ];

    public static void Check(TableSet tables, Faults faults)
    {
        // A shelf may change only at the first row of the new one. In the order A, A, B, A the
        // last row fails, because A was already opened at the first.
        RowRules<ShopInfo.ParamType> shop = faults.In(tables.Shop)
            .Filled(row => row.shopType)
            .RequireAfter(
                (before, row) => row.shopType == before.shopType || OpensShelf(row),
                "each shelf must be one unbroken run of rows")
            .AtLeast(row => row.pharseCurrency, 0)
            .Require(row => row.discount is > 0 and <= 1, "discount must be a share of the list price, above 0 and up to 1")
            .Refers(row => row.goodType1, tables.Types)
            .Refers(row => row.goodType2, tables.Types)
            .Refers(row => row.goodType3, tables.Types);
        // This one offer is exempt from the rule on price types.
        shop.Where(row => row.id != GOOD_ADV_CAR_2)
            .Require(
                row => row.pharseType is T_COIN or T_GEM || TableRules.IsCard(row.pharseType),
                "the price must be in coins, gems or cards");
        // A car's goodCount1 is not an amount but the id of the car sold.
        shop.Where(row => row.goodType1 == T_CAR).Refers(row => row.goodCount1, tables.Cars);
        shop.Where(row => row.id is GOOD_PNT_ALL or GOOD_STK_ALL or GOOD_WHL_ALL).Is(row => row.pharseType, T_GEM);
        shop.Row(GOOD_LVL).Is(row => row.goodType1, T_LVL).Is(row => row.pharseType, T_COIN);
        CheckStorePages(tables, shop);
        CheckSignIn(tables, faults);

        bool OpensShelf(ShopInfo.ParamType row) => tables.Shop.First(other => other.shopType == row.shopType) == row;
    }

    private static void CheckStorePages(TableSet tables, RowRules<ShopInfo.ParamType> shop)
    {
        foreach ((string shelf, int first, int last, int goods) in StorePages)
        {
            // The two tests must agree, so this catches both a row of the shelf outside its range
            // and a row of another shelf inside it.
            shop.Require(row => row.shopType == shelf == (row.id >= first && row.id <= last), $"{shelf} must be rows {first} to {last}");
            shop.Rows(first, last)
                .Is(row => row.goodType1, goods)
                .Require(row => row.pharseType != goods, "a pack must not be priced in what it holds")
                .RequireAfter((before, row) => row.goodCount1 > before.goodCount1, "goodCount1 must rise along the shelf");
        }

        shop.Where(row => row.shopType == GiftShelf)
            .Require(row => row.goodType2 is T_COIN or T_N2O && row.goodType3 is T_COIN or T_N2O, "a gift's extras must be coins or nitro");

        // The lowest price in coins for one gem, over all packs that sell gems for coins. Packs of
        // 10 gems for 1000 coins and 25 for 2000 cost 100 and 80 a gem, so the result is 80. A
        // coin pack priced at 5 gems may then hold at most 400 coins. With no such gem pack the
        // value is so large that the rule sets no practical limit.
        double cheapestGem = tables.Shop.Where(row => (row.goodType1, row.pharseType) == (T_GEM, T_COIN))
            .Select(row => (double)row.pharseCurrency / row.goodCount1)
            .DefaultIfEmpty(double.MaxValue)
            .Min();
        shop.Where(row => (row.goodType1, row.pharseType) == (T_COIN, T_GEM))
            .Require(row => row.goodCount1 <= row.pharseCurrency * cheapestGem, "buying gems and selling them again must not make coins");
    }

    private static void CheckSignIn(TableSet tables, Faults faults)
    {
        // This minimum covers day 7 too, where the column is a car id, so that prize cannot be car
        // 0.
        RowRules<DailyInfo.ParamType> days = faults.In(tables.Daily).AtLeast(row => row.goodIdOrCount, 1);
        days.Row(DailyInfoData.DAY_7).Is(row => row.goodType, T_CAR).Refers(row => row.goodIdOrCount, tables.Cars);
        days.Where(row => row.id != DailyInfoData.DAY_7)
            .Require(row => TableRules.IsPaid(row.goodType), "the reward must be nitro, coins, gems or cards D to S");

        // Row(0) must come after RequireAfter: on a chain of one row there are no pairs to
        // compare, and the rising order would go untested.
        faults.In(tables.Wealth)
            .RequireAfter((before, row) => row.wealthBegin > before.wealthBegin, "wealthBegin must rise")
            .Row(0)
            .Require(row => row is { wealthBegin: 0, multiples: 1 }, "the first level must begin at 0 and multiply by 1");
    }
}
