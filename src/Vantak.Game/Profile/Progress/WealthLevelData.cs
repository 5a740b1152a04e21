/*
 * Holds the wealth table, turning each row into a WealthLevel, and names its row ids from 0 to 9.
 */
namespace Vantak;

/// <summary>The wealth levels, lowest first.</summary>
public static class WealthLevelData
{
    public const int FORTUNE_1 = 0, FORTUNE_2 = 1, FORTUNE_3 = 2, FORTUNE_4 = 3, FORTUNE_5 = 4;
    public const int FORTUNE_6 = 5, FORTUNE_7 = 6, FORTUNE_8 = 7, FORTUNE_9 = 8, FORTUNE_10 = 9;
    /// <summary>
    /// A count, one past FORTUNE_10; WealthManager scans ids below it.
    /// </summary>
    public const int _ID_MAX = 10;

    private static readonly Table<WealthLevel, WealthLevel.ParamType> datas = new(nameof(WealthLevelData), row => new WealthLevel(row));

    public static WealthLevel GetData(int id) => datas[id];
}
