namespace Vantak;

/// <summary>The table of sign-in rewards: seven days, and the reward that replaces the seventh once its car is owned.</summary>
public static class DailyInfoData
{
    public const int DAY_1 = 0, DAY_2 = 1, DAY_3 = 2, DAY_4 = 3, DAY_5 = 4, DAY_6 = 5, DAY_7 = 6, DAY_8 = 7;
    public const int _ID_MAX = 8;

    private static readonly Table<DailyInfo, DailyInfo.ParamType> datas = new(nameof(DailyInfoData), row => new DailyInfo(row));

    public static DailyInfo GetData(int id) => datas[id];
}
