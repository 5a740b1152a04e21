/*
 * Holds the level, chapter and grade tables against the career layout fixed in Layout. Check
 * unrolls that layout into one entry per chapter and then one per level, so that a row's id is its
 * index in both. For chapters it also follows the levels that open or show them back to the start
 * of the career.
 */
using static Vantak.ChapterInfo;

namespace Vantak.Tools;

/// <summary>The chapters, the way through them, and the grades.</summary>
internal static class ChapterRules
{
    /// <summary>The game gives every grade this nitro bonus, whatever the table holds; the table should say so.</summary>
    private const int NitroAddon = 30;

    /// <summary>The map and the exam list count on this layout: so many chapters of a type, with so many levels each.</summary>
    private static readonly (int Type, int Chapters, int Levels)[] Layout =
    [
        (CPT_TYPE_GUIDE, 1, 1), (CPT_TYPE_NORMAL, 5, 10), (CPT_TYPE_DRIFT, 5, 5), (CPT_TYPE_BOSS, 5, 5),
        (CPT_TYPE_CLASS, 5, 10), (CPT_TYPE_SPECIAL, 5, 3), (CPT_TYPE_EXAM, 1, 9),
    ];

    public static void Check(TableSet tables, Faults faults)
    {
        (int Type, int Levels)[] chapters = [.. Layout.SelectMany(kind => Enumerable.Repeat((kind.Type, kind.Levels), kind.Chapters))];
        // Level 0 belongs to chapter 0, levels 1 to 10 to chapter 1, levels 11 to 20 to chapter 2,
        // and the first drift chapter, 6, starts at level 51. The whole layout makes 27 chapters
        // and 175 levels, so reordering its entries shifts every id behind them.
        int[] chapterOfLevel = [.. chapters.SelectMany((chapter, id) => Enumerable.Repeat(id, chapter.Levels))];
        faults.In(tables.Levels)
            .Require(row => row.chapterId == chapterOfLevel[row.id], "chapterId does not follow the career's layout")
            .Where(row => tables.Chapters[row.chapterId].chapterType == CPT_TYPE_BOSS)
            .Is(row => row.raceType, ModeInfoData.RACE_BOSS);

        faults.In(tables.Chapters)
            .Require(row => row.chapterType == chapters[row.id].Type, "chapterType does not follow the career's layout")
            .Refers(row => row.shopInfoId, tables.Shop)
            .Refers(row => row.rankId, tables.Grades)
            .Require(row => StaysPassed(tables, row.levelId), "the gate must be a level that stays passed: no event and no exam")
            .Require(
                row => StaysPassed(tables, row.disableLevelId),
                "the visibility level must be one that stays passed: no event and no exam")
            .Require(row => IsReachable(tables, row, depth: 0), "its gates and visibility levels must lead back to level 0")
            .Row(ChapterInfoData.CPT_1)
            .Is(row => row.levelId, LevelInfoData.LEVEL_G1)
            .Is(row => row.disableLevelId, LevelInfoData.LEVEL_G1);

        faults.In(tables.Grades)
            .RequireAfter((before, row) => row.skillPoint > before.skillPoint, "skillPoint must rise")
            .Is(row => row.n2oAddon, NitroAddon)
            .Row(0)
            .Is(row => row.skillPoint, 0);
    }

    private static ParamType ChapterOf(TableSet tables, int levelId) => tables.Chapters[tables.Levels[levelId].chapterId];

    /// <summary>
    /// Judged by the type of the chapter that holds the level; special chapters are the events.
    /// </summary>
    private static bool StaysPassed(TableSet tables, int levelId) =>
        ChapterOf(tables, levelId).chapterType is not (CPT_TYPE_SPECIAL or CPT_TYPE_EXAM);

    /// <summary>
    /// Both levels must lead back to the start, not just one. A way without a loop meets each
    /// chapter at most once, so a depth equal to the number of chapters proves a loop; the limit
    /// also ends the recursion. Distinct keeps a chapter that names the same level twice from being
    /// followed twice.
    /// </summary>
    private static bool IsReachable(TableSet tables, ParamType chapter, int depth) => depth < tables.Chapters.Length
        && new[] { chapter.levelId, chapter.disableLevelId }.Distinct()
            .All(levelId => levelId == LevelInfoData.LEVEL_G1 || IsReachable(tables, ChapterOf(tables, levelId), depth + 1));
}
