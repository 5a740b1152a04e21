using System.Diagnostics;
using Vantak.Desktop;

namespace Vantak.Tools;

/// <summary>Races a list of levels with one entrant and prints a line for each, in the list's order.</summary>
internal static class RaceSeries
{
    /// <summary>Starting the game costs as much as several races, so a worker is worth it only with this many.</summary>
    private const int FewestPerWorker = 6;

    public static int Run(int[] levels, Entrant entrant, int workers)
    {
        workers = Math.Min(workers, levels.Length / FewestPerWorker);
        Dictionary<int, RaceReport> reports = (workers > 1 ? InWorkers(levels, entrant, workers) : InThisProcess(levels, entrant))
            .ToDictionary(report => report.Level);
        foreach (int level in levels.Where(reports.ContainsKey))
        {
            Console.WriteLine(reports[level].ToJson());
        }

        return reports.Count == levels.Length ? ExitCodes.Success : ExitCodes.Failure;
    }

    // An upgrade cannot be taken back, so the races that need the fewest come first.
    private static IEnumerable<RaceReport> InThisProcess(int[] levels, Entrant entrant)
    {
        using var runner = new RaceRunner(entrant.Seed);
        foreach (int level in levels.OrderBy(level => entrant.CarFor(LevelInfoData.GetData(level)).Upgrades))
        {
            RaceEntry.Equip(level, entrant);
            Dice.Seed(entrant.Seed);
            yield return runner.Race(level, entrant.Driver);
        }
    }

    private static IEnumerable<RaceReport> InWorkers(int[] levels, Entrant entrant, int workers)
    {
        Task<string>[] outputs =
        [
            .. levels.Index().GroupBy(entry => entry.Index % workers, entry => entry.Item).Select(share => RunWorker(share, entrant)),
        ];
        return outputs.SelectMany(output => output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries)).Select(RaceReport.FromJson);
    }

    // A worker's errors go straight to this process's error stream.
    private static async Task<string> RunWorker(IEnumerable<int> levels, Entrant entrant)
    {
        string program = Path.Combine(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName);
        string arguments = $"race --workers 1 {entrant.ToArguments()} --level {string.Join(' ', levels)}";
        using Process worker = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        string output = await worker.StandardOutput.ReadToEndAsync();
        await worker.WaitForExitAsync();
        return output;
    }
}
