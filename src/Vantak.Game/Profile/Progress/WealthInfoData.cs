/*
 * Pairs shop goods with the wealth that one unit of each stands for, so that ten units of
 * GOOD_N2O_1 weigh 20,000 and ten of GOOD_COIN_1 weigh 10.
 */
namespace Vantak;

/// <summary>What one unit of a good adds to the player's wealth. Goods without a row weigh nothing.</summary>
public static class WealthInfoData
{
    /// <summary>
    /// The second column does not follow the order of the cars: GOOD_CAR_5 has 40012 and GOOD_CAR_6
    /// has 40011, so it can't be derived from the position. GOOD_PNT_ALL has a weight of its own,
    /// 500,000, and not the 350,000 that the single paints add up to. The field is readonly, but
    /// its elements can still be replaced by any caller.
    /// </summary>
    public static readonly WealthInfo[] datas =
    [
        new(ShopInfoData.GOOD_COIN_1, 40001, 1),
        new(ShopInfoData.GOOD_N2O_1, 40004, 2_000),
        new(ShopInfoData.GOOD_CAR_1, 40007, 0),
        new(ShopInfoData.GOOD_CAR_2, 40008, 30_000),
        new(ShopInfoData.GOOD_CAR_3, 40009, 100_000),
        new(ShopInfoData.GOOD_CAR_4, 40010, 200_000),
        new(ShopInfoData.GOOD_CAR_5, 40012, 250_000),
        new(ShopInfoData.GOOD_CAR_6, 40011, 280_000),
        new(ShopInfoData.GOOD_CAR_7, 40013, 300_000),
        new(ShopInfoData.GOOD_CAR_8, 40017, 350_000),
        new(ShopInfoData.GOOD_CAR_9, 40014, 400_000),
        new(ShopInfoData.GOOD_CAR_10, 40015, 450_000),
        new(ShopInfoData.GOOD_CAR_11, 40016, 480_000),
        new(ShopInfoData.GOOD_CAR_12, 40018, 500_000),
        new(ShopInfoData.GOOD_CAR_13, 40019, 600_000),
        new(ShopInfoData.GOOD_CAR_14, 40020, 700_000),
        new(ShopInfoData.GOOD_CAR_15, 40021, 800_000),
        new(ShopInfoData.GOOD_CAR_16, 40022, 1_000_000),
        new(ShopInfoData.GOOD_PNT_0, 40048, 0),
        new(ShopInfoData.GOOD_PNT_1, 40049, 20_000),
        new(ShopInfoData.GOOD_PNT_2, 40050, 30_000),
        new(ShopInfoData.GOOD_PNT_3, 40051, 100_000),
        new(ShopInfoData.GOOD_PNT_4, 40052, 200_000),
        new(ShopInfoData.GOOD_PNT_ALL, 40053, 500_000),
    ];
}
