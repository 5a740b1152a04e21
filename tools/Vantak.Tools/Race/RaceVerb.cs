/*
 * Turns the `race` command line into either one simulated career or a series of single levels, and
 * returns the exit code of whichever ran. A career is played in this process on one profile; a
 * series goes through validation to `RaceSeries`, which may split it among worker processes. Those
 * workers are started with this same verb, using `--workers 1` and `--level`, so the option names
 * here must stay in step with the command line built there.
 */
using System.CommandLine;
using System.Text.Json;
using Vantak.Desktop;

namespace Vantak.Tools;

internal static class RaceVerb
{
    /// <summary>
    /// An upper limit: `RaceSeries` allows one worker per six levels, so 12 levels get two of these
    /// three, and fewer than 12 run in this process.
    /// </summary>
    private const int DefaultWorkers = 3;

    public static Command Create()
    {
        Option<int[]> levels = new("--level") { Description = "One or more.", HelpName = "N", AllowMultipleArgumentsPerToken = true };
        Option<bool> all = new("--all") { Description = "Every level." };
        Option<bool> career = new("--career") { Description = "A career from an empty profile, which buys its own cars and nitro." };
        Option<bool> direct = new("--direct") { Description = "With --career: leaves out the drift chapters and the cups." };
        Option<DrivingStyle> driver = new("--driver") { Description = "How well the autopilot drives; expert by default." };
        Option<int?> car = new("--car") { Description = "The car; the level's suggested one by default.", HelpName = "N" };
        Option<int?> upgrades = new("--upgrades") { Description = "By default as many as the rating asks for.", HelpName = "0..5" };
        Option<int> rating = Number("--rating", "The car's rating, in percent of the level's.", Entrant.FullRating);
        Option<int> bottles = Number("--bottles", "The nitro in stock at each start.", Balance.BottlesPerRace);
        Option<int> seed = Number("--seed", "The seed of the game's random numbers.", 0);
        Option<int> workers = Number("--workers", "Processes that share the levels.", DefaultWorkers);
        var command = new Command("race", "Races levels without a window, driven by the autopilot, and prints a JSON line for each.")
        {
            levels, all, career, direct, driver, car, upgrades, rating, bottles, seed, workers,
        };
        command.SetAction(given =>
        {
            // Checked first, so a career ignores the options for levels, car, upgrades, rating,
            // bottles and workers, and skips their validation.
            if (given.GetValue(career))
            {
                return PlayCareer(given.GetValue(driver), given.GetValue(direct), given.GetValue(seed));
            }

            var entrant = new Entrant(
                given.GetValue(driver), given.GetValue(car), given.GetValue(upgrades), given.GetValue(rating), given.GetValue(bottles),
                given.GetValue(seed));
            // `--all` overrides `--level`. Duplicates must go, because `RaceSeries` keys its
            // reports by level and would throw on a repeated one. With neither option the array is
            // empty, which `Validate` refuses.
            int[] chosen = [.. given.GetValue(all) ? Enumerable.Range(0, LevelInfoData._ID_MAX) : given.GetValue(levels)?.Distinct() ?? []];
            Validate(chosen, entrant);
            return RaceSeries.Run(chosen, entrant, given.GetValue(workers));
        });
        return command;
    }

    private static int PlayCareer(DrivingStyle driver, bool direct, int seed)
    {
        // One runner serves the whole career, so what one race leaves in the profile is there for
        // the next.
        using var runner = new RaceRunner(seed);
        CareerReport report = new SimulatedCareer(Race, direct).Play();
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        return report.Finished ? ExitCodes.Success : ExitCodes.Failure;

        // Prints each race as it ends, so the career report comes as the last line, in a shape of
        // its own.
        bool Race(LevelInfo level)
        {
            RaceReport race = runner.Race(level.Id, driver);
            Console.WriteLine(race.ToJson());
            return race.Won;
        }
    }

    /// <summary>
    /// The factory makes an omitted option yield `usual`; without it `GetValue` would give 0.
    /// </summary>
    private static Option<int> Number(string name, string description, int usual) =>
        new(name) { Description = description, HelpName = "N", DefaultValueFactory = _ => usual };

    private static void Validate(int[] levels, Entrant entrant)
    {
        // The first matching arm wins, so only one fault is reported. An omitted car or upgrade
        // count is null, which matches no range pattern and passes.
        string? fault = (levels, entrant) switch
        {
            ([], _) => "give --level, --all or --career",
            _ when levels.Any(level => level is < 0 or >= LevelInfoData._ID_MAX) => $"a level is 0 to {LevelInfoData._ID_MAX - 1}",
            (_, { Car: < 0 or >= CarInfoData._ID_MAX }) => $"a car is 0 to {CarInfoData._ID_MAX - 1}",
            (_, { Upgrades: < 0 or > CarInfo.MaxLevel }) => $"the upgrades are 0 to {CarInfo.MaxLevel}",
            (_, { Bottles: < 0 }) => "the bottles are 0 or more",
            _ => null,
        };
        if (fault is not null)
        {
            throw new ScriptException(fault);
        }
    }
}
