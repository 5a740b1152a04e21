/*
 * Builds the grades from their table and hands them out by id, where a higher id is a higher
 * grade.
 */
namespace Vantak;

/// <summary>The grades, lowest first.</summary>
public static class ArchiveInfoData
{
    public const int RANK_1 = 0, RANK_2 = 1, RANK_3 = 2, RANK_4 = 3, RANK_5 = 4;
    public const int RANK_6 = 5, RANK_7 = 6, RANK_8 = 7, RANK_9 = 8, RANK_10 = 9;
    /// <summary>
    /// A count and not an id: one past RANK_10, as the range in ArchiveInfoManager.PassCount needs.
    /// </summary>
    public const int _ID_MAX = 10;

    private static readonly Table<ArchiveInfo, ArchiveInfo.ParamType> datas = new(nameof(ArchiveInfoData), row => new ArchiveInfo(row));

    public static ArchiveInfo GetData(int id) => datas[id];
}
