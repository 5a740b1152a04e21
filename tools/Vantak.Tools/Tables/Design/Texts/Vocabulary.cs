/*
 * Turns short lists of names and figures into the rows of the small tables. Each Rows method
 * numbers its list from 0, uses that position as the id and adds the table's base from GlobalIds
 * for the global id. Names go through the StringTable, which hands out ids as they are first asked
 * for and reuses them for equal phrases. Since positions are ids, inserting or reordering an entry
 * renumbers the ones after it.
 */
namespace Vantak.Tools;

/// <summary>The small tables that mostly name things: modes, types, classes, limits, grades, wealth levels and brands.</summary>
internal static class Vocabulary
{
    /// <summary>By class id.</summary>
    public static readonly string[] ClassLetters = ["SSS", "SS", "S", "A", "B", "C", "D"];

    /// <summary>
    /// The same for all grades, so a higher grade doesn't raise it.
    /// </summary>
    private const int NitroAddon = 30;

    /// <summary>
    /// Icon is only the end of a sprite name: "Boss" becomes "ico_modeBoss".
    /// </summary>
    private static readonly (string Icon, Phrase Name, Phrase Title, Phrase Goal)[] Modes =
    [
        ("Rank", ("Race", "排名赛"), ("Street race", "街头排名赛"), ("Finish in the top three", "获得前三名")),
        ("Time", ("Time Attack", "计时赛"), ("Beat the clock", "与时间赛跑"), ("Reach each gate before time runs out", "在时间耗尽前通过每个检查点")),
        ("Lap", ("Elimination", "淘汰赛"), ("Stay in the race", "坚持到最后"), ("The last two drop out every lap", "每圈淘汰最后两名")),
        ("Exam", ("Exam", "考试"), ("Grade exam", "等级考试"), ("Finish in first place", "获得第一名")),
        ("Drift", ("Drift", "漂移赛"), ("Drift challenge", "漂移挑战"), ("Drift through the zones to score", "在漂移区漂移得分")),
        ("Boss", ("Boss", "首领赛"), ("Boss duel", "首领对决"), ("Cross the line ahead of the boss", "先于首领冲过终点")),
    ];

    /// <summary>
    /// Positions must agree with the TypeInfoData constants. The card types run from class D at 16
    /// up to SSS at 22, the reverse of the class ids. Enumerable.Reverse yields a new sequence and
    /// leaves ClassLetters as it was, and that array must be declared above this one to be set in
    /// time.
    /// </summary>
    private static readonly Phrase[] Types =
    [
        ("Car", "赛车"), ("Nitro", "氮气"), ("Paint", "车漆"), ("Sticker", "贴纸"), ("Wheels", "轮毂"), ("Upgrade", "升级"),
        ("Chapter", "章节"), ("Race", "比赛"), ("Ticket", "门票"), ("Bundle", "礼包"), ("Voucher", "礼券"), ("Token", "代币"),
        ("Coins", "金币"), ("Gems", "宝石"), ("Fuel", "燃油"), ("Videos", "视频"),
        .. Enumerable.Reverse(ClassLetters).Select(letter => new Phrase($"Class {letter} cards", $"{letter} 级赛车卡")),
        ("Part", "配件"), ("Part slot", "配件槽"),
    ];

    /// <summary>
    /// The position is the limit's id, so 0 is the entry that allows any car.
    /// </summary>
    private static readonly Phrase[] Limits =
    [
        ("Any car", "不限车型"), ("Recommended car", "推荐赛车"), ("Recommended class", "推荐级别"), ("Up to this car", "最高可用此车"),
        ("Up to this class", "最高可用此级别"), ("This car only", "仅限此车"), ("This class only", "仅限此级别"),
    ];

    // Winning every race of an area once is worth about two grades.
    private static readonly (Phrase Name, int SkillPoints)[] Grades =
    [
        (("Learner", "学员"), 0), (("Rookie", "新秀"), 300), (("Amateur", "业余车手"), 700), (("Contender", "挑战者"), 1300),
        (("Pro", "职业车手"), 2100), (("Veteran", "老将"), 3100), (("Ace", "王牌"), 4300), (("Master", "大师"), 5800),
        (("Champion", "冠军"), 7600), (("Legend", "传奇"), 9800),
    ];

    /// <summary>
    /// Thresholds start at 0 and rise, so that a new player already has a level.
    /// </summary>
    private static readonly (Phrase Name, int Wealth)[] WealthLevels =
    [
        (("Broke", "白手起家"), 0), (("Thrifty", "精打细算"), 50_000), (("Steady", "略有积蓄"), 150_000), (("Comfortable", "衣食无忧"), 400_000),
        (("Well off", "家境殷实"), 800_000), (("Wealthy", "富裕"), 1_500_000), (("Collector", "收藏家"), 2_500_000),
        (("Tycoon", "大亨"), 4_000_000), (("Magnate", "巨头"), 6_000_000), (("Mogul", "富可敌国"), 9_000_000),
    ];

    /// <summary>
    /// A brand's id is its place in this list, so add new ones at the end.
    /// </summary>
    private static readonly Phrase[] Brands =
    [
        ("Aldren", "奥德伦"), ("Brevik", "布雷维"), ("Calvero", "卡维罗"), ("Dornach", "多纳赫"), ("Elvane", "艾尔凡"),
        ("Fenwright", "芬莱特"), ("Gavrot", "加夫罗"), ("Hoshimi", "星见"), ("Istrel", "伊斯特"), ("Jorvik", "约维克"),
        ("Kazeno", "风野"), ("Lumetti", "卢梅蒂"), ("Norhaven", "诺海文"), ("Orsolo", "奥索罗"), ("Pellam", "佩勒姆"),
    ];

    /// <summary>
    /// Name, goal and title are separate texts, so a mode takes up to three string ids.
    /// </summary>
    public static ModeInfo.ParamType[] ModeRows(StringTable texts) =>
    [
        .. Modes.Select((mode, id) => new ModeInfo.ParamType
        {
            id = id,
            gid = GlobalIds.Modes + id,
            nameId = texts.Id(mode.Name),
            descId = texts.Id(mode.Goal),
            iconMode = "ico_mode" + mode.Icon,
            titleId = texts.Id(mode.Title),
        }),
    ];

    /// <summary>
    /// Phrases are equal only if both languages match. The type "Race" and the mode "Race" differ
    /// in Chinese, so they get separate string ids.
    /// </summary>
    public static TypeInfo.ParamType[] TypeRows(StringTable texts) =>
        [.. Types.Select((name, id) => new TypeInfo.ParamType { id = id, gid = GlobalIds.Types + id, nameStringId = texts.Id(name) })];

    /// <summary>
    /// Needs no StringTable, because the letters are stored directly and are the same in both
    /// languages.
    /// </summary>
    public static ClassInfo.ParamType[] ClassRows() =>
        [.. ClassLetters.Select((letter, id) => new ClassInfo.ParamType { id = id, gid = GlobalIds.Classes + id, classType = letter })];

    public static LimitInfo.ParamType[] LimitRows(StringTable texts) =>
        [.. Limits.Select((hint, id) => new LimitInfo.ParamType { id = id, gid = GlobalIds.Limits + id, stringId = texts.Id(hint) })];

    public static BrandInfo.ParamType[] BrandRows(StringTable texts) =>
        [.. Brands.Select((name, id) => new BrandInfo.ParamType { id = id, gid = GlobalIds.Brands + id, stringId = texts.Id(name) })];

    /// <summary>
    /// The icon name ends in the id, from ico_grade0 to ico_grade9, so a new grade needs a sprite
    /// too.
    /// </summary>
    public static ArchiveInfo.ParamType[] GradeRows(StringTable texts) =>
    [
        .. Grades.Select((grade, id) => new ArchiveInfo.ParamType
        {
            id = id,
            gid = GlobalIds.Grades + id,
            nameStringId = texts.Id(grade.Name),
            icon = "ico_grade" + id,
            skillPoint = grade.SkillPoints,
            n2oAddon = NitroAddon,
        }),
    ];

    /// <summary>
    /// The multiple grows by a half with each level, from 1 at level 0 to 1 + 9 * 0.5 = 5.5 at
    /// level 9.
    /// </summary>
    public static WealthLevel.ParamType[] WealthRows(StringTable texts) =>
    [
        .. WealthLevels.Select((level, id) => new WealthLevel.ParamType
        {
            id = id,
            GID = GlobalIds.Wealth + id,
            name = texts.Id(level.Name),
            wealthBegin = level.Wealth,
            multiples = 1 + (id * 0.5),
        }),
    ];
}
