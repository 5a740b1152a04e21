/*
 * Defines the `bench` command, which starts the game uncapped and measures either one race or a
 * set of pages. With `--pages` it hands over to `PageBenchmark`, which writes to standard output
 * itself; otherwise `Benchmark` runs a race and its result is printed here as JSON.
 */
using System.CommandLine;
using System.Text.Json;
using Vantak.Desktop;

namespace Vantak.Tools;

internal static class BenchVerb
{
    public static Command Create()
    {
        // Nullable, because leaving it out means different things: level 0 for pages, the first
        // with a full grid for a race.
        var level = new Option<int?>("--level") { Description = "By default the first with a full grid.", HelpName = "N" };
        Option<WindowSize?> window = WindowSize.CreateOption("--window", $"The window's size; {WindowSize.Default} by default.");
        var seconds = new Option<float>("--seconds") { Description = "How long to measure, 20 s by default, 5 s a page." };
        var pages = new Option<string[]>("--pages")
        {
            Description = $"Measures these pages instead, one JSON line each with the median and the longest frame: all, or any of "
                + $"{string.Join(", ", PageBenchmark.Names)}. The race is that of --level, by default the first.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("bench", "Measures a race, uncapped and on the real clock, and prints one JSON line.")
        {
            level, window, seconds, pages,
        };
        command.SetAction(given =>
        {
            WindowSize size = given.GetValue(window) ?? WindowSize.Default;
            var options = new PlayOptions { Window = size, Pace = Pace.Uncapped, Recording = Stream.Null };
            // The driver gets standard error, which leaves standard output to the JSON.
            using var game = new GameDriver(options, Console.Error);
            if (given.GetValue(pages) is { Length: > 0 } named)
            {
                // "all" is accepted beside the page names; the comparison is case-sensitive.
                string[] unknown = [.. named.Except(PageBenchmark.Names.Append("all"))];
                if (unknown.Length > 0)
                {
                    string known = string.Join(", ", PageBenchmark.Names);
                    throw new ScriptException($"there is no page {string.Join(", ", unknown)}; there are {known}");
                }

                // "all" wins over any names given with it.
                string[] wanted = named.Contains("all") ? [.. PageBenchmark.Names] : named;
                // A missing option reads as 0, so 0 and negative values also fall back to 5 s a
                // page.
                float time = given.GetValue(seconds) is > 0 and var perPage ? perPage : 5;
                new PageBenchmark(game, Console.Out).Run(wanted, given.GetValue(level) ?? 0, time);
                return;
            }

            float length = given.GetValue(seconds) is > 0 and var measured ? measured : 20;
            BenchResult result = new Benchmark(game).Run(given.GetValue(level), length);
            // The web defaults write names in camel case and do not indent, which keeps the result
            // on one line.
            Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
        });
        return command;
    }
}
