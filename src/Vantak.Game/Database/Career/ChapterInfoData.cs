namespace Vantak;

/// <summary>The table of chapters. The n-th chapter of each kind lies in the n-th area of the map.</summary>
public static class ChapterInfoData
{
    public const int CPT_GUIDE = 0;
    public const int CPT_1 = 1, CPT_2 = 2, CPT_3 = 3, CPT_4 = 4, CPT_5 = 5;
    public const int CPT_DRIFT_1 = 6, CPT_DRIFT_2 = 7, CPT_DRIFT_3 = 8, CPT_DRIFT_4 = 9, CPT_DRIFT_5 = 10;
    public const int CPT_BOSS_1 = 11, CPT_BOSS_2 = 12, CPT_BOSS_3 = 13, CPT_BOSS_4 = 14, CPT_BOSS_5 = 15;
    public const int CPT_CLASS_1 = 16, CPT_CLASS_2 = 17, CPT_CLASS_3 = 18, CPT_CLASS_4 = 19, CPT_CLASS_5 = 20;
    public const int CPT_SPECIAL_1 = 21, CPT_SPECIAL_2 = 22, CPT_SPECIAL_3 = 23, CPT_SPECIAL_4 = 24, CPT_SPECIAL_5 = 25;
    public const int CPT_EXAM = 26;
    public const int _ID_MAX = 27;

    private static readonly Table<ChapterInfo, ChapterInfo.ParamType> datas = new(nameof(ChapterInfoData), row => new ChapterInfo(row));

    public static ChapterInfo GetData(int id) => datas[id];
}
