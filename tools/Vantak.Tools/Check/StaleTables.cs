namespace Vantak.Tools;

/// <summary>The table files must be what <c>tables</c> would write now.</summary>
internal static class StaleTables
{
    public static void Check(Faults faults)
    {
        foreach ((string table, string json) in CareerDesign.Build().ToJson())
        {
            bool isCurrent = VEVedi.GetData(table)?.ReplaceLineEndings("\n") == json;
            faults.Require(isCurrent, table, "the file differs from the career design; run `vantak-tools tables`");
        }
    }
}
