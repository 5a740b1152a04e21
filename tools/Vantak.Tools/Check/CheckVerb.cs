/*
 * Backs the check command: it first looks for damage in the game tables, and only if there is none
 * starts a game and puts it through the passes in order. All of them write into one shared list of
 * faults. The list is printed at the end and decides the exit code, 0 when it is empty and 1
 * otherwise.
 */
using System.CommandLine;

namespace Vantak.Tools;

/// <summary><c>check</c>: examines the game's content through the game's own loaders and lists every fault.</summary>
public static class CheckVerb
{
    /// <summary>They run in order, in one started game that has no scene yet. After one that throws, the rest go on.</summary>
    private static readonly (string Name, Action<Faults> Run)[] Passes =
    [
        ("table rules", faults => TableRules.Check(TableSet.Read(), faults)),
        ("tables up to date", StaleTables.Check),
        ("records", RecordChecks.Check),
        ("banned names", BannedNameChecks.Check),
        ("tracks", TrackChecks.Check),
        ("sprites", SpriteChecks.Check),
        ("models", ModelChecks.Check),
        ("sounds", SoundChecks.Check),
        ("screens", ScreenChecks.Check),
    ];

    public static Command Create()
    {
        var command = new Command("check", "Checks the tables, the texts and everything that they name, and lists every fault.");
        command.SetAction(_ => Run(Console.Out));
        return command;
    }

    /// <summary>Answers the exit code.</summary>
    public static int Run(TextWriter output)
    {
        var faults = new Faults();
        GameTables.FindDamage().ForEach(damage => faults.Add("tables", damage));
        // The passes read these same tables, so with damaged ones the run stops at listing the
        // damage.
        if (faults.Lines.Count == 0)
        {
            using var game = new GameDriver(new PlayOptions(), output);
            foreach ((string name, Action<Faults> pass) in Passes)
            {
                RunPass(name, pass, faults);
            }
        }

        foreach (string fault in faults.Lines)
        {
            output.WriteLine(fault);
        }

        output.WriteLine(faults.Lines.Count == 0 ? $"{Passes.Length} passes found no fault." : $"Faults: {faults.Lines.Count}.");
        return faults.Lines.Count == 0 ? 0 : 1;
    }

    private static void RunPass(string name, Action<Faults> pass, Faults faults)
    {
        // The handler must come off again after the pass; left on, it would book the errors of
        // later passes under this name as well.
        Log.Written += NoteError;
        faults.Try(name, () => pass(faults));
        Log.Written -= NoteError;

        // A pass can therefore fail without throwing or reporting anything itself, when the game
        // merely logs an error during it.
        void NoteError(LogLevel level, string line) => faults.Require(level != LogLevel.Error, name, "the game logged: " + line);
    }
}
