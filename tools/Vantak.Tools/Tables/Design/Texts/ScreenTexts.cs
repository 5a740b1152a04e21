/*
 * Holds the fixed texts of the menus, race, results, store and help, each with its id and both
 * languages. The entries have the shape that StringTable takes for its fixed texts, where they
 * claim their ids before any table row asks for a free one. Two long help pages are kept as
 * constants below the list and used in it under a single id. The ids are grouped by screen and not
 * sorted, so search for a number before using it: a repeated one makes StringTable throw while it
 * builds its dictionary.
 */
namespace Vantak.Tools;

/// <summary>The texts that the game's code asks for by id. A text that ends in a space has another appended to it.</summary>
internal static class ScreenTexts
{
    /// <summary>
    /// An id is a contract with the code that asks for it, so change the words freely but not the
    /// number. Keep the same placeholders in both languages, as their numbers and not their order
    /// decide what fills them: text 213 names {1} before {0}. Keep [ffc400] and [-] in pairs around
    /// the words they mark. Equal texts may have separate ids, as 46 and 571 do. In the help, an
    /// answer's id is its question's plus 10, so 384 asks about nitro and 394 answers. An id of
    /// StringData._ID_MAX or more would be left out of the columns without an error.
    /// </summary>
    public static readonly (int Id, string English, string Chinese)[] All =
    [
        // Message boxes and offers
        (3, "OK", "确定"),
        (4, "Cancel", "取消"),
        (46, "You got {0} coins!", "获得 {0} 金币！"),
        (59, "Notice", "提示"),
        (61, "Finish the tutorial first.", "请先完成教学。"),
        (63, "Double your coins", "金币翻倍"),
        (64, "Free nitro for your next try", "领取免费氮气再战"),
        (65, "Play the tutorial race again?", "要重玩教学赛吗？"),
        (217, "You got {0} nitro!", "获得 {0} 个氮气！"),

        // Garage
        (62, "The [ffc400]{0}[-] is locked. Buy it now?", "[ffc400]{0}[-]尚未解锁，现在购买吗？"),
        (66, "Unlock every paint for every car?", "要解锁所有赛车的全部车漆吗？"),
        (67, "Unlock every wheel for every car?", "要解锁所有赛车的全部轮毂吗？"),
        (68, "Unlock every sticker for every car?", "要解锁所有赛车的全部贴纸吗？"),
        (70, "Garage", "车库"),
        (88, "Select a race", "选择比赛"),
        (119, "Race {0}-{1}", "比赛 {0}-{1}"),
        (120, "Best car allowed in race {0}-{1}", "比赛 {0}-{1} 可用的最强赛车"),
        (121, "Exam {0}", "考试 {0}"),
        (122, "Best car allowed in exam {0}", "考试 {0} 可用的最强赛车"),
        (123, "This car is not allowed in this race.", "这辆车不能参加本场比赛。"),
        (145, "Unlock this car first.", "请先解锁这辆车。"),
        (148, "Your cart", "购物车"),
        (149, "Your cart holds unpaid items. Buy them now?", "购物车中还有未付款的物品，现在购买吗？"),
        (376, "Not now", "暂不购买"),

        // Career and exams
        (71, "Career", "生涯"),
        (72, "Exams", "考试"),
        (112, "Garage", "去车库"),
        (124, "Chapter {0} / {1}", "章节 {0} / {1}"),
        (125, "{0}   {1} / {2} chapters", "{0}   {1} / {2} 章"),
        (126, "Pass {0} to open this chapter.", "通过 {0} 后开启本章。"),
        (127, "Pass the previous race first.", "请先通过上一场比赛。"),
        (128, "This car is locked. Go to the garage?", "这辆车尚未解锁，要去车库吗？"),
        (129, "Opens again in {0}", "{0} 后再次开启"),
        (130, "Already won. It returns when the event starts over.", "已经获胜，活动重置后可再次挑战。"),
        (131, "You have enough [ffc400]{0}[-] to unlock a car!", "你的[ffc400]{0}[-]已经可以解锁一辆车了！"),
        (234, "Take first place to become {0}", "获得第一名即可晋升为{0}"),
        (235, "Exam {0} / {1}", "考试 {0} / {1}"),
        (236, "Title: {0}", "称号：{0}"),
        (237, "Nitro speed +{0} km/h", "氮气速度 +{0} km/h"),
        (238, "Video coin rewards ×{0}", "视频金币奖励 ×{0}"),

        // Race
        (16, "No.{0}", "第{0}名"),
        (158, "Loading {0}%", "加载中 {0}%"),
        (170, "Overtake or you're out!", "即将被淘汰，快超车！"),
        (317, "Auto drift on", "自动漂移：开"),
        (318, "Auto drift off", "自动漂移：关"),

        // Results
        (156, "You already hold this grade.", "你已经拥有这个等级。"),
        (177, "Lap {0}", "第 {0} 圈"),
        (179, "Out", "淘汰"),
        (180, "Time out", "超时"),
        (182, "Total", "总计"),
        (189, "Not finished", "未完成"),
        (190, "Nitro ×", "氮气 ×"),
        (191, "Crash ×", "碰撞 ×"),
        (198, "You have {0} skill points. ", "你已有 {0} 技能点。"),
        (211, "Skill points raised to {0}. ", "技能点提升至 {0}。"),
        (212, "You are now {0}!", "你已晋升为{0}！"),
        (213, "{1} more skill points to reach {0}.", "再获得 {1} 技能点即可晋升为{0}。"),
        (214, "Chapter {0} unlocked. ", "章节{0}已解锁。"),
        (215, "Nitro speed +{0} km/h.", "氮气速度 +{0} km/h。"),
        (216, "Top grade: {0} skill points.", "已达最高等级：{0} 技能点。"),

        // Store
        (73, "Store", "商店"),
        (568, "{0} coins", "{0} 金币"),
        (571, "You got {0} coins!", "获得 {0} 金币！"),
        (572, "{0} nitro", "{0} 个氮气"),
        (575, "You got {0} nitro!", "获得 {0} 个氮气！"),
        (579, "Unlocked {0}", "已解锁 {0}"),
        (685, "Trade gems for coins", "用宝石兑换金币"),
        (686, "Stock up on nitro", "补充氮气"),
        (687, "Car bundles", "赛车礼包"),
        (689, "A reward for every day you play", "每日签到奖励"),
        (690, "{0} costs {1} coins. You need {2} more.", "{0}需要 {1} 金币，还差 {2}。"),
        (704, "{0} gems", "{0} 宝石"),
        (707, "You got {0} gems!", "获得 {0} 宝石！"),
        (708, "Trade coins for gems", "用金币兑换宝石"),
        (709, "{0} costs {1} gems. You need {2} more.", "{0}需要 {1} 宝石，还差 {2}。"),

        // About
        (291, "About", "关于"),
        (295, "The Vantak Team", "Vantak 团队"),
        (297, "Made by {0}. Every car, maker, driver and place in this game is invented.", "由{0}制作。游戏中的赛车、厂商、车手和地点均为虚构。"),

        // Help: ten questions, then their answers. The help screen shows the last question's text as its whole page.
        (402, "How to play", "玩法说明"),
        (382, "How do I steer?", "如何转向？"),
        (383, "How do I drift?", "如何漂移？"),
        (384, "How do I use nitro?", "如何使用氮气？"),
        (385, "How do I earn coins?", "如何获得金币？"),
        (386, "How do I get a new car?", "如何获得新车？"),
        (387, "What does a car's rating mean?", "赛车评分是什么？"),
        (388, "How do I open a chapter?", "如何开启章节？"),
        (389, "What are exams for?", "考试有什么用？"),
        (390, "Why is an event closed?", "活动为什么关闭了？"),
        (391, HowToPlay, HowToPlayInChinese),
        (392, "Press Left and Right, or A and D. The car accelerates by itself.", "按左、右方向键或 A、D。赛车会自动加速。"),
        (393, "Press Down, S or Space while steering into a bend.", "入弯转向时按下方向键、S 或空格。"),
        (394, "Press Up, W or Shift. Each press uses one charge.", "按上方向键、W 或 Shift，每次消耗一个氮气。"),
        (395, "Win races. A new record pays extra.", "赢得比赛，刷新纪录还有额外奖励。"),
        (396, "Buy it with coins, or collect cards of its class.", "用金币购买，或收集对应级别的卡片。"),
        (397, "It sums up the car's performance. Aim for the rating that a race asks for.", "它代表赛车的综合性能，请尽量达到比赛要求的评分。"),
        (398, "Click it on the map to see which race you must pass.", "在地图上点击章节，即可查看需要通过的比赛。"),
        (399, "Winning one raises you to its grade at once.", "通过考试可以立即晋升到对应等级。"),
        (400, "Events close for up to four hours after a win, and until midnight after the last.", "每次获胜后活动最多关闭四小时，完成后关闭至午夜。"),
        (401, "You can replay the tutorial race from the settings.", "可以在设置中重玩教学赛。"),
    ];

    /// <summary>
    /// A constant can be used in the list above it, where a static field declared this late would
    /// still be null. The raw string drops the indentation of its closing quotes from each line and
    /// adds no line break at the end, so the lines start at the margin and the blank one separates
    /// controls from advice. The keys named here also appear in answers 392 to 394, so a change of
    /// controls must be made in both places, and in both languages.
    /// </summary>
    private const string HowToPlay = """
        [ffc400]Steer[-]  Left and Right, or A and D. The car accelerates by itself.
        [ffc400]Drift[-]  Press Down, S or Space while steering into a bend.
        [ffc400]Nitro[-]  Up, W or Shift. Pick-ups and drift zones give free boosts.
        [ffc400]Camera[-]  C.    [ffc400]Pause or go back[-]  Esc.    [ffc400]Full screen[-]  F11.

        Win races to earn coins and car cards, and spend them in the garage.
        Beat an area's five bosses to open the next one and earn a faster car.
        Too hard? Upgrade past the race's rating, and save nitro for the finish.
        """;

    /// <summary>
    /// Follows the English page line by line: four lines of controls, a blank line and three of
    /// advice. Keep the two in step, so that the page has the same layout in either language. Its
    /// keys repeat those in the Chinese texts of answers 392 to 394. The indentation must stay at
    /// least as deep as the closing quotes, or the code won't compile.
    /// </summary>
    private const string HowToPlayInChinese = """
        [ffc400]转向[-]  左、右方向键或 A、D。赛车会自动加速。
        [ffc400]漂移[-]  入弯转向时按下方向键、S 或空格。
        [ffc400]氮气[-]  上方向键、W 或 Shift。道具和漂移区可提供免费加速。
        [ffc400]视角[-]  C。    [ffc400]暂停或返回[-]  Esc。    [ffc400]全屏[-]  F11。

        赢得比赛可获得金币和赛车卡，在车库中使用。
        击败一个区域的五位首领，即可开启下一区域并获得更快的赛车。
        如果比赛太难，请把赛车升级到要求的评分以上，并留一些氮气用于冲线。
        """;
}
