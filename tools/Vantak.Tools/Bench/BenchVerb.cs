using System.CommandLine;
using System.Text.Json;
using Vantak.Desktop;

namespace Vantak.Tools;

internal static class BenchVerb
{
    public static Command Create()
    {
        var level = new Option<int?>("--level") { Description = "By default the first with a full grid.", HelpName = "N" };
        Option<WindowSize?> window = WindowSize.CreateOption("--window", $"The window's size; {WindowSize.Default} by default.");
        var seconds = new Option<float>("--seconds") { Description = "How long to measure.", DefaultValueFactory = _ => 20 };
        var command = new Command("bench", "Measures a race, uncapped and on the real clock, and prints one JSON line.")
        {
            level, window, seconds,
        };
        command.SetAction(given =>
        {
            WindowSize size = given.GetValue(window) ?? WindowSize.Default;
            var options = new PlayOptions { Window = size, Pace = Pace.Uncapped, Recording = Stream.Null };
            using var game = new GameDriver(options, Console.Error);
            BenchResult result = new Benchmark(game).Run(given.GetValue(level), given.GetValue(seconds));
            Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
        });
        return command;
    }
}
