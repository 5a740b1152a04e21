namespace Vantak.Tools;

/// <summary>The faults that <c>check</c> has found, one line each: where, and why.</summary>
public sealed class Faults
{
    private readonly List<string> lines = [];

    public IReadOnlyList<string> Lines => lines;

    public void Add(string where, string reason) => lines.Add($"{where}: {reason}");

    public void Require(bool holds, string where, string reason)
    {
        if (!holds)
        {
            Add(where, reason);
        }
    }

    /// <summary>Runs a step, and notes what it throws as a fault so that checking can go on.</summary>
    public void Try(string where, Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Add(where, $"{failure.GetType().Name}: {failure.Message}");
        }
    }

    /// <summary>Starts a chain of rules over a table's rows.</summary>
    public RowRules<TRow> In<TRow>(TRow[] table) => new(this, TableSet.NameOf(typeof(TRow)), [.. table.Index()]);
}
