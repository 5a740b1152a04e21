/*
 * Sums coins, N2O, unlocked cars and unlocked paints into one stored number, and maps such a
 * number to a wealth level. The level lookups without an argument read the stored sum, so they lag
 * behind a change in possessions until UpdateWealth runs.
 */
namespace Vantak;

/// <summary>One number for all that the player owns. It changes only when <see cref="UpdateWealth"/> is called.</summary>
public static class WealthManager
{
    public const string KEY_WEALTH = "key_total_wealth";

    public static int Wealth
    {
        get => KeyValueStore.GetInt(KEY_WEALTH, 0);
        set => KeyValueStore.SetInt(KEY_WEALTH, value);
    }

    /// <summary>
    /// Picks the highest id whose wealthBegin is reached: with starts of 0, 100 and 500, a wealth
    /// of 250 gives 1. When none is reached, the default 0 is the lowest level.
    /// </summary>
    public static int GetWealthLevelByWealth(int wealth) =>
        Enumerable.Range(0, WealthLevelData._ID_MAX).LastOrDefault(id => WealthLevelData.GetData(id).wealthBegin <= wealth);

    public static int GetWealthLevel() => GetWealthLevelByWealth(Wealth);

    public static WealthLevel GetWealthLevel(int wealth) => WealthLevelData.GetData(GetWealthLevelByWealth(wealth));

    public static WealthLevel GetCurrentWealth() => GetWealthLevel(Wealth);

    public static int GetGoodWealthByGoodID(int goodID) => Array.FindLast(WealthInfoData.datas, row => row.goodID == goodID)?.wealth ?? 0;

    public static int GetGoodWealthByGID(int GID) => Array.FindLast(WealthInfoData.datas, row => row.GID == GID)?.wealth ?? 0;

    public static void UpdateWealth() => Wealth =
        (GameSettings.CountCoin * GetGoodWealthByGoodID(ShopInfoData.GOOD_COIN_1))
        + (GameSettings.CountN2O * GetGoodWealthByGoodID(ShopInfoData.GOOD_N2O_1))
        + CarInfoManager.GetUnlockCarsWealth()
        + PaintInfoManager.GetUnlockedPaintsWealth();
}
