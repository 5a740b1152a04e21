using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Vantak.Desktop;

namespace Vantak.Tools;

internal static class RaceVerb
{
    /// <summary>Game seconds after which a race counts as stuck.</summary>
    private const float Patience = 900;

    public static Command Create()
    {
        Option<int[]> levels = new("--level") { Description = "One or more.", HelpName = "N", AllowMultipleArgumentsPerToken = true };
        Option<bool> all = new("--all") { Description = "Every level." };
        Option<int?> car = new("--car") { Description = "The car; the level's suggested one by default.", HelpName = "N" };
        Option<int?> upgrades = new("--upgrades") { Description = "By default as many as the level's rating asks for.", HelpName = "0..5" };
        Option<int> seed = new("--seed") { Description = "The seed of the game's random numbers.", HelpName = "N" };
        var command = new Command("race", "Races levels without a window, driven by the autopilot, and prints a JSON line for each.")
        {
            levels, all, car, upgrades, seed,
        };
        command.SetAction(given =>
        {
            int[] chosen = given.GetValue(all) ? [.. Enumerable.Range(0, LevelInfoData._ID_MAX)] : given.GetValue(levels) ?? [];
            var entrant = new Entrant(given.GetValue(car), given.GetValue(upgrades), given.GetValue(seed));
            Validate(chosen, entrant);
            return chosen is [int only] ? Race(only, entrant) : RaceEachInItsOwnProcess(chosen, entrant);
        });
        return command;
    }

    private static void Validate(int[] levels, Entrant entrant)
    {
        string? fault = (levels, entrant) switch
        {
            ([], _) => "give --level or --all",
            _ when levels.Any(level => level is < 0 or >= LevelInfoData._ID_MAX) => $"a level is 0 to {LevelInfoData._ID_MAX - 1}",
            (_, { Car: < 0 or >= CarInfoData._ID_MAX }) => $"a car is 0 to {CarInfoData._ID_MAX - 1}",
            (_, { Upgrades: < 0 or > CarInfo.MaxLevel }) => $"the upgrades are 0 to {CarInfo.MaxLevel}",
            _ => null,
        };
        if (fault is not null)
        {
            throw new ScriptException(fault);
        }
    }

    private static int Race(int level, Entrant entrant)
    {
        using var game = new GameDriver(new PlayOptions { Seed = entrant.Seed }, TextWriter.Null);
        game.SkipEntryScene();
        RaceEntry.Equip(level, entrant.Car, entrant.Upgrades);
        var wallClock = Stopwatch.StartNew();
        RaceEntry.Launch(level);
        Autopilot.Engaged = true;
        if (!game.RunUntil(static () => RaceEntry.ShownResult is not null, Patience))
        {
            throw new ScriptException($"no result after {Patience} s, in scene {Scene.Name} and state {RaceManager.instance?.Status}");
        }

        Console.WriteLine(RaceReport.Of(RaceEntry.ShownResult!, Clock.RealTime, wallClock.Elapsed.TotalSeconds).ToJson());
        return ExitCodes.Success;
    }

    /// <summary>A process a race keeps each on a fresh profile, so that a level gives the same line alone as among others.</summary>
    private static int RaceEachInItsOwnProcess(int[] levels, Entrant entrant)
    {
        int failures = 0;
        var runs = Partitioner.Create(levels, loadBalance: true).AsParallel().AsOrdered()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(level => RaceInChild(level, entrant));
        foreach ((bool succeeded, string text) in runs)
        {
            failures += succeeded ? 0 : 1;
            (succeeded ? Console.Out : Console.Error).Write(text);
        }

        return failures == 0 ? ExitCodes.Success : ExitCodes.Failure;
    }

    private static (bool Succeeded, string Text) RaceInChild(int level, Entrant entrant)
    {
        string program = Path.Combine(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName);
        var start = new ProcessStartInfo(program, $"race --level {level} {entrant.ToArguments()}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,

            // Profiling its own code costs a run this short a third of its time.
            Environment = { ["DOTNET_TieredPGO"] = "0" },
        };
        using Process child = Process.Start(start)!;

        // The child prints one line at the most, so its output cannot fill up while its errors are read.
        string errors = child.StandardError.ReadToEnd();
        string line = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == ExitCodes.Success ? (true, line) : (false, $"level {level}: {errors}");
    }

    private sealed record Entrant(int? Car, int? Upgrades, int Seed)
    {
        public string ToArguments() =>
            $"--seed {Seed}{(Car is null ? "" : $" --car {Car}")}{(Upgrades is null ? "" : $" --upgrades {Upgrades}")}";
    }
}
