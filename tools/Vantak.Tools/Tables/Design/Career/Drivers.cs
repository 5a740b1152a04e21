namespace Vantak.Tools;

/// <summary>The computer drivers: a crew of four for each area, one loner, and then the five area bosses.</summary>
internal static class Drivers
{
    public const int CrewSize = 4;
    public const int RivalCount = (CrewSize * Garage.Tiers) + 1;

    // The portraits alternate, a woman first.
    private static readonly Phrase[] Names =
    [
        ("Pippa", "皮帕"), ("Otto", "奥托"), ("Marisol", "玛丽索"), ("Dex", "德克斯"),
        ("Yuna", "尤娜"), ("Callum", "卡勒姆"), ("Imani", "伊玛尼"), ("Rafi", "拉菲"),
        ("Solveig", "索尔薇"), ("Mateo", "马特奥"), ("Noor", "努尔"), ("Kofi", "科菲"),
        ("Greta", "格蕾塔"), ("Ivo", "伊沃"), ("Suki", "苏琪"), ("Anders", "安德斯"),
        ("Zadie", "扎迪"), ("Jin", "阿金"), ("Lark", "拉克"), ("Tariq", "塔里克"),
        ("Wren", "瑞恩"),
        ("Big Anchor", "大铁锚"), ("Madame Volt", "伏特夫人"), ("El Faro", "灯塔客"), ("Frostbite", "霜噬"), ("Zero Hour", "零时"),
    ];

    public static RoleInfo.ParamType[] Rows(StringTable texts) =>
    [
        .. Names.Select((name, id) => new RoleInfo.ParamType
        {
            id = id,
            gid = GlobalIds.Roles + id,
            nameStringId = texts.Id(name),
            rankId = id < RivalCount ? id * 2 / Garage.Tiers : (2 * (id - RivalCount)) + 1,
            icon = $"head_r_{id:00}",
        }),
    ];
}
