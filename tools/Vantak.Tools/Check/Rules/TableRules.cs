namespace Vantak.Tools;

/// <summary>Everything that the game assumes of its tables and does not test itself. The row counts are taken as right.</summary>
public static class TableRules
{
    public static void Check(TableSet tables, Faults faults)
    {
        foreach ((string name, object[] rows) in tables.RecordTables)
        {
            CheckIds(name, rows, faults);
        }

        TextRules.Check(tables, faults);
        CarRules.Check(tables, faults);
        ShopRules.Check(tables, faults);
        LevelRules.Check(tables, faults);
        ChapterRules.Check(tables, faults);
        OpponentRules.Check(tables, faults);
    }

    /// <summary>Whether the game credits a reward of this type. It shows others and pays nothing.</summary>
    internal static bool IsPaid(int type) => type is TypeInfoData.T_N2O or TypeInfoData.T_COIN or TypeInfoData.T_GEM || IsCard(type);

    /// <summary>The cards of the classes that have cars.</summary>
    internal static bool IsCard(int type) => type is >= TypeInfoData.T_CARD_D and <= TypeInfoData.T_CARD_S;

    private static void CheckIds(string table, object[] rows, Faults faults)
    {
        var gids = new HashSet<int>();
        foreach ((int position, object row) in rows.Index())
        {
            int gid = Column(row, row is WealthLevel.ParamType ? "GID" : "gid");
            string where = $"{table} row {position}";
            faults.Require(Column(row, "id") == position, where, "id must be the row's position");
            faults.Require(gid > 0, where, "gid must be above 0");
            faults.Require(gids.Add(gid), where, $"gid {gid} is used twice");
        }
    }

    private static int Column(object row, string name) => (int)row.GetType().GetField(name)!.GetValue(row)!;
}
