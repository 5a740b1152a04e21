namespace Vantak;

/// <summary>The table of car restrictions.</summary>
public static class LimitInfoData
{
    // LVL stands for a car class, RMD for a mere recommendation.
    public const int LMT_FREE = 0, LMT_RMD_CAR = 1, LMT_RMD_LVL = 2;
    public const int LMT_CAR = 3, LMT_LVL = 4, LMT_CAR_ONLY = 5, LMT_LVL_ONLY = 6;
    public const int _ID_MAX = 7;

    private static readonly Table<LimitInfo, LimitInfo.ParamType> datas = new(nameof(LimitInfoData), row => new LimitInfo(row));

    public static LimitInfo GetData(int id) => datas[id];
}
