/*
 * Checks that the career can be won and paid for. One test drives selected levels with the
 * autopilot. The other lets SimulatedCareer play the whole career on paper, calling
 * WinWithTheRating for each race and judging the final report.
 */
using Vantak.Tools;

namespace Vantak.Tests;

public class BalanceTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCareerPaysForTheCarsAndTheNitroThatItAsksFor(bool direct) => Sandbox.Run(() => PlayOnPaper(direct));

    [Fact]
    public void TheFirstTimeAttacksAndBossAreWonByACasualDriverAndNotByAnIdleOne() => Sandbox.Run(() =>
    {
        LevelInfo[] levels =
        [
            .. RaceRig.Levels.Where(level => level.ChapterId == ChapterInfoData.CPT_1 && level.RaceType.Id == ModeInfoData.RACE_TIME),
            RaceRig.Levels.First(level => level.RaceType.Id == ModeInfoData.RACE_BOSS),
        ];

        // Each level is raced twice, and both outcomes count: a level that an idle driver wins
        // fails just like one that a casual driver loses.
        Assert.All(levels, level => Assert.Equal((true, false), (Wins(level, DrivingStyle.Casual), Wins(level, DrivingStyle.Idle))));
    });

    private static bool Wins(LevelInfo level, DrivingStyle driver)
    {
        // The driving style is chosen before the race starts, and UntilResult then runs that race
        // to its end.
        Autopilot.Engage(driver);
        RaceRig.Start(level);
        return RaceRig.UntilResult().mIsWinner;
    }

    private static void PlayOnPaper(bool direct)
    {
        Stage.Open();
        CareerReport report = new SimulatedCareer(WinWithTheRating, direct).Play();

        Assert.True(report is { Finished: true, FirstUpgradeAfter: <= 3, SecondCarAfter: <= 10, UnderRated: 0 }, $"{report}");
        // Levels may be repeated for coins within limits: 40 levels won allow at most 50 races.
        Assert.True(report.Races <= 1.25f * report.LevelsWon, $"Too much is raced again for its coins: {report}");
    }

    /// <summary>Stands in for the driving: a car of the level's rating with all the nitro that a race expects wins, and is paid.</summary>
    private static bool WinWithTheRating(LevelInfo level)
    {
        // The nitro is paid for before the rating is compared, so a car that is too weak loses its
        // bottles as well. With too few bottles nothing is taken and the race is lost.
        var result = new GeneralManagement.ResultData
        {
            mLevelInfo = level,
            mIsWinner = GameSettings.SubCountN2O(Entrant.UsualBottles) && CarInfoManager.GetCurrentCarInfo().PR >= level.LevelPR,
            mIsFirstPass = !level.IsPassed,
            mStars = 1,
            mTime = 100,
            mRewardData = new() { mIsNeedPlayAnim = true, mSaveArchiveInfo = ArchiveInfoManager.GetCurrentArchivement() },
        };
        LevelInfoManager.SetSelectedLevelInfo(level.Id);
        // Exams are settled by a method of their own. Either one runs after the level has been
        // selected.
        Action<GeneralManagement.ResultData> settle =
            level.ChapterId == ChapterInfoData.CPT_EXAM ? RaceRig.Game.AnalyzeExam : RaceRig.Game.AnalyzeLevel;
        settle(result);
        return result.mIsWinner;
    }
}
