using System.Runtime.CompilerServices;

namespace Vantak.Tools;

/// <summary>Rules over some rows of one table. Each row that breaks one is reported with the table's name and its position.</summary>
public sealed class RowRules<TRow>(Faults faults, string table, (int Index, TRow Item)[] rows)
{
    public RowRules<TRow> Where(Func<TRow, bool> applies) => new(faults, table, [.. rows.Where(row => Holds(() => applies(row.Item)))]);

    /// <summary>The rows from one position to another, both included.</summary>
    public RowRules<TRow> Rows(int first, int last) => new(faults, table, [.. rows.Where(row => row.Index >= first && row.Index <= last)]);

    public RowRules<TRow> Row(int position) => Rows(position, position);

    public RowRules<TRow> Require(Func<TRow, bool> rule, string reason)
    {
        foreach ((int position, TRow row) in rows)
        {
            Report(Holds(() => rule(row)), position, reason);
        }

        return this;
    }

    /// <summary>A rule over each row and the one before it among these rows.</summary>
    public RowRules<TRow> RequireAfter(Func<TRow, TRow, bool> rule, string reason)
    {
        foreach (((_, TRow previous), (int position, TRow row)) in rows.Zip(rows.Skip(1)))
        {
            Report(Holds(() => rule(previous, row)), position, reason);
        }

        return this;
    }

    public RowRules<TRow> Within(
        Func<TRow, int> column, int lowest, int highest, [CallerArgumentExpression(nameof(column))] string code = "")
    {
        string range = highest == int.MaxValue ? $"{lowest} or more" : lowest == highest ? $"{lowest}" : $"from {lowest} to {highest}";
        return Require(row => column(row) >= lowest && column(row) <= highest, $"{ColumnName(code)} must be {range}");
    }

    public RowRules<TRow> AtLeast(Func<TRow, int> column, int lowest, [CallerArgumentExpression(nameof(column))] string code = "") =>
        Within(column, lowest, int.MaxValue, code);

    public RowRules<TRow> Is(Func<TRow, int> column, int value, [CallerArgumentExpression(nameof(column))] string code = "") =>
        Within(column, value, value, code);

    /// <summary>The column holds a row id of another table.</summary>
    public RowRules<TRow> Refers(Func<TRow, int> column, Array target, [CallerArgumentExpression(nameof(column))] string code = "") =>
        Within(column, 0, target.Length - 1, code);

    public RowRules<TRow> Filled(Func<TRow, string?> column, [CallerArgumentExpression(nameof(column))] string code = "") =>
        Require(row => !string.IsNullOrEmpty(column(row)), $"{ColumnName(code)} must not be empty");

    /// <summary>The column names something that must exist. Each missing name is reported once, at the first row that has it.</summary>
    public RowRules<TRow> Names(Func<TRow, string?> column, Func<string, bool> exists, string kind)
    {
        foreach ((int position, TRow row) in rows.DistinctBy(row => column(row.Item)))
        {
            string name = column(row) ?? "";
            faults.Try(Where(position), () => Report(exists(name), position, $"there is no {kind} \"{name}\""));
        }

        return this;
    }

    private static string ColumnName(string code) => code[(code.LastIndexOf('.') + 1)..];

    // A rule that follows a broken reference does not hold.
    private static bool Holds(Func<bool> rule)
    {
        try
        {
            return rule();
        }
        catch (IndexOutOfRangeException)
        {
            return false;
        }
    }

    private string Where(int position) => $"{table} row {position}";

    private void Report(bool holds, int position, string reason) => faults.Require(holds, Where(position), reason);
}
