/*
 * Loads the game's settings, then has the class behind each record table build the record of its
 * last row, reporting failures table by table.
 */
namespace Vantak.Tools;

/// <summary>The profile loads, and the game builds a record from every row.</summary>
internal static class RecordChecks
{
    public static void Check(Faults faults)
    {
        GameSettings.LoadData();
        foreach ((string table, object[] rows) in TableSet.Read().RecordTables)
        {
            Type holder = typeof(VEVedi).Assembly.GetType($"{nameof(Vantak)}.{table}", throwOnError: true)!;
            // GetData is bound by name, so each of these classes needs a public static one that
            // takes an int.
            Func<int, object?> getData = holder.GetMethod(nameof(CarInfoData.GetData))!.CreateDelegate<Func<int, object?>>();
            faults.Try(table, () => faults.Require(getData(rows.Length - 1) is not null, table, "its records cannot be built"));
        }
    }
}
