/*
 * Builds the command that starts a game, lets a Monkey play it and prints the report as one line
 * of JSON. The action joins the parts: GameDriver runs the frames, ScriptPlayer turns lines into
 * input, and Monkey chooses the lines and copies them to the transcript. A ScriptException passes
 * through the action, so a failed run prints no report.
 */
using System.CommandLine;
using System.Text.Json;
using Vantak.Desktop;

namespace Vantak.Tools;

internal static class MonkeyVerb
{
    public static Command Create()
    {
        var inputs = new Argument<int>("INPUTS") { Description = "How many clicks, drags, keys and other inputs to make." };
        var seed = new Option<int>("--seed") { Description = "The same seed makes the same run.", HelpName = "N" };
        var progress = new Option<int>("--progress") { Description = "Start with the career won up to this level.", HelpName = "LEVEL" };
        var script = new Option<string>("--script") { Description = "Write the run as a script for play.", HelpName = "FILE" };
        var data = new Option<string>("--data") { Description = "The data folder; a fresh, temporary one by default.", HelpName = "DIR" };
        Option<WindowSize?> window = WindowSize.CreateOption("--window", "Open a window, so that what is only looked at is made too.");
        var command = new Command("monkey", "Plays at random, and fails on a logged error, a negative balance or a dead end.")
        {
            inputs, seed, progress, script, data, window,
        };
        // Options left out give 0 for the seed and the progress, so a run without a seed repeats
        // seed 0.
        command.SetAction(given =>
        {
            using TextWriter transcript = given.GetValue(script) is { } path ? File.CreateText(path) : TextWriter.Null;
            // A null DataFolder makes GameDriver create a temporary folder, which it deletes when
            // disposed. The game is disposed before the transcript, and the transcript is closed
            // even when the run throws, so its last lines reach the file.
            var options = new PlayOptions { DataFolder = given.GetValue(data), Window = given.GetValue(window) };
            using var game = new GameDriver(options, TextWriter.Null);
            var monkey = new Monkey(new ScriptPlayer(game, TextWriter.Null), given.GetValue(seed), transcript);
            MonkeyReport report = monkey.Run(given.GetValue(inputs), given.GetValue(progress));
            Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
            return ExitCodes.Success;
        });
        return command;
    }
}
