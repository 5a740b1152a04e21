/*
 * Checks how a finished race is turned into a result, rewards, records and split times, without
 * driving it. A test starts a level so that the hero and its register exist, and Evaluate then
 * writes a place and lap times into that register and calls AnalyzeResult. That call pays and
 * stores as well as computes, so successive calls build on each other and their order matters.
 * Standings count from 0: 1 is second place.
 */
using static Vantak.Tests.RaceRig;

namespace Vantak.Tests;

public class RaceResultTests
{
    [Fact]
    public void ALevelPaysForItsFirstPassItsRecordAndEachWin() => Sandbox.Run(() =>
    {
        LevelInfo level = Define(ModeInfoData.RACE_RANK, laps: 2, row => row.firstPassExp = 3);
        Start(level);
        var before = (Coins: GameSettings.CountCoin, Points: ArchiveInfoManager.SkillPoint, Cards: KeyValueStore.GetInt("count_card_1"));

        GeneralManagement.ResultData first = Evaluate(standing: 1, lapTime: 50);
        Assert.Equal(("2ND", true, true, 100f), (first.mPosTxt, first.mIsFirstPass, first.mIsNewRecord, level.RecordTime));
        // A first pass with a record: 100 + 50 coins, 10 + 5 + 3 points, and the 2 cards that only
        // the first pass gives.
        Assert.Equal((150, 18, 2), Gains());
        Assert.Equal(2, KeyValueStore.GetInt($"LevelunlockStars{level.Id}"));
        Assert.Equal(level.Id + 1, ChapterInfoData.GetData(level.ChapterId).CurrentLevel.Id);

        GeneralManagement.ResultData slower = Evaluate(standing: 2, lapTime: 51);
        // Two laps of 51 s make 102 s, 2 s behind the record. This result has 1 star, but the
        // level keeps the better 2.
        Assert.Equal((1, 2, -2f, 100f), (slower.mStars, level.UnlockStars, slower.mTimeDiff, level.RecordTime));
        // The gains are counted from the start, so this win added just the repeat reward of 100
        // coins and 10 points.
        Assert.Equal((250, 28, 2), Gains());

        GeneralManagement.ResultData lost = Evaluate(standing: 3, lapTime: 40);
        // 80 s would beat the record of 100 s, but a lost race does not set one.
        Assert.Equal(("4TH", false, 0, 100f), (lost.mPosTxt, lost.mIsWinner, level.FailTimes, level.RecordTime));
        Assert.Equal((250, 28, 2), Gains());

        (int, int, int) Gains() => (
            GameSettings.CountCoin - before.Coins,
            ArchiveInfoManager.SkillPoint - before.Points,
            KeyValueStore.GetInt("count_card_1") - before.Cards);
    });

    [Fact]
    public void AnExamIsPassedOnlyInFirstPlaceAndRaisesTheGrade() => Sandbox.Run(() =>
    {
        LevelInfo exam = Define(ModeInfoData.RACE_RANK, laps: 2, chapter: ChapterInfoData.CPT_EXAM);
        Start(exam);
        int coins = GameSettings.CountCoin;

        // Last place with no time stands for a race that was not finished: no result is shown and
        // no record car is stored.
        Assert.False(Evaluate(standing: 7, lapTime: 0).mNeedShowResult);
        Assert.Equal(-1, exam.RecordCar);

        Assert.False(Evaluate(standing: 1, lapTime: 50).mIsWinner);
        // Unlike a ranked race, a lost exam still stores its time as the record, yet it neither
        // pays nor raises the grade.
        Assert.Equal((100f, coins, 0), (exam.RecordTime, GameSettings.CountCoin, ArchiveInfoManager.GetCurrentArchivement().Id));

        GeneralManagement.ResultData passed = Evaluate(standing: 0, lapTime: 49);
        Assert.Equal((true, 0, true), (passed.mIsWinner, passed.mStars, passed.mRewardData.mIsNeedShowMapLock));
        Assert.Equal((coins + 200, 1), (GameSettings.CountCoin, ArchiveInfoManager.GetCurrentArchivement().Id));
    });

    [Fact]
    public void TheHerosRowShowsTheTimeThatBecomesTheRecord() => Sandbox.Run(() =>
    {
        Start(Define(ModeInfoData.RACE_RANK, laps: 2));
        // The laps add up to 98.055 s but the total says 98.062 s, so the row and the record agree
        // only if both come from the same figure.
        RaceRegister hero = Hero.register;
        (hero.standing, hero.laps[0].time, hero.laps[1].time, hero.totalTime) = (0, 49, 49.055f, 98.062f);

        GeneralManagement.ResultData result = Game.AnalyzeResult();
        Assert.Equal(Utils.ConvertTime2String(result.mLevelInfo.RecordTime), result.mTimeData[Array.IndexOf(result.mRegisters, hero)]);
    });

    [Fact]
    public void AnUnfinishedOpponentOfARankedRaceIsGivenTheTimeOfItsPace() => Sandbox.Run(() =>
    {
        Start(Define(ModeInfoData.RACE_RANK, laps: 3));
        KZCar opponent = Race.cars.First(car => car != Hero);
        (opponent.totalTime, opponent.currentLap, opponent.timeRecords[0]) = (60, 1, 48);
        // 60 s for 0.4 of the distance gives 60 / 0.4 = 150 s for the whole race.
        opponent.WayAwareness.passDistance = 0.4f * 3 * Race.raceway.RoadLength;
        opponent.register.UpdateResult(opponent);

        Assert.Equal(150, opponent.register.totalTime, 0.01f);
        // The lap already driven keeps its 48 s, and the others each get a third of 150 s, not
        // half of the remaining 102 s.
        Assert.Equal([48, 50, 50], opponent.register.laps.Select(lap => MathF.Round(lap.time)));
    });

    [Fact]
    public void SplitsAreSampledEveryHundredMetresAndComparedWithTheRecord() => Sandbox.Run(() =>
    {
        PreloadScene.LoadData();
        Game.InitRaceTime();
        Game.WriteRaceTime(99, 7);
        Game.WriteRaceTime(250, 20);
        Game.WriteRaceTime(260, 21);
        Assert.False(Game.HasRaceTime());
        Game.FlushRaceTime();
        // A call stores at most one split, interpolated from the one before it. From the start to
        // 250 m in 20 s, 100 m falls at 8 s; from there to 260 m in 21 s, 200 m falls at 8 + 13 *
        // 100 / 160 = 16.125 s. The call at 99 m stores none.
        Assert.Equal("100,8-200,16.125-", KeyValueStore.GetString(Game.KeyRaceTime(false)));

        Game.InitRaceTime();
        Assert.Null(Game.ReadRaceTime(100, 10));
        // The hero's time is scaled back to the split, 10.5 * 100 / 101 = 10.396 s, and the stored
        // 8 s are taken off. A positive value means slower than the record. Exactly at 100 m, and
        // again before 200 m, there is nothing to compare.
        Assert.Equal(2.396f, Game.ReadRaceTime(101, 10.5f)!.Value, 0.001f);
        Assert.Null(Game.ReadRaceTime(150, 14));
    });

    /// <summary>
    /// Gives both laps the same time, so the total is twice lapTime. It needs a started race of at
    /// least two laps, and each call may change coins, points and the level's record.
    /// </summary>
    private static GeneralManagement.ResultData Evaluate(int standing, float lapTime)
    {
        RaceRegister hero = Hero.register;
        (hero.standing, hero.laps[0].time, hero.laps[1].time, hero.totalTime) = (standing, lapTime, lapTime, 2 * lapTime);
        return Game.AnalyzeResult();
    }
}
