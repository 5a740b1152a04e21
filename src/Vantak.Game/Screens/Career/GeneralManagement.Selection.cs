namespace Vantak;

// The player's choices on the career screens. The screens that change them also save them in the profile.
public partial class GeneralManagement
{
    public int CurrentLevelIndex { get; set; }

    public int CurrentLevelChapterIndex { get; set; }

    public int CurrentCarId { get; set; }

    public int CurrentExamPageIndex { get; set; }

    /// <summary>The level id of the selected exam.</summary>
    public int CurrentExamIndex { get; set; }

    /// <summary>The tier of the selected online room, 0 for class D cars.</summary>
    public int CurrentOnlineIndex { get; set; }

    public int ChapterMax => LevelInfoManager.PAGE_COUNT;

    public int ArchiveMax => ArchiveInfoData._ID_MAX;

    /// <summary>The number of exams: one for every grade but the first.</summary>
    public int ArchiveExam => ArchiveMax - 1;

    /// <summary>Makes the profile's level the current one. The list has no page for the last few levels, which count to its last.</summary>
    public void RecallSavedLevel() => FollowLevel(GameSettings.IndexLevelItem);

    public void SetSelectedLevelInfo(int levelId) => LevelInfoManager.SetSelectedLevelInfo(levelId);

    /// <summary>
    /// Selects a career level for the next race and makes it the current level of the career screens, so that they name the race
    /// that will be run, whichever screen it was picked on. The profile's level is left as it is.
    /// </summary>
    public void SelectCareerLevel(int levelId)
    {
        SetSelectedLevelInfo(levelId);
        FollowLevel(GetCurrentLevelInfo().Id);
    }

    /// <summary>
    /// The current level in a text such as "Race {0}-{1}": its page of the level list, whose turning does not change the level, and
    /// its card on that page, both counted from 1.
    /// </summary>
    public string CurrentLevelNumberUI(int textId) =>
        string.Format(i18n.GetString(textId), (CurrentLevelIndex / PageLevelCapacity) + 1, (CurrentLevelIndex % PageLevelCapacity) + 1);

    public LevelInfo? GetLevelInfoByGid(int gid) => LevelInfoManager.GetLevelInfoByGID(gid);

    public int GetRecommendCarId() => GetCurrentLevelInfo().SuggestCarId;

    public bool HasRecordInLevel(int levelId) => !IsLevelLocked(levelId) && HasRecordCar(LevelInfoData.GetData(levelId));

    public bool IsExamBuyed(int level) => LevelInfoManager.IsExamBuyed(level);

    public void BuyExam(int level) => LevelInfoManager.BuyExam(level);

    /// <summary>The level id of an exam, counted from 0.</summary>
    public int GetExamId(int index)
    {
        Log.Debug("GetExamId == " + index);
        return LevelInfoManager.GetExamChapter().LevelInfos[index].Id;
    }

    /// <summary>The level id of the exam that the player's grade leads to; the last exam at the top grade.</summary>
    public int GetExamId() => GetExamId(Math.Min(GetSkillLevel(), ArchiveExam - 1));

    public string GetChapterName(int index) => ChapterInfoData.GetData(index).NameString;

    public string GetChapterName() => GetChapterName(CurrentLevelChapterIndex);

    public int GetStarsTotal() => LevelInfoManager.StarTotal;

    public int GetUnlockStars() => LevelInfoManager.StarCount;

    public string GetStarsNumUI() => $"{GetUnlockStars()}/{GetStarsTotal()}";

    public int GetStarsChapter(int index) => LevelInfoManager.StarChapter(index);

    public int GetStarsChapter() => GetStarsChapter(CurrentLevelChapterIndex);

    public string ChapterShowUI() => string.Format(i18n.GetString(StringData.STR_14022), CurrentLevelChapterIndex + 1, ChapterMax);

    public string GetPassChapterNumUI(int pass) => string.Format(i18n.GetString(StringData.STR_14023), GetChapterName(), pass, ChapterMax);

    private void FollowLevel(int levelId)
    {
        CurrentLevelIndex = levelId;
        CurrentLevelChapterIndex = Math.Min(levelId / PageLevelCapacity, ChapterMax - 1);
    }
}
