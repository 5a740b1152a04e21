/*
 * Asks `GeneralManagement` about chapters and levels, mostly without opening a screen. Many of its
 * answers depend on the selected level, which is shared state, so `SetSelectedLevelInfo` must come
 * before the questions.
 */
namespace Vantak.Tests;

public class LevelQueryTests
{
    [Fact]
    public void AChapterIsJudgedByTheLevelsThatItHas() => Sandbox.Run(() =>
    {
        GeneralManagement game = GeneralManagement.Instance;
        // The list of stars has six entries for each chapter, whatever number of levels the
        // chapter has.
        Assert.All(Enumerable.Range(0, game.ChapterMax), chapter => Assert.Equal(6, game.GetChapterData(chapter).mStar.Count));
        Assert.Equal((true, false), (game.GetChapterData(0).mHasUnlock, game.GetChapterData(0).mIsPass));

        LevelInfoData.GetData(0).UnlockStars = 2;

        // Asked for again after the stars are set. One won level passes this chapter although five
        // entries are still 0, so those zeros must not count as levels yet to win.
        GeneralManagement.ChapterData first = game.GetChapterData(0);
        Assert.Equal([2, 0, 0, 0, 0, 0], first.mStar);
        Assert.Equal((true, false), (first.mIsPass, first.m9StarPass));
        Assert.Equal("2/498", game.GetStarsNumUI());
    });

    [Fact]
    public void ADriftLevelNamesItsTargetBeforeTheRaceAndOtherLevelsOnlyTheirMode() => Sandbox.Run(() =>
    {
        GeneralManagement game = GeneralManagement.Instance;
        string drift = ModeInfoData.GetData(ModeInfoData.RACE_DRIFT).Desc;
        foreach ((int level, string goal) in new[]
        {
            (LevelInfoData.LEVEL_01, LevelInfoData.GetData(LevelInfoData.LEVEL_01).RaceType.Desc),
            (LevelInfoData.LEVEL_D1, drift + " 3200"),
            (LevelInfoData.LEVEL_D2, drift + " 6100"),
            (game.GetExamId(0), ModeInfoData.GetData(ModeInfoData.RACE_EXAM).Desc),
        })
        {
            // The menu's text and the race's own data must name the same goal.
            game.SetSelectedLevelInfo(level);
            Assert.Equal((goal, goal), (game.GetModeGoal(game.GetCurrentLevelInfo()), game.GetRaceData().mTrickModeDesc));
        }

        Menus.Open();
        LayerLevelInfoPresenter.Instance.ShowPanel(ChapterInfoData.CPT_DRIFT_1);
        Assert.Equal(drift + " 3200", LayerLevelInfoPresenter.Instance.ViewComponent.GetText("txtRaceModeInfo").Value);
    });

    [Fact]
    public void EveryLevelOffersACarThatItAllows() => Sandbox.Run(() =>
    {
        GeneralManagement game = GeneralManagement.Instance;
        for (int id = 0; id < LevelInfoData._ID_MAX; id++)
        {
            // The queries below take no level and answer for the one selected here.
            game.SetSelectedLevelInfo(id);
            GeneralManagement.LevelData data = game.GetSelectLevelLittleData();

            Assert.False(game.IsCarLimited(data.mFitCar));
            // A level without a limit must give no limit car at all, hence null.
            Assert.Equal(data.mHasLimit ? data.mMaxCar : null, data.mLimitCar?.mCarId);
            // Holds both ways: levels of chapter 26 are exams, and no others are.
            Assert.Equal(game.GetCurrentLevelInfo().ChapterId == 26, game.GetRaceData().mIsExam);
        }
    });
}
