/*
 * Tests the data files by reading them through VEVedi as plain rows, without building a record.
 * FindDamage runs the probes in the order of the list; each compares the row count with the
 * constant in code and returns null or a sentence, and the nulls are dropped. A table left out of
 * the list goes untested, and a failed load of it is then only logged at its first lookup.
 */
namespace Vantak;

/// <summary>Every table file that the game needs, for the test that the host makes before it opens the profile.</summary>
public static class GameTables
{
    /// <summary>
    /// The entries are lambdas, so no file is read until FindDamage calls them. The class name is
    /// also the file name: renaming WheelInfoData would make its probe look for another file.
    /// </summary>
    private static readonly Func<string?>[] Probes =
    [
        () => Probe<AIInfo.ParamType>(nameof(AIInfoData), AIInfoData._ID_MAX),
        () => Probe<ArchiveInfo.ParamType>(nameof(ArchiveInfoData), ArchiveInfoData._ID_MAX),
        () => Probe<BrandInfo.ParamType>(nameof(BrandInfoData), BrandInfoData._ID_MAX),
        () => Probe<CarInfo.ParamType>(nameof(CarInfoData), CarInfoData._ID_MAX),
        () => Probe<ChapterInfo.ParamType>(nameof(ChapterInfoData), ChapterInfoData._ID_MAX),
        () => Probe<ClassInfo.ParamType>(nameof(ClassInfoData), ClassInfoData._ID_MAX),
        () => Probe<DailyInfo.ParamType>(nameof(DailyInfoData), DailyInfoData._ID_MAX),
        () => Probe<LevelInfo.ParamType>(nameof(LevelInfoData), LevelInfoData._ID_MAX),
        () => Probe<LimitInfo.ParamType>(nameof(LimitInfoData), LimitInfoData._ID_MAX),
        () => Probe<ModeInfo.ParamType>(nameof(ModeInfoData), ModeInfoData._ID_MAX),
        () => Probe<PaintInfo.ParamType>(nameof(PaintInfoData), PaintInfoData._ID_MAX),
        () => Probe<PartInfo.ParamType>(nameof(PartInfoData), PartInfoData._ID_MAX),
        () => Probe<RoleInfo.ParamType>(nameof(RoleInfoData), RoleInfoData._ID_MAX),
        () => Probe<ShopInfo.ParamType>(nameof(ShopInfoData), ShopInfoData._ID_MAX),
        () => Probe<StickerInfo.ParamType>(nameof(StickerInfoData), StickerInfoData._ID_MAX),
        () => Probe<TrackInfo.ParamType>(nameof(TrackInfoData), TrackInfoData._ID_MAX),
        () => Probe<TypeInfo.ParamType>(nameof(TypeInfoData), TypeInfoData._ID_MAX),
        () => Probe<UpgradeInfo.ParamType>(nameof(UpgradeInfoData), UpgradeInfoData._ID_MAX),
        () => Probe<WealthLevel.ParamType>(nameof(WealthLevelData), WealthLevelData._ID_MAX),
        () => Probe<WheelInfo.ParamType>(nameof(WheelInfoData), WheelInfoData._ID_MAX),
        () => Probe<string[]>(nameof(StringData), StringData._LANGUAGE_COUNT, IsWholeColumn),
    ];

    /// <summary>One sentence for the player for each table file that is missing or malformed; empty when all are sound.</summary>
    public static List<string> FindDamage() => [.. Probes.Select(probe => probe()).OfType<string>()];

    /// <summary>
    /// The text table has one array for each language, so its row count is the number of languages,
    /// and the texts within each array are counted here.
    /// </summary>
    private static bool IsWholeColumn(string[] texts) => texts.Length == StringData._ID_MAX && !texts.Contains(null);

    private static string? Probe<TRow>(string table, int rowCount, Predicate<TRow>? isWhole = null)
    {
        try
        {
            // A missing file and malformed JSON both arrive as InvalidDataException, which becomes
            // a sentence below; other exceptions pass through to the caller.
            TRow[] rows = VEVedi.GetRows<TRow>(table);
            if (rows.Length != rowCount)
            {
                return Describe(table, $"it has {rows.Length} rows instead of {rowCount}");
            }

            return isWhole is null || Array.TrueForAll(rows, isWhole) ? null : Describe(table, "it is incomplete");
        }
        catch (InvalidDataException failure)
        {
            return Describe(table, failure.Message);
        }
    }

    /// <summary>
    /// The reason is a clause without a full stop, such as "it has 146 rows instead of 147".
    /// </summary>
    private static string Describe(string table, string reason) =>
        $"The game data file {Path.Combine(VEVedi.DataPath, TableLibrary.FileName(table))} cannot be used: {reason}.";
}
