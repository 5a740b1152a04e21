/*
 * Builds tuning parts from their JSON rows and hands them out by id, counted from 0.
 */
namespace Vantak;

/// <summary>The table of tuning parts.</summary>
public static class PartInfoData
{
    public const int PARTS_1 = 0, PARTS_2 = 1, PARTS_3 = 2, PARTS_4 = 3, PARTS_5 = 4, PARTS_6 = 5, PARTS_7 = 6, PARTS_8 = 7, PARTS_9 = 8;
    /// <summary>
    /// CarInfoManager.Init opens ids 0 to 9, so this is the last part owned from the start.
    /// </summary>
    public const int PARTS_10 = 9;
    public const int PARTS_11 = 10, PARTS_12 = 11, PARTS_13 = 12, PARTS_14 = 13, PARTS_15 = 14, PARTS_16 = 15, PARTS_17 = 16;
    public const int PARTS_18 = 17, PARTS_19 = 18, PARTS_20 = 19;
    public const int _ID_MAX = 20;

    private static readonly Table<PartInfo, PartInfo.ParamType> datas = new(nameof(PartInfoData), row => new PartInfo(row));

    public static PartInfo GetData(int id) => datas[id];
}
