/*
 * Holds the career as a table of race codes and derives level ids, chapter gates and each race's
 * area from it. A chapter's id is its index in the table, and a level's id is the count of races
 * written before it. Races walks the table and yields one plan per race, while ChapterRows writes
 * the chapter rows and names gate levels by the same count through FirstLevelOf. The arithmetic
 * needs the order guide, then five chapters each of main, drift, boss, class and special, then
 * exam, with the ChapterInfoData constants matching it.
 */
using static Vantak.ChapterInfo;

namespace Vantak.Tools;

/// <summary>
/// The chapters in table order. Each of the five areas has a main chapter, which opens the area's other four one by one. Its last
/// boss opens the next area, and its five bosses pay exactly the cards for the first car of the next class.
/// </summary>
internal static class Career
{
    // Online play names 31 levels of the main chapters by global id, and those must stay ranked races.
    private static readonly ChapterDesign[] Chapters =
    [
        new(CPT_TYPE_GUIDE, ("Tutorial", "教学"), "R101>"),

        new(CPT_TYPE_NORMAL, ("Harbour", "海港"), "R102> R101< R201> R102< R101>+ R301> T101>+:15 E101< R201< R102<+"),
        new(CPT_TYPE_NORMAL, ("Downtown", "市中心"), "R201> R202> T101>+:14 E201< T202<:16 R302> R201<+ R202>+ R102< R202<+"),
        new(CPT_TYPE_NORMAL, ("Coast", "海岸"), "R301> T202<:15 E301< T401<:17 R302< R401> R301>+ E302> T202>:14 R302<+"),
        new(CPT_TYPE_NORMAL, ("Highlands", "高地"), "R401> R402> T401<:16 E402> R501> R401<+ R302> T401<+:16 E401> R402<+"),
        new(CPT_TYPE_NORMAL, ("Neon Quarter", "霓虹区"), "R501> R502> T501>:13 E502< R202> R501<+ R402> E501> T501>+:13 R502>+"),

        new(CPT_TYPE_DRIFT, ("Dock Slide", "码头漂移"), "D101> D102> D101< D201> D102<"),
        new(CPT_TYPE_DRIFT, ("City Slide", "都市漂移"), "D201> D202> D201< D102> D202<"),
        new(CPT_TYPE_DRIFT, ("Bay Slide", "海湾漂移"), "D301> D302> D301< D401> D302<"),
        new(CPT_TYPE_DRIFT, ("Ridge Slide", "山脊漂移"), "D401> D402> D401< D501> D402<"),
        new(CPT_TYPE_DRIFT, ("Neon Slide", "霓虹漂移"), "D501> D502> D501< D401> D502<"),

        new(CPT_TYPE_BOSS, ("Dock Crew", "码头车队"), "B101>:93.7 B301>:96.0 B101<:95.0 B202<:96.7 B101>+:92.7"),
        new(CPT_TYPE_BOSS, ("Night Shift", "夜班车队"), "B201>:96.5 B202<:95.0 B101>:94.8 B201>+:94.3 B202>+:95.2"),
        new(CPT_TYPE_BOSS, ("Riptide", "激流车队"), "B302>:97.2 B202<:95.0 B201>:95.0 B401>:93.7 B302>+:97.4"),
        new(CPT_TYPE_BOSS, ("Avalanche", "雪崩车队"), "B401>:92.7 B402<:95.6 B401<:91.2 B302>:96.7 B402>+:94.5"),
        new(CPT_TYPE_BOSS, ("Afterglow", "余辉车队"), "B501>:92.1 B502<:92.3 B501<:94.1 B402>:92.2 B502>+:93.1"),

        new(CPT_TYPE_CLASS, ("D Cup", "D 级杯赛"), "R102< T101<+:15 R202> T301>:18 R301< E101< R302> T101>:14 R201< R201>+"),
        new(CPT_TYPE_CLASS, ("C Cup", "C 级杯赛"), "R202< T101>:13 R301> E201> R302< T202>+:16 R102> E101< T401<:18 R201>+"),
        new(CPT_TYPE_CLASS, ("B Cup", "B 级杯赛"), "R302> T201>:14 E102> R301> T401>:17 R501< E202< R101> T401<+:17 R301<+"),
        new(CPT_TYPE_CLASS, ("A Cup", "A 级杯赛"), "R402< T202>:13 E302< R502> T201>:13 R301> E501< T401>+:16 R101< R402>+"),
        new(CPT_TYPE_CLASS, ("S Cup", "S 级杯赛"), "R101> T401>+:15 E101< R202< T501>+:13 E302< R301< T502<:14 E402> R502<+"),

        new(CPT_TYPE_SPECIAL, ("Rush Hour", "高峰时段"), "T101>+:15 D302> R501>"),
        new(CPT_TYPE_SPECIAL, ("Day Trip", "一日游"), "T301<+:17 D401< R502>"),
        new(CPT_TYPE_SPECIAL, ("Long Weekend", "长周末"), "T202<+:15 D501> E102<"),
        new(CPT_TYPE_SPECIAL, ("Cold Snap", "寒潮"), "T202>:13 D202> E301>"),
        new(CPT_TYPE_SPECIAL, ("Last Call", "终场之夜"), "T401>+:15 D102< E202>"),

        new(CPT_TYPE_EXAM, ("Exam", "考试"), "R101< R102> R201> E202< R301< R302>+ R401> E402< R502<+"),
    ];

    /// <summary>By chapter type: the win in the area's main chapter that opens it, and the stretch of the area that it spans.</summary>
    private static readonly Dictionary<int, (int OpenedByWin, (float, float) Span, Phrase Hint)> Kinds = new()
    {
        [CPT_TYPE_GUIDE] = (0, (0, 0), ("Learn the basics", "学习基本操作")),
        [CPT_TYPE_NORMAL] = (0, (0, 0.75f), ("The area's main series", "本区域的主线赛事")),
        [CPT_TYPE_DRIFT] = (2, (0.1f, 0.7f), ("Score in the drift zones", "在漂移区得分")),
        [CPT_TYPE_CLASS] = (4, (0.2f, 0.95f), ("One class of car only", "仅限同一级别的赛车")),
        [CPT_TYPE_SPECIAL] = (6, (0.4f, 0.8f), ("A daily event that pays gems", "奖励宝石的每日活动")),
        [CPT_TYPE_BOSS] = (10, (0.7f, 1), ("Beat the crew that rules the area", "击败统治本区域的车队")),
        [CPT_TYPE_EXAM] = (0, (0.35f, 0.85f), ("Win to raise your grade", "获胜即可提升等级")),
    };

    /// <summary>Every level, in id order.</summary>
    public static IEnumerable<RacePlan> Races()
    {
        // The counter runs on across chapters and must agree with FirstLevelOf, which the gates
        // use. Adding or removing a race therefore shifts the id of every level after it. As an
        // iterator, the method starts again at 0 each time it is enumerated.
        int levelId = 0;
        foreach ((int chapterId, ChapterDesign chapter) in Chapters.Index())
        {
            foreach ((int position, string code) in chapter.RaceCodes.Index())
            {
                (int area, float progress) = Placement(chapterId, position);
                // The area and progress are settled here because exams take them from the
                // position, not from the chapter. The code word is passed on unparsed, so a
                // malformed one throws only when the plan's properties are read.
                yield return new RacePlan(levelId++, chapterId, chapter.Type, position, area, progress, code);
            }
        }
    }

    /// <summary>
    /// Builds one row per chapter, with the array index as its id. Each type in the table needs an
    /// entry in Kinds, or the lookup throws. The chapters of one area share a shop row and a rank,
    /// which steps by two: area 3 has rank 6.
    /// </summary>
    public static ParamType[] ChapterRows(StringTable texts) =>
    [
        .. Chapters.Select((chapter, id) => new ParamType
        {
            id = id,
            gid = GlobalIds.Chapters + id,
            nameStringId = texts.Id(chapter.Name),
            hintStringId = texts.Id(Kinds[chapter.Type].Hint),
            chapterType = chapter.Type,
            shopInfoId = chapter.Type == CPT_TYPE_EXAM ? ShopInfoData.GOOD_CPT_EXAM : ShopInfoData.GOOD_CPT_1 + AreaOf(id),
            rankId = 2 * AreaOf(id),
            levelId = GateOf(id),
            disableLevelId = chapter.Type == CPT_TYPE_NORMAL ? LevelInfoData.LEVEL_G1 : AreaGate(AreaOf(id)),
        }),
    ];

    /// <summary>
    /// The table lists each group of five in area order, so the remainder gives the area: chapter
    /// 13 is (13 - 1) % 5 = 2. The guide needs its own case, since (0 - 1) % 5 is -1 in C#.
    /// </summary>
    private static int AreaOf(int chapterId) =>
        chapterId is ChapterInfoData.CPT_GUIDE or ChapterInfoData.CPT_EXAM ? 0 : (chapterId - 1) % Garage.Tiers;

    /// <summary>
    /// Sums the races of the chapters before this one. Chapter 6, for example, starts at level 51,
    /// after one guide race and five main chapters of ten.
    /// </summary>
    private static int FirstLevelOf(int chapterId) => Chapters.Take(chapterId).Sum(chapter => chapter.RaceCodes.Length);

    // The last boss of the area before.
    private static int AreaGate(int area) => area == 0 ? LevelInfoData.LEVEL_G1 : FirstLevelOf(ChapterInfoData.CPT_BOSS_1 + area) - 1;

    /// <summary>
    /// Finds the level that opens a chapter. City Slide, chapter 7, is in area 1 and needs win 2;
    /// that area's main chapter starts at level 11, so its gate is 11 + 2 - 1 = 12.
    /// </summary>
    private static int GateOf(int chapterId)
    {
        // Zero means that no win in the main chapter is needed, and the chapter then opens with
        // its area.
        int win = Kinds[Chapters[chapterId].Type].OpenedByWin;
        // Wins count from 1 and level ids are offsets from the chapter's first, hence the - 1. A
        // win beyond the length of the main chapter would point into the next chapter.
        return win == 0 ? AreaGate(AreaOf(chapterId)) : FirstLevelOf(ChapterInfoData.CPT_1 + AreaOf(chapterId)) + win - 1;
    }

    // Exams go two to an area; the ninth is alone in the last, at its far end.
    private static (int Area, float Progress) Placement(int chapterId, int position)
    {
        ChapterDesign chapter = Chapters[chapterId];
        int last = chapter.RaceCodes.Length - 1;
        (float, float) span = Kinds[chapter.Type].Span;
        // An exam at position 5 is in area 2 at the far end of its span, and position 8 is in area
        // 4, also at the far end. An eleventh exam would land in area 5, which has no cars.
        // Elsewhere the races spread evenly from one end of the span to the other: the cast
        // prevents integer division, which would put all but the last at the start, and Math.Max
        // avoids dividing by zero in a chapter of one race.
        return chapter.Type == CPT_TYPE_EXAM
            ? (position / 2, span.At(position == last ? 1 : position % 2))
            : (AreaOf(chapterId), span.At((float)position / Math.Max(last, 1)));
    }
}
