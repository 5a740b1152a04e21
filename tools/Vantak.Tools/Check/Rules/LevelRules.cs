/*
 * Checks the career levels in the level table, adding a line to the shared faults for each rule a
 * row breaks. Check builds one RowRules chain over all levels, tests order, references and ranges
 * on it, and hands the same chain to the helpers for race modes, entry limits and rewards. It ends
 * with the levels needed for online play. Rules here index other tables by ids taken from the row;
 * a bad id makes the rule fail through RowRules rather than stopping the run.
 */
using static Vantak.ModeInfoData;

namespace Vantak.Tools;

/// <summary>Each level's race, restriction and rewards.</summary>
internal static class LevelRules
{
    /// <summary>
    /// The upper limit of laps for any level, and the exact number that a lap race must have.
    /// </summary>
    private const int MaxLaps = 3;
    private const int HighestShownScore = 9_999_999;

    /// <summary>The levels from which online play picks.</summary>
    private static readonly int[] OnlineGids =
    [
        20001, 20002, 20003, 20004, 20005, 20006, 20010, 20011, 20012, 20016, 20017, 20018, 20019, 20020, 20021, 20025,
        20026, 20027, 20031, 20032, 20033, 20037, 20038, 20039, 20043, 20044, 20045, 20049, 20050, 20051, 20054,
    ];

    public static void Check(TableSet tables, Faults faults)
    {
        // Require, RequireAfter and the range rules return the chain with its rows unchanged, so
        // levels still covers the whole table when the helpers receive it. A row that fails one
        // rule is still tested by the rest.
        RowRules<LevelInfo.ParamType> levels = faults.In(tables.Levels)
            .RequireAfter((before, row) => row.gid > before.gid, "gid must rise along the career")
            .RequireAfter((before, row) => Setting(row) != Setting(before), "the race must differ from the one before")
            .Refers(row => row.trackId, tables.Tracks)
            .Refers(row => row.suggestCarId, tables.Cars)
            .Within(row => row.isReverse, 0, 1)
            .Within(row => row.roundAmount, 1, MaxLaps)
            .Require(
                row => row.levelPR > 0 && row.levelPR <= BestRating(tables, row.suggestCarId),
                "the suggested car must be able to reach levelPR");
        CheckModes(tables, levels);
        CheckLimits(tables, levels);
        CheckRewards(levels);

        levels.Where(row => OnlineGids.Contains(row.gid))
            .Require(row => row.raceType == RACE_RANK, "an online level must be a ranked race");
        // The rule above sees only rows that exist, so an online gid without a level would pass
        // unnoticed. This loop reports those gids.
        foreach (int gid in OnlineGids.Except(tables.Levels.Select(level => level.gid)))
        {
            faults.Add(nameof(LevelInfoData), $"online play needs a level with gid {gid}");
        }
    }

    /// <summary>
    /// Tuples compare by value, so two neighbouring levels count as the same race only if all four
    /// parts match. Changing just the direction or the lap count is enough to differ.
    /// </summary>
    private static (int, int, int, int) Setting(LevelInfo.ParamType level) =>
        (level.trackId, level.isReverse, level.raceType, level.roundAmount);

    private static int BestRating(TableSet tables, int carId)
    {
        // Upgrades holds a block of MaxLevel + 1 rows for each car, in car order, and this picks
        // the last row of the block. If MaxLevel were 5, car 2 would own rows 12 to 17 and the
        // index would be 2 * 6 + 5 = 17.
        UpgradeInfo.ParamType best = tables.Upgrades[(carId * (CarInfo.MaxLevel + 1)) + CarInfo.MaxLevel];
        return CarInfo.Rating((float)tables.Cars[carId].carRatio, best.maxSpeed, best.accele, best.driftScore, (float)best.n2oBurning);
    }

    private static void CheckModes(TableSet tables, RowRules<LevelInfo.ParamType> levels)
    {
        levels.Refers(row => row.raceType, tables.Modes)
            .Require(row => row.raceType != RACE_EXAM, "raceType 3 has no rules and cannot be won");
        levels.Where(row => row.raceType == RACE_LAP).Is(row => row.roundAmount, MaxLaps);
        levels.Where(row => row.raceType == RACE_DRIFT).Within(row => row.driftScorePass, 1, HighestShownScore);
        // Both rules look up the track by trackId, so a level with a broken track reference is
        // reported here as well as by the Refers rule in Check.
        levels.Where(row => row.raceType == RACE_TIME)
            .Require(row => tables.Tracks[row.trackId].timeCheckPoint1 > 0, "a time attack needs a track with a checkpoint")
            .Require(
                row => GateBonus(tables, row) is >= 1 and var seconds && double.IsInteger(seconds),
                "each gate must give whole seconds");
        // The range is numeric, so it also admits any mode numbered between the two constants.
        levels.Where(row => row.chapterId == ChapterInfoData.CPT_EXAM).Within(row => row.raceType, RACE_RANK, RACE_LAP);
    }

    private static double GateBonus(TableSet tables, LevelInfo.ParamType level)
    {
        // Checkpoints at distance 0 or below are unused and not counted; the added 1 is one more
        // gate per lap. With two checkpoints there are 3 gates, so 2 laps give 2 * 3 + 1 = 7
        // shares, and a limit of 70 yields 10 per gate.
        int gates = 1 + new TrackInfo(tables.Tracks[level.trackId]).TimeCheckPoints.Count(distance => distance > 0);
        return level.timeLimitPass1Star / ((level.roundAmount * gates) + 1);
    }

    private static void CheckLimits(TableSet tables, RowRules<LevelInfo.ParamType> levels)
    {
        levels.Require(row => row.limitType is LimitInfoData.LMT_FREE or LimitInfoData.LMT_LVL_ONLY, "limitType must be 0 or 6");
        levels.Where(row => row.chapterId == ChapterInfoData.CPT_EXAM).Is(row => row.limitType, LimitInfoData.LMT_LVL_ONLY);
        // For this limit type limitId holds a car class, so the suggested car must itself be
        // allowed to enter.
        levels.Where(row => row.limitType == LimitInfoData.LMT_LVL_ONLY)
            .Require(row => tables.Cars[row.suggestCarId].classType == row.limitId, "the suggested car must be of the class in limitId");
    }

    private static void CheckRewards(RowRules<LevelInfo.ParamType> levels)
    {
        // Where narrows the chain midway: the rules above it cover all levels, those below only
        // levels whose first drop has a count. Such a level must fill all three drops, while one
        // with a first count of 0 may leave the others unset.
        levels
            .Require(row => TableRules.IsCard(row.firstPassRewardsType), "the first pass must pay cards D to S")
            .AtLeast(row => row.firstPassRewardsNum, 1)
            .AtLeast(row => row.repeatPassRewardsCoin, 1)
            .AtLeast(row => row.repeatPassRewardsExp, 0)
            .AtLeast(row => row.recordRewardsCoin, 0)
            .AtLeast(row => row.recordRewardsExp, 0)
            .AtLeast(row => row.dropRewards1Num, 0)
            .Where(row => row.dropRewards1Num > 0)
            .AtLeast(row => row.dropRewards2Num, 1)
            .AtLeast(row => row.dropRewards3Num, 1)
            .Require(
                row => new[] { row.dropRewards1Type, row.dropRewards2Type, row.dropRewards3Type }.All(TableRules.IsPaid),
                "each drop must be nitro, coins, gems or cards D to S");
    }
}
