using System.CommandLine;
using System.Runtime.CompilerServices;

namespace Vantak.Desktop;

internal static class Program
{
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vantak");

    /// <summary>
    /// Looks for the engine before anything else touches it: the log, the refusal and the window are all made of it. Without it only
    /// standard error and the system's box can say so.
    /// </summary>
    private static int Main(string[] args)
    {
        if (ReleaseFiles.EngineLoads)
        {
            return CheckAndStart(args);
        }

        return Refusal.TellWithoutEngine(ReleaseFiles.Unloadable(ReleaseFiles.EngineFile));
    }

    /// <summary>Looks for the other assemblies next, since reading the command line needs one of them.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int CheckAndStart(string[] args)
    {
        using var log = new LogFile();
        try
        {
            ReleaseFiles.CheckAssemblies();
        }
        catch (PlayerFacingException refusal)
        {
            return Refusal.Tell(refusal.Message, log, DefaultDataFolder);
        }

        return Start(args, log);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int Start(string[] args, LogFile log)
    {
        var data = new Option<string>("--data") { Description = "The folder for the profile, recordings and logs.", HelpName = "DIR" };
        Option<WindowSize?> size = WindowSize.CreateOption("--size", $"The window's size; {WindowSize.Default} by default.");
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start in borderless full screen. F11 switches." };
        var command = new RootCommand("Vantak, an arcade street racer.") { data, size, fullScreen };
        command.SetAction(given =>
            Run(log, given.GetValue(data) ?? DefaultDataFolder, given.GetValue(size) ?? WindowSize.Default, given.GetValue(fullScreen)));

        ParseResult parsed = command.Parse(args);
        if (parsed.Errors.Count == 0)
        {
            return parsed.Invoke();
        }

        // The log goes where it would have gone had the rest of the line been right.
        string dataFolder = parsed.GetResult(data) is { } given && !given.Errors.Any() ? parsed.GetValue(data) ?? DefaultDataFolder : DefaultDataFolder;
        return Refusal.Tell(CommandLineFault.Explain(parsed, data, size, fullScreen), log, dataFolder);
    }

    private static int Run(LogFile log, string dataFolder, WindowSize size, bool fullScreen)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, unhandled) => Environment.Exit(Crash(unhandled.ExceptionObject, dataFolder));
        try
        {
            ReleaseFiles.CheckLibrariesAndContent();
            DesktopGame.Run(log, dataFolder, size, fullScreen);
            return ExitCodes.Success;
        }
        catch (PlayerFacingException refusal)
        {
            return Refusal.Tell(refusal.Message, log, dataFolder);
        }
        catch (Exception error)
        {
            return Crash(error, dataFolder);
        }
    }

    private static int Crash(object error, string dataFolder)
    {
        Console.Error.WriteLine(CrashReport.Write(error, Path.Combine(dataFolder, LogFile.FolderName), Path.GetTempPath()));
        return ExitCodes.Failure;
    }
}
