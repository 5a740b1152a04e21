using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vantak.Tools;

/// <summary>The plain rows of every table: what the career design produces and what <c>check</c> examines.</summary>
public sealed record TableSet(
    AIInfo.ParamType[] Opponents,
    ArchiveInfo.ParamType[] Grades,
    BrandInfo.ParamType[] Brands,
    CarInfo.ParamType[] Cars,
    ChapterInfo.ParamType[] Chapters,
    ClassInfo.ParamType[] Classes,
    DailyInfo.ParamType[] Daily,
    LevelInfo.ParamType[] Levels,
    LimitInfo.ParamType[] Limits,
    ModeInfo.ParamType[] Modes,
    PaintInfo.ParamType[] Paints,
    PartInfo.ParamType[] Parts,
    RoleInfo.ParamType[] Roles,
    ShopInfo.ParamType[] Shop,
    StickerInfo.ParamType[] Stickers,
    TrackInfo.ParamType[] Tracks,
    TypeInfo.ParamType[] Types,
    UpgradeInfo.ParamType[] Upgrades,
    WealthLevel.ParamType[] Wealth,
    WheelInfo.ParamType[] Wheels,
    string[][] Strings)
{
    private static readonly JsonSerializerOptions RowFormat =
        new() { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The record tables by name, which is all but the strings.</summary>
    public IEnumerable<(string Name, object[] Rows)> RecordTables =>
        new object[][]
        {
            Opponents, Grades, Brands, Cars, Chapters, Classes, Daily, Levels, Limits, Modes,
            Paints, Parts, Roles, Shop, Stickers, Tracks, Types, Upgrades, Wealth, Wheels,
        }.Select(rows => (NameOf(rows.GetType().GetElementType()!), rows));

    /// <summary>The table whose rows have this type: <c>CarInfo.ParamType</c> is a row of "CarInfoData".</summary>
    public static string NameOf(Type row) => row.DeclaringType!.Name + "Data";

    /// <summary>Reads the table files with the game's own loader.</summary>
    public static TableSet Read() => new(
        Rows<AIInfo.ParamType>(), Rows<ArchiveInfo.ParamType>(), Rows<BrandInfo.ParamType>(), Rows<CarInfo.ParamType>(),
        Rows<ChapterInfo.ParamType>(), Rows<ClassInfo.ParamType>(), Rows<DailyInfo.ParamType>(), Rows<LevelInfo.ParamType>(),
        Rows<LimitInfo.ParamType>(), Rows<ModeInfo.ParamType>(), Rows<PaintInfo.ParamType>(), Rows<PartInfo.ParamType>(),
        Rows<RoleInfo.ParamType>(), Rows<ShopInfo.ParamType>(), Rows<StickerInfo.ParamType>(), Rows<TrackInfo.ParamType>(),
        Rows<TypeInfo.ParamType>(), Rows<UpgradeInfo.ParamType>(), Rows<WealthLevel.ParamType>(), Rows<WheelInfo.ParamType>(),
        VEVedi.GetRows<string[]>(nameof(StringData)));

    /// <summary>The text of each table's file, one row or string a line.</summary>
    public IEnumerable<(string Name, string Json)> ToJson() => RecordTables
        .Select(table => (table.Name, LineByLine(table.Rows) + "\n"))
        .Append((nameof(StringData), "[\n" + string.Join(",\n", Strings.Select(LineByLine)) + "\n]\n"));

    private static TRow[] Rows<TRow>() => VEVedi.GetRows<TRow>(NameOf(typeof(TRow)));

    private static string LineByLine(object[] rows) =>
        "[\n" + string.Join(",\n", rows.Select(row => JsonSerializer.Serialize(row, RowFormat))) + "\n]";
}
