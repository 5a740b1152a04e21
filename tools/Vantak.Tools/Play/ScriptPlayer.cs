/*
 * Reads a script and carries out each line on a running game. Play numbers the lines and hands
 * them to Execute, which finds the command in the Commands table, checks the argument count and
 * runs the entry's delegate; afterwards the driver is asked whether an error was logged. Input
 * commands go through Send, which applies one event and runs one frame, so a click or drag spans
 * several frames. Waiting commands hand the driver a condition and a time limit. Script points
 * count from the top left, the engine's from the bottom left.
 */
using System.Diagnostics;
using Vantak.Desktop;

namespace Vantak.Tools;

/// <summary>Carries out a script on the game, acting only through the player's own input wherever a player could.</summary>
public sealed class ScriptPlayer(GameDriver game, TextWriter output)
{
    /// <summary>
    /// Serves as the upper limit of commands that take any number of words, and as the count for
    /// holdings when none is given, so that all are listed.
    /// </summary>
    private const int Any = int.MaxValue;
    /// <summary>
    /// In seconds, for until, ready and drive when the script gives no limit of its own.
    /// </summary>
    private const float DefaultPatience = 30;
    /// <summary>
    /// On a stepped clock, at 1/60 s a frame, these moves take 0.2 s of game time.
    /// </summary>
    private const int DragFrames = 12;
    private const string PeakResetFile = "/proc/self/clear_refs";

    /// <summary>
    /// The numbers are the fewest and most arguments, both inclusive and not counting the command's
    /// name. The delegates are static and receive the player, so one table serves all instances.
    /// Names are matched with exact case.
    /// </summary>
    private static readonly ScriptCommand[] Commands =
    [
        new("click", "NAME | X Y", 1, 2, static (player, line) => player.Click(line)),
        new("point", "X Y", 2, 2, static (player, line) => player.MovePointer(line.Point(0))),
        new("drag", "X Y X Y", 4, 4, static (player, line) => player.Drag(line.Point(0), line.Point(2))),
        new("wheel", "NOTCHES", 1, 1, static (player, line) => player.Send(() => Input.TurnWheel(line.Number(0)))),
        new("key", "NAME [down|up]", 1, 2, static (player, line) => player.PressKey(line)),
        new("keys", "NAME NAME...", 2, Any, static (player, line) => player.Tap([.. line.From(0).Split(' ').Select(KeyNamed)])),
        new("type", "TEXT", 1, Any, static (player, line) => player.Send(() => Input.Type(line.From(0)))),
        new("focus", "on|off", 1, 1, static (player, line) => player.Send(() => GameLoop.SetPaused(!line.Choice(0, "on", "off")))),
        new("resize", "WIDTH HEIGHT", 2, 2, static (player, line) => player.Send(() => Screen.Resize(line.Integer(0), line.Integer(1)))),
        new("wait", "SECONDS", 1, 1, static (player, line) => player.Game.Wait(line.Number(0))),
        new("until", "NAME [SECONDS]", 1, 2, static (player, line) => player.Until(line)),
        new("ready", "NAME [SECONDS]", 1, 2, static (player, line) => player.Ready(line)),
        new("expect", "NAME TEXT", 2, Any, static (_, line) => Expect(line[0], line.From(1))),
        new("print", "", 0, 0, static (player, _) => player.Output.WriteLine(Widgets.Describe())),
        new("where", "NAME", 1, 1, static (player, line) => player.Where(line[0])),
        new("get", "KEY", 1, 1, static (player, line) => player.Get(line[0])),
        new("set", "KEY VALUE", 2, Any, static (_, line) => Set(line)),
        new("clock", "DATETIME", 1, 2, static (_, line) => SetClock(line.From(0))),
        new("progress", "LEVEL", 1, 1, static (_, line) => Shortcuts.WinCareerUpTo(line.Integer(0))),
        new("home", "", 0, 0, static (player, _) => WayHome.Walk(player)),
        new("race", "LEVEL", 1, 1, static (player, line) => Shortcuts.StartRace(player.Game, line.Integer(0))),
        new("open", "SCREEN [DATA]", 1, 2, static (player, line) => player.Open(line)),
        new("autopilot", "on|off", 1, 1, static (_, line) => Autopilot.Engaged = line.Choice(0, "on", "off")),
        new("drive", "METRES [SECONDS]", 1, 2, static (player, line) => player.Drive(line)),
        new("finish", "SECONDS", 1, 1, static (player, line) => player.Game.RunUntil(static () => !Cars.AreRacing, line.Number(0))),
        new("cars", "", 0, 0, static (player, _) => player.Output.WriteLine(string.Join('\n', Cars.Describe()))),
        new("memory", "", 0, 0, static (player, _) => player.PrintMemory()),
        new("holdings", "[COUNT]", 0, 1, static (player, line) => player.PrintHoldings(line.ArgumentCount > 0 ? line.Integer(0) : Any)),
        new("heap", "[COUNT]", 0, 1, static (player, line) => HeapWalk.Print(player.Output, line.ArgumentCount > 0 ? line.Integer(0) : 40)),
        new("peak", "[reset|keep]", 0, 1, static (player, line) => player.PrintPeak(line.ArgumentCount > 0 && line.Choice(0, "reset", "keep"))),
        new("seed", "N", 1, 1, static (_, line) => Dice.Seed(line.Integer(0))),
        new("shot", "FILE.png", 1, 1, static (player, line) => PngFile.Write(player.Game.Screenshot(), line[0])),
    ];

    public static string Usage => string.Join('\n', Commands.Select(command => command.Usage));

    /// <summary>
    /// The table's delegates need this property, because a primary constructor's parameter cannot
    /// be reached through another reference such as player.
    /// </summary>
    private GameDriver Game => game;

    private TextWriter Output => output;

    /// <exception cref="ScriptException">Names the first line that failed, and why.</exception>
    public void Play(TextReader script)
    {
        // Blank and comment lines count too, so the number in a failure matches the line in the
        // script file.
        for (int number = 1; script.ReadLine() is { } text; number++)
        {
            try
            {
                Execute(text);
            }
            catch (ScriptException failure)
            {
                // Only a ScriptException gets the line number and the log added; other exceptions
                // pass through as they are. The log is read here, at the failure, so it ends with
                // what led up to it.
                string logged = string.Join('\n', game.RecentLog.Lines);
                throw new ScriptException($"line {number}, {text.Trim()}: {failure.Message}\nThe game's last log lines:\n{logged}");
            }
        }
    }

    /// <summary>
    /// WayHome also calls this for each of its steps, so the check for logged errors runs after
    /// every one of them and not only at the end of the home command.
    /// </summary>
    public void Execute(string line)
    {
        Execute(new ScriptLine(line));
        game.ThrowIfErrorLogged();
    }

    /// <summary>
    /// Case is ignored, and Esc is accepted for Escape. Enum.TryParse would also take a number such
    /// as 13 as a key's value, so names made only of digits are refused.
    /// </summary>
    private static Key KeyNamed(string name) =>
        name.Equals("Esc", StringComparison.OrdinalIgnoreCase) ? Key.Escape
        : Enum.TryParse(name, ignoreCase: true, out Key key) && !name.All(char.IsDigit) ? key
        : throw new ScriptException($"there is no such key; there are {string.Join(", ", Enum.GetNames<Key>())}");

    /// <summary>
    /// Looks once, without waiting or running a frame; a script that needs to wait puts until or
    /// ready before it. One text that contains the wanted words, in any case, is enough.
    /// </summary>
    private static void Expect(string name, string text)
    {
        List<string> shown = Widgets.TextsOf(name);
        if (!shown.Any(candidate => candidate.Contains(text, StringComparison.OrdinalIgnoreCase)))
        {
            throw new ScriptException($"{name} shows {(shown.Count == 0 ? "no text" : $"\"{string.Join("\", \"", shown)}\"")}");
        }
    }

    /// <summary>A value in quotes is a text; otherwise it is stored as the first of integer, float and text that it reads as.</summary>
    private static void Set(ScriptLine line)
    {
        // Unquoted, 5 is stored as an integer and 5.5 as a float, while "5" in quotes stays text.
        // A whole number too large for an int, such as 3000000000, falls through to float. Only
        // the first word of the value is checked for quotes.
        string value = line.From(1);
        if (!line.IsQuoted(1) && int.TryParse(value, out int integer))
        {
            KeyValueStore.SetInt(line[0], integer);
        }
        else if (!line.IsQuoted(1) && float.TryParse(value, out float number))
        {
            KeyValueStore.SetFloat(line[0], number);
        }
        else
        {
            KeyValueStore.SetString(line[0], value);
        }
    }

    /// <summary>
    /// The command allows two arguments so that a date and a time parted by a space, joined again
    /// by From(0), also work.
    /// </summary>
    private static void SetClock(string text) => Clock.Calendar = DateTime.TryParse(text, out DateTime moment)
        ? new SteppedCalendar(moment)
        : throw new ScriptException($"'{text}' is not a time like 2030-01-07T12:00");

    private void Execute(ScriptLine line)
    {
        // Must come first: an empty line has no words, and reading its Command would be out of
        // range.
        if (line.IsBlank)
        {
            return;
        }

        ScriptCommand command = Array.Find(Commands, known => known.Name == line.Command)
            ?? throw new ScriptException($"there is no such command; there are\n{Usage}");
        // The delegates index their arguments relying on this check, so an entry's limits must fit
        // what its delegate reads.
        if (line.ArgumentCount < command.FewestArguments || line.ArgumentCount > command.MostArguments)
        {
            throw new ScriptException($"write it as: {command.Usage}");
        }

        command.Run(this, line);
    }

    private void Get(string key) => output.WriteLine($"{key} = {KeyValueStore.All.GetValueOrDefault(key) ?? "(not set)"}");

    private void PrintMemory()
    {
        using var process = Process.GetCurrentProcess();
        // The forced collection comes first, so the committed figure, which describes the latest
        // collection, is taken after it. Shifting by 20 divides by 1,048,576 and drops the
        // fraction: 1,900,000 bytes print as 1.
        output.WriteLine(
            $"heapMb {GC.GetTotalMemory(forceFullCollection: true) >> 20} committedMb {GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} "
            + $"processMb {process.WorkingSet64 >> 20} peakMb {process.PeakWorkingSet64 >> 20} "
            + $"sceneObjects {Scene.FindAll<Transform>(includeInactive: true).Count} "
            + GpuObjects()
            + (NativeHeap.Usage is var (inUse, free) ? $" cHeapUsedMb {inUse >> 20} cHeapFreeMb {free >> 20}" : ""));
    }

    /// <summary>The largest textures, meshes and targets that the driver holds, then the totals of each kind.</summary>
    private void PrintHoldings(int count)
    {
        // Without a window there is nothing to list, and the totals line comes out empty. The
        // count limits only the single entries; the totals cover all holdings.
        GpuHolding[] holdings = game.Window?.Renderer.DescribeHoldings() ?? [];
        foreach (GpuHolding holding in holdings.Take(count))
        {
            output.WriteLine(holding);
        }

        output.WriteLine(string.Join(' ', holdings.GroupBy(static holding => holding.Kind).Select(static kind =>
            $"{GpuHolding.NameOf(kind.Key)}s {kind.Count()} {kind.Sum(static holding => holding.Bytes) / (1024.0 * 1024):0.0}MB")));
    }

    /// <summary>The highest working set so far, collecting nothing; a reset starts the next figure from now, where the system allows it.</summary>
    private void PrintPeak(bool reset)
    {
        using var process = Process.GetCurrentProcess();
        // Printed before the reset, so a reset still reports the peak of the stretch it ends.
        output.WriteLine($"peakMb {process.PeakWorkingSet64 >> 20} processMb {process.WorkingSet64 >> 20}");
        if (reset && File.Exists(PeakResetFile))
        {
            // Writing 5 there sets the process's high-water mark to its present working set.
            File.WriteAllText(PeakResetFile, "5");
        }
    }

    /// <summary>The total, then each kind of object on its own.</summary>
    private string GpuObjects()
    {
        (string Kind, int Count)[] kinds = game.Window?.Renderer.CountGpuObjectsByKind() ?? [];
        // Without a window this gives a plain gpuObjects 0.
        return $"gpuObjects {kinds.Sum(static kind => kind.Count)}" + string.Concat(kinds.Select(static kind => $" {kind.Kind} {kind.Count}"));
    }

    /// <summary>
    /// Prints script coordinates, so the result can be given to click or drag. On a screen 720
    /// high, an engine Y of 100 prints as 620, which ScriptLine.Point turns back into 100.
    /// </summary>
    private void Where(string name)
    {
        Vector2 point = Widgets.CenterOf(name);
        output.WriteLine($"{name} {point.X:0} {Screen.Height - point.Y:0}");
    }

    /// <summary>
    /// With no second argument the data is null, and the screen's ShowPanel is called without a
    /// value.
    /// </summary>
    private void Open(ScriptLine line) => Shortcuts.OpenScreen(game, line[0], line.ArgumentCount > 1 ? line.Integer(1) : null);

    private void Until(ScriptLine line) => game.Await(() => Widgets.IsShown(line[0]), PatienceOf(line), "it did not appear");

    /// <summary>
    /// Until a click would reach the widget and it has come to rest: what covered it has gone and its entrance has ended, however long a
    /// busy machine took over that.
    /// </summary>
    private void Ready(ScriptLine line) => game.Await(() => Widgets.IsReady(line[0]), PatienceOf(line), "it could not be clicked");

    private void Drive(ScriptLine line) =>
        game.Await(() => Cars.HasDriven(line.Number(0)), PatienceOf(line), "the player's car did not get there");

    /// <summary>The seconds that a waiting command's second argument gives, if any.</summary>
    private static float PatienceOf(ScriptLine line) => line.ArgumentCount > 1 ? line.Number(1) : DefaultPatience;

    /// <summary>
    /// Two arguments are always a point, so a name with a space must be quoted: click "Start Game"
    /// is one argument, while without quotes Start would be refused as a number. The move, the
    /// press and the release take a frame each.
    /// </summary>
    private void Click(ScriptLine line)
    {
        MovePointer(line.ArgumentCount == 2 ? line.Point(0) : Widgets.ClickPointOf(line[0]));
        Tap(Key.MouseLeft);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        MovePointer(from);
        Send(static () => Input.Press(Key.MouseLeft));
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            // Counting from 1 to DragFrames skips the start, where the pointer already is, and
            // ends exactly on the target: from X 0 to 120 it goes 10, 20 and so on to 120. The
            // cast keeps the division from being a whole-number one, which would give 0 until the
            // last step.
            MovePointer(Vector2.Lerp(from, to, (float)frame / DragFrames));
        }

        Send(static () => Input.Release(Key.MouseLeft));
    }

    /// <summary>
    /// With down, the key stays held over the following lines until an up releases it; without a
    /// second argument it is tapped.
    /// </summary>
    private void PressKey(ScriptLine line)
    {
        Key key = KeyNamed(line[0]);
        if (line.ArgumentCount == 1)
        {
            Tap(key);
        }
        else
        {
            Action<Key> change = line.Choice(1, "down", "up") ? Input.Press : Input.Release;
            Send(() => change(key));
        }
    }

    /// <summary>
    /// All keys go down before one frame and up before the next, so the game sees them held
    /// together, and a chord takes two frames however many keys it has.
    /// </summary>
    private void Tap(params Key[] keys)
    {
        Send(() => Array.ForEach(keys, Input.Press));
        Send(() => Array.ForEach(keys, Input.Release));
    }

    /// <summary>
    /// Takes a point of the engine's, so script pixels must have gone through ScriptLine.Point
    /// first.
    /// </summary>
    private void MovePointer(Vector2 point) => Send(() => Input.MovePointer(point));

    /// <summary>Gives the game an event and a frame to see it in.</summary>
    private void Send(Action happening)
    {
        happening();
        game.RunFrame();
    }

    private sealed record ScriptCommand(
        string Name, string Arguments, int FewestArguments, int MostArguments, Action<ScriptPlayer, ScriptLine> Run)
    {
        /// <summary>
        /// Trimmed for commands without arguments, such as print, which would otherwise end in a
        /// space.
        /// </summary>
        public string Usage => $"{Name} {Arguments}".TrimEnd();
    }
}
