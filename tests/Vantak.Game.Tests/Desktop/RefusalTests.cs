using SkiaSharp;
using static Vantak.Tests.Outside;

namespace Vantak.Tests;

/// <summary>
/// Each way in which the game refuses to start, as a player who started it from a file manager meets it: a window that says why,
/// whose button ends the game. The same sentence goes to standard error and to the log.
/// </summary>
[Collection(WindowFactAttribute.Collection)]
public sealed class RefusalTests : IDisposable
{
    private const string TitleStart = "Vantak: ";

    private readonly Journey player = new();

    public RefusalTests()
    {
        foreach (string folder in (string[])[Data, Temporary, Home, Programs])
        {
            Directory.CreateDirectory(folder);
        }

        // Only the plainest of the dialog programs, whatever else this machine has.
        File.CreateSymbolicLink(Path.Combine(Programs, "xmessage"), FindProgram("xmessage") ?? "xmessage");
    }

    public enum Cause
    {
        OptionThatIsNoSize,
        UnknownOption,
        DataFolderBelowAFile,
        DataFolderWithoutAName,
        DataFolderTakenByAnotherCopy,
        SavedGameWhoseJournalIsAFolder,
        DamagedTable,
        MissingCar,
        MissingContentFolder,
        Missing2DLibrary,
        MissingDatabaseLibrary,
        MissingWindowLibrary,
        MissingEngine,
        NoOpenGl33,
    }

    /// <summary>Where the refusal is shown: in the game's own look, or, where no window of the game's can be made, the system's box.</summary>
    public enum Shown
    {
        InGameLook,
        InSystemBox,
    }

    private string Data => Path.Combine(player.DataFolder, "data");

    private string Temporary => Path.Combine(player.DataFolder, "temporary");

    private string Home => Path.Combine(player.DataFolder, "home");

    private string Programs => Path.Combine(player.DataFolder, "programs");

    [WindowTheory("xdotool", "xwd", "xwininfo", "xmessage")]
    [InlineData(Cause.OptionThatIsNoSize, "\"12\" is no window size", Shown.InGameLook)]
    [InlineData(Cause.UnknownOption, "The game does not know \"--turbo\": start it as vantak [--data DIR] [--size WxH] [--fullscreen].", Shown.InGameLook)]
    [InlineData(Cause.DataFolderBelowAFile, "cannot be used", Shown.InGameLook)]
    [InlineData(Cause.DataFolderWithoutAName, "not a folder name", Shown.InGameLook)]
    [InlineData(Cause.DataFolderTakenByAnotherCopy, "already running", Shown.InGameLook)]
    [InlineData(Cause.SavedGameWhoseJournalIsAFolder, "The saved game in", Shown.InGameLook)]
    [InlineData(Cause.DamagedTable, "CarInfoData.json cannot be used", Shown.InGameLook)]
    [InlineData(Cause.MissingCar, "content/cars/", Shown.InGameLook)]
    [InlineData(Cause.MissingContentFolder, "content\" is missing", Shown.InGameLook)]
    [InlineData(Cause.Missing2DLibrary, "libSkiaSharp.so is missing", Shown.InGameLook)]
    [InlineData(Cause.MissingDatabaseLibrary, "libe_sqlite3.so is missing", Shown.InGameLook)]
    [InlineData(Cause.MissingWindowLibrary, "libraylib.so is missing", Shown.InSystemBox)]
    [InlineData(Cause.MissingEngine, "Vantak.Engine.dll is missing", Shown.InSystemBox)]
    [InlineData(Cause.NoOpenGl33, "needs OpenGL 3.3", Shown.InSystemBox)]
    public void ARefusalIsShownUntilItsButtonIsClickedAndIsWrittenToStandardErrorAndTheLog(Cause cause, string expected, Shown shown)
    {
        (string release, string[] arguments, string? log, (string, string?)[] environment) = Arrange(cause);
        using ChildProcess? first = cause == Cause.DataFolderTakenByAnotherCopy ? StartFirstCopy() : null;
        if (first is not null)
        {
            // Held still after it took the folder, so that its window comes only once the refusal's is up.
            Run("kill", "-STOP", $"{first.Id}");
        }

        using var game = new ChildProcess(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [Path.Combine(release, "vantak.dll"), .. arguments],
            [("TMPDIR", Temporary), ("HOME", Home), ("XDG_DATA_HOME", Home), ("PATH", Programs), .. environment]);

        string window = AwaitWindow(game);
        Assert.Contains(expected, Run("xdotool", "getwindowname", window), StringComparison.Ordinal);
        if (first is not null)
        {
            Run("kill", "-CONT", $"{first.Id}");
            Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{first.Id}");
        }

        (int x, int y) = shown == Shown.InGameLook ? AwaitGameLook(window) : FindBoxButton(window);
        Run("xdotool", "mousemove", $"{x}", $"{y}", "click", "1");

        string sentence = game.Finish().RefusalSaying(expected);
        Assert.True(log is null || File.ReadAllLines(log).Count(line => line.EndsWith($"Error   {sentence}", StringComparison.Ordinal)) == 1,
            $"{log} does not hold the sentence once.");
        Assert.True(first is null || !first.HasExited, "The copy that holds the data folder ended.");
    }

    public void Dispose() => player.Dispose();

    private static bool IsAction(SKColor pixel) => pixel.Red > 225 && pixel.Green is > 150 and < 235 && pixel.Blue < 100;

    private static bool IsPanel(SKColor pixel) => pixel.Blue >= pixel.Red && pixel.Red < 70 && pixel.Green < 80;

    private static bool IsLetter(SKColor pixel) => pixel.Red > 200 && pixel.Green > 200 && pixel.Blue > 200;

    private static IEnumerable<SKPointI> Points(SKColor[,] picture, int top, int bottom) =>
        from y in Enumerable.Range(top, bottom - top) from x in Enumerable.Range(0, picture.GetLength(0)) select new SKPointI(x, y);

    /// <summary>
    /// Answers the release folder, the arguments, the log that should hold the sentence (none without the engine, which writes it),
    /// and the environment.
    /// </summary>
    private (string Release, string[] Arguments, string? Log, (string, string?)[] Environment) Arrange(Cause cause)
    {
        string built = AppContext.BaseDirectory;
        string[] onData = ["--data", Data];
        string log = Path.Combine(Data, "logs", "vantak.refused.log");
        switch (cause)
        {
            case Cause.OptionThatIsNoSize:
                return (built, [.. onData, "--size", "12"], log, []);
            case Cause.UnknownOption:
                return (built, [.. onData, "--turbo"], log, []);
            case Cause.DataFolderBelowAFile:
                string file = Path.Combine(Data, "file");
                File.WriteAllText(file, "");
                return (built, ["--data", Path.Combine(file, "below")], Path.Combine(Temporary, "vantak.refused.log"), []);
            case Cause.DataFolderWithoutAName:
                return (built, ["--data", ""], Path.Combine(Temporary, "vantak.refused.log"), []);
            case Cause.DataFolderTakenByAnotherCopy:
                return (built, onData, log, []);
            case Cause.SavedGameWhoseJournalIsAFolder:
                Directory.CreateDirectory(Path.Combine(Data, "profile.db-wal"));
                return (built, onData, log, []);
            case Cause.DamagedTable:
                string release = Mirror("content/tables/CarInfoData.json");
                File.WriteAllText(Path.Combine(release, "content", "tables", "CarInfoData.json"), "[{");
                return (release, onData, log, []);
            case Cause.MissingCar:
                string car = Path.GetFileName(Directory.GetFiles(Path.Combine(built, "content", "cars")).Order().First());
                return (Mirror($"content/cars/{car}"), onData, log, []);
            case Cause.MissingContentFolder:
                return (Mirror("content"), onData, log, []);
            case Cause.Missing2DLibrary:
                return (Mirror("libSkiaSharp.so"), onData, log, []);
            case Cause.MissingDatabaseLibrary:
                return (Mirror("libe_sqlite3.so"), onData, log, []);
            case Cause.MissingWindowLibrary:
                return (Mirror("libraylib.so"), onData, log, []);
            case Cause.MissingEngine:
                return (Mirror("Vantak.Engine.dll"), onData, null, []);
            default:
                return (built, onData, log, [("MESA_GL_VERSION_OVERRIDE", "2.1"), ("__GLX_VENDOR_LIBRARY_NAME", "mesa")]);
        }
    }

    /// <summary>
    /// A copy of the build folder, made of links to the same files, without a file or folder: a path below it, or a file name that
    /// goes wherever such a file lies, as a native library does.
    /// </summary>
    private string Mirror(string left)
    {
        string release = Path.Combine(player.DataFolder, "release");
        Run("cp", "-al", Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory), release);
        string path = Path.Combine(release, left);
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }

        foreach (string match in File.Exists(path) ? [path] : Directory.GetFiles(release, left, SearchOption.AllDirectories))
        {
            File.Delete(match);
        }

        return release;
    }

    /// <summary>Starts a copy of the game, and waits until it holds the data folder. Its window comes later.</summary>
    private ChildProcess StartFirstCopy()
    {
        var first = ChildProcess.Ours("vantak", ["--data", Data]);
        Await("the first copy's claim on the data folder", () => IsHeld(Path.Combine(Data, "lock")));
        return first;
    }

    private static bool IsHeld(string lockFile)
    {
        try
        {
            using var probe = new FileStream(lockFile, FileMode.Open, FileAccess.Read, FileShare.Read);
            return false;
        }
        catch (FileNotFoundException)
        {
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }

    private static string AwaitWindow(ChildProcess game)
    {
        string window = "";
        Await("the refusal's window", () =>
        {
            if (game.HasExited)
            {
                Assert.Fail($"The game ended before it showed a window: {game.Finish().Errors}");
            }

            using var search = new ChildProcess("xdotool", ["search", "--onlyvisible", "--name", $"^{TitleStart}"]);
            window = search.Finish().Output.Trim();
            return window.Length > 0;
        });
        return window;
    }

    /// <summary>
    /// Waits until the window shows the message box as the game draws it: a dark panel, light letters, and an action-coloured button,
    /// the only one. Answers the button's middle on the screen.
    /// </summary>
    private (int X, int Y) AwaitGameLook(string window)
    {
        SKPointI[] button = [];
        Await("the panel", () =>
        {
            SKColor[,] picture = Capture(window, Path.Combine(player.DataFolder, "refusal.xwd"));
            int height = picture.GetLength(1);
            SKPointI[] all = [.. Points(picture, 0, height)];
            button = [.. Points(picture, height / 2, height).Where(at => IsAction(picture[at.X, at.Y]))];
            int letters = Points(picture, height / 4, height * 2 / 3).Count(at => IsLetter(picture[at.X, at.Y]));
            return all.Count(at => IsPanel(picture[at.X, at.Y])) > all.Length * 0.6 && letters > 300 && button.Length > 4000;
        });
        (int left, int top) = WindowPlace(window);
        return (left + ((button.Min(at => at.X) + button.Max(at => at.X)) / 2), top + ((button.Min(at => at.Y) + button.Max(at => at.Y)) / 2));
    }

    private static (int Left, int Top) WindowPlace(string window)
    {
        string[] lines = Run("xdotool", "getwindowgeometry", "--shell", window).Split('\n');
        int Read(string name) => int.Parse(lines.Single(line => line.StartsWith(name + "=", StringComparison.Ordinal))[(name.Length + 1)..]);
        return (Read("X"), Read("Y"));
    }

    /// <summary>The middle of the system box's button: of the windows inside the box, the lowest one shaped like a button.</summary>
    private static (int X, int Y) FindBoxButton(string box)
    {
        var placed = new System.Text.RegularExpressions.Regex(@"(\d+)x(\d+)[+-]-?\d+[+-]-?\d+\s+\+(-?\d+)\+(-?\d+)");
        (int X, int Y, int Width, int Height)[] inside = [.. Run("xwininfo", "-tree", "-id", box).Split('\n').Skip(1)
            .Select(line => placed.Match(line)).Where(match => match.Success)
            .Select(match => (int.Parse(match.Groups[3].Value), int.Parse(match.Groups[4].Value), int.Parse(match.Groups[1].Value), int.Parse(match.Groups[2].Value)))];
        (int x, int y, int width, int height) = inside.Where(area => area.Width is >= 20 and < 200 && area.Height is >= 15 and < 60).MaxBy(area => area.Y);
        return (x + (width / 2), y + (height / 2));
    }
}
