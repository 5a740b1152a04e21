namespace Vantak;

/// <summary>The career's levels by chapter, and the level that is selected for the next race.</summary>
public static class LevelInfoManager
{
    /// <summary>The number of career chapters; the exam chapter is not among them.</summary>
    public const int PAGE_COUNT = 26;

    /// <summary>Level cards on one page of a level list.</summary>
    public const int PAGE_LEVEL_CAPACITY = 6;

    private static readonly Dictionary<int, List<LevelInfo>> mLevelMap = [];
    private static int mSelectedLevelId;

    public static int StarCount => CareerChapters.Sum(chapter => chapter.StarCount);
    public static int StarTotal => CareerChapters.Sum(chapter => chapter.StarTotal);

    private static IEnumerable<LevelInfo> Levels => Enumerable.Range(0, LevelInfoData._ID_MAX).Select(LevelInfoData.GetData);
    private static IEnumerable<ChapterInfo> CareerChapters => Enumerable.Range(0, PAGE_COUNT).Select(ChapterInfoData.GetData);

    public static void Init()
    {
        foreach (IGrouping<int, LevelInfo> chapter in Levels.GroupBy(level => level.ChapterId))
        {
            mLevelMap[chapter.Key] = [.. chapter];
            foreach ((int position, LevelInfo level) in chapter.Index())
            {
                level.ChapterIndex = position;
            }
        }
    }

    public static LevelInfo? GetLevelInfoByLevelId(int levelId) => IsLevelId(levelId) ? LevelInfoData.GetData(levelId) : null;

    public static LevelInfo? GetLevelInfoByGID(int gid) => Levels.FirstOrDefault(level => level.GID == gid);

    /// <summary>The chapter's levels in playing order: the same list at every call.</summary>
    public static List<LevelInfo> GetLevelInfosByChapterId(int chapterId) => mLevelMap[chapterId];

    /// <summary>A career chapter; null for any other id, the exam chapter's included.</summary>
    public static ChapterInfo? GetChapterInfoById(int chapterId) =>
        chapterId is >= 0 and < PAGE_COUNT ? ChapterInfoData.GetData(chapterId) : null;

    public static ChapterInfo GetExamChapter() => ChapterInfoData.GetData(ChapterInfoData.CPT_EXAM);

    public static LevelInfo GetSelectedLevelInfo() => LevelInfoData.GetData(mSelectedLevelId);

    /// <summary>An unknown id selects the guide level.</summary>
    public static void SetSelectedLevelInfo(int levelId) => mSelectedLevelId = IsLevelId(levelId) ? levelId : LevelInfoData.LEVEL_G1;

    /// <summary>There is one guide level, whatever the index.</summary>
    public static LevelInfo GetGuideLevelInfo(int index) => LevelInfoData.GetData(LevelInfoData.LEVEL_G1);

    /// <summary>After a win on this level, has its chapter open the next one.</summary>
    public static void UnlockLevel(int level)
    {
        LevelInfo won = LevelInfoData.GetData(level);
        ChapterInfoData.GetData(won.ChapterId).UnlockNextLevel(won);
    }

    /// <summary>Exams need no ticket, so none is ever held.</summary>
    public static bool IsExamBuyed(int levelId) => false;

    /// <summary>Exams need no ticket, so there is nothing to buy.</summary>
    public static void BuyExam(int levelId)
    {
    }

    /// <summary>Exams need no ticket, so there is nothing to use up.</summary>
    public static void UseExam(int levelId)
    {
    }

    public static int StarChapter(int ChapterId) => ChapterInfoData.GetData(ChapterId).StarCount;

    /// <summary>The records that wait for upload, or null when there is none.</summary>
    public static EntityRecord[]? GetNeedUploadRecords()
    {
        EntityRecord[] records = [.. Levels.Where(level => level.NeedUploaded()).Select(level => level.GetRecord())];
        return records.Length > 0 ? records : null;
    }

    internal static bool IsLevelId(int levelId) => levelId is >= 0 and < LevelInfoData._ID_MAX;
}
