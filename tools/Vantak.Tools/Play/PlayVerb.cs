/*
 * Defines the play command: its options become a PlayOptions, a GameDriver is started with them,
 * and a ScriptPlayer feeds it the script. The script comes from a file or standard input, and both
 * driver and player are given standard output to write to. A failing script line leaves Run as an
 * exception, so the success code is returned only once the whole script has played.
 */
using System.CommandLine;
using Vantak.Desktop;

namespace Vantak.Tools;

internal static class PlayVerb
{
    public static Command Create()
    {
        // The command list in this help is built from ScriptPlayer's table, so a command added
        // there shows up here by itself.
        var script = new Argument<string>("SCRIPT") { Description = $"A file, or - for standard input. Commands:\n{ScriptPlayer.Usage}" };
        var data = new Option<string>("--data") { Description = "The data folder; a fresh, temporary one by default.", HelpName = "DIR" };
        Option<WindowSize?> window = WindowSize.CreateOption("--window", "Open a window, which screenshots need.");
        var seed = new Option<int>("--seed") { Description = "The seed of the game's random numbers.", HelpName = "N" };
        var wav = new Option<string>("--wav") { Description = "Record the sound.", HelpName = "FILE" };
        var realClock = new Option<bool>("--real-clock") { Description = "Run on the real clock, not the stepped one." };
        var drawAll = new Option<bool>("--draw-all") { Description = "Draw and show every frame on the stepped clock, not only screenshots." };
        var verbose = new Option<bool>("--log") { Description = "Copy the game's log to standard error." };
        var checkKept = new Option<bool>("--check-kept")
        {
            Description = "Draw each kept 3D picture anew as well, and fail where the two differ, naming what changed.",
        };
        var command = new Command("play", "Plays the game from a script, one command a line.")
        {
            script, data, window, seed, wav, realClock, drawAll, verbose, checkKept,
        };
        command.SetAction(given =>
        {
            if (given.GetValue(verbose))
            {
                Log.Written += static (level, message) => Console.Error.WriteLine($"{level}: {message}");
            }

            // The real clock outranks --draw-all when both are given, and with neither the pace is
            // Stepped. File.Create empties a file that already exists; without --wav the recording
            // stays null.
            return Run(given.GetRequiredValue(script), new PlayOptions
            {
                DataFolder = given.GetValue(data),
                Window = given.GetValue(window),
                Seed = given.GetValue(seed),
                Recording = given.GetValue(wav) is { } path ? File.Create(path) : null,
                Pace = given.GetValue(realClock) ? Pace.Real : given.GetValue(drawAll) ? Pace.SteppedDrawn : Pace.Stepped,
                ChecksKeptPictures = given.GetValue(checkKept),
            });
        });
        return command;
    }

    private static int Run(string script, PlayOptions options)
    {
        using TextReader lines = script == "-" ? Console.In : File.OpenText(script);
        // Declared after the reader and so disposed before it, also when a line of the script
        // throws.
        using var game = new GameDriver(options, Console.Out);
        new ScriptPlayer(game, Console.Out).Play(lines);
        return ExitCodes.Success;
    }
}
