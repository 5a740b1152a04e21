/*
 * Turns one race plan into its level row, without state of its own. For asks Rewards for the coin
 * factor, the first-pass prize and the three drops, scales the coins by the race's place in its
 * area, and takes the pass condition from TimeLimit or DriftTarget where the mode has one. The
 * race's area decides the class limit and the size of the prizes, and for exams that area changes
 * within the chapter.
 */
using static Vantak.ChapterInfo;
using static Vantak.Tools.Amount;

namespace Vantak.Tools;

/// <summary>Works out a level's row: its pass conditions and its rewards.</summary>
internal static class LevelRows
{
    /// <summary>Global ids that no level takes, so that those which online play names fall on the main chapters' ranked races.</summary>
    private static readonly int[] SkippedGids = [20030, 20036, 20042, 20048];

    public static LevelInfo.ParamType For(RacePlan race)
    {
        // In these chapters only cars of the race's own area may enter. The area comes from the
        // plan, so the exam chapter moves up a class every two races.
        bool isOneClass = race.ChapterType is CPT_TYPE_CLASS or CPT_TYPE_EXAM;
        (float coinFactor, Amount firstPass, Amount[] drops) = Rewards(race);
        // Kept unrounded, so that the repeat and record rewards are each rounded once, from the
        // same figure.
        float coins = coinFactor * Balance.WinCoins.At(race.AreaProgress) * Balance.CoinScale(race.Area);
        // Areas count from 0, so the first pays the base amount and the fifth pays five times as
        // much. First, repeat and record wins share this figure.
        int skillPoints = Balance.SkillPointsPerWin * (race.Area + 1);
        // The gid range is longer by the number of skipped ids, so that every level still finds
        // one after they are taken out; each skip moves the later levels up by one. The time limit
        // is worked out only for time attacks, because Demand throws on a code without a number
        // after a colon.
        return new LevelInfo.ParamType
        {
            id = race.Id,
            gid = Enumerable.Range(GlobalIds.Levels, LevelInfoData._ID_MAX + SkippedGids.Length).Except(SkippedGids).ElementAt(race.Id),
            chapterId = race.ChapterId,
            raceType = race.Mode,
            trackId = Array.IndexOf(Circuits.All, race.Circuit),
            levelIcon = race.Circuit.Picture,
            difficulty = Math.Round(race.Progress, 2),
            isReverse = race.IsAsLaidOut ? 1 : 0,
            roundAmount = race.Laps,
            limitType = isOneClass ? LimitInfoData.LMT_LVL_ONLY : LimitInfoData.LMT_FREE,
            limitId = isOneClass ? Garage.ClassOf(race.Area) : 0,
            suggestCarId = race.SuggestedCarId,
            levelPR = race.Expected.Rating,
            timeLimitPass1Star = race.Mode == ModeInfoData.RACE_TIME ? TimeLimit(race) : 0,
            driftScorePass = race.Mode == ModeInfoData.RACE_DRIFT ? DriftTarget(race) : 0,
            firstPassRewardsType = firstPass.Type,
            firstPassRewardsNum = firstPass.Count,
            firstPassExp = skillPoints,
            repeatPassRewardsCoin = Balance.RoundTo(coins, 50),
            repeatPassRewardsExp = skillPoints,
            recordRewardsCoin = Balance.RoundTo(coins * Balance.RecordBonus, 50),
            recordRewardsExp = skillPoints,
            dropRewards1Type = drops[0].Type,
            dropRewards1Num = drops[0].Count,
            dropRewards2Type = drops[1].Type,
            dropRewards2Num = drops[1].Count,
            dropRewards3Type = drops[2].Type,
            dropRewards3Num = drops[2].Count,
        };
    }

    // The limit is handed out in equal parts at the gates, which the display shows in whole seconds.
    private static int TimeLimit(RacePlan race) => ((race.Laps * Circuits.GatesPerLap) + 1) * (int)race.Demand;

    private static int DriftTarget(RacePlan race)
    {
        // The square root raises the share quickly early in the career and slowly later: progress
        // 0.04 counts as 0.2, and 0.25 as 0.5.
        float share = Balance.DriftShare.At(MathF.Sqrt(race.Progress));
        // The score of a lap depends on the drift rating of the expected car, so retuning cars or
        // upgrades moves the targets too.
        return Balance.RoundTo(race.Laps * race.Circuit.LapDriftScore(race.Expected) * share, 100);
    }

    // One of the three drops is drawn at every win. An exam pays coins only, whatever its row says.
    private static (float CoinFactor, Amount FirstPass, Amount[] Drops) Rewards(RacePlan race)
    {
        int area = race.Area;
        // Scaled like the win coins, so that this drop keeps its worth beside them in later areas.
        Amount purse = Coins(200 * Balance.CoinScale(area));
        // Each arm must list three drops, since For reads all three, even where they are Nothing.
        // A boss pays cards of the next class: five bosses at 3 cards make 15, the card price of
        // the first car in classes C to S. Changing either number, or that price, breaks the
        // match. In the last area Math.Min keeps the cards in class S.
        return race.ChapterType switch
        {
            CPT_TYPE_NORMAL => (1, Cards(area, 2), [purse, Nitro(6), Cards(area, 1)]),
            CPT_TYPE_DRIFT => (0.9f, Cards(area, 2), [Nitro(6), Nitro(9), Gems(2 + area)]),
            CPT_TYPE_BOSS => (1.3f, Cards(Math.Min(area + 1, Garage.Tiers - 1), 3), [Gems(3 + area), Nitro(9), purse]),
            CPT_TYPE_CLASS => (1, Cards(area, 3), [Cards(area, 1), Nitro(6), Gems(1 + area)]),
            CPT_TYPE_SPECIAL => (1.5f, Cards(area, 2), [Gems(5 + (2 * area)), Gems(8 + (3 * area)), Gems(12 + (4 * area))]),
            CPT_TYPE_EXAM => (1.2f, Cards(area, 1), [Nothing, Nothing, Nothing]),
            _ => (1, Cards(area, 2), [Nothing, Nothing, Nothing]),
        };
    }
}
