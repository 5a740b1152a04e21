/*
 * Gathers the verbs under one root command, runs the one that the arguments name, and turns an
 * exception that escapes it into a message and an exit code.
 */
using System.CommandLine;
using Vantak.Desktop;

namespace Vantak.Tools;

/// <summary>The entry point of <c>vantak-tools</c>. Each verb has a folder with a static class whose <c>Create</c> describes it.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Runs the real game to check, play and measure it.");
        root.Add(CheckVerb.Create());
        root.Add(TablesVerb.Create());
        root.Add(RaceVerb.Create());
        root.Add(PlayVerb.Create());
        root.Add(MonkeyVerb.Create());
        root.Add(BenchVerb.Create());
        root.Add(ViewsVerb.Create());
        root.Add(RoomsVerb.Create());
        root.Add(IconsVerb.Create());
        try
        {
            // The library's own handler would catch a verb's exceptions first, and the clauses
            // below would never see them.
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (PlayerFacingException refusal)
        {
            return Refusal.WriteToStandardError(refusal.Message);
        }
        catch (Exception failure)
        {
            // A script error or file fault is told by its message alone; anything else prints
            // whole, with its type and stack trace.
            Console.Error.WriteLine(failure is ScriptException || DataFolder.IsFileFault(failure) ? failure.Message : failure);
            return ExitCodes.Failure;
        }
    }
}
