using System.CommandLine;

namespace Vantak.Desktop;

internal static class Program
{
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vantak");

    private static int Main(string[] args)
    {
        var data = new Option<string>("--data") { Description = "The folder for the profile, recordings and logs.", HelpName = "DIR" };
        Option<WindowSize?> size = WindowSize.CreateOption("--size", $"The window's size; {WindowSize.Default} by default.");
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start in borderless full screen. F11 switches." };
        var command = new RootCommand("Vantak, an arcade street racer.") { data, size, fullScreen };
        command.SetAction(given =>
            Run(given.GetValue(data) ?? DefaultDataFolder, given.GetValue(size) ?? WindowSize.Default, given.GetValue(fullScreen)));

        ParseResult parsed = command.Parse(args);
        return parsed.Errors.Count > 0 ? ExitCodes.Refuse(parsed.Errors[0].Message) : parsed.Invoke();
    }

    private static int Run(string dataFolder, WindowSize size, bool fullScreen)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, unhandled) => Environment.Exit(Crash(unhandled.ExceptionObject, dataFolder));
        try
        {
            DesktopGame.Run(dataFolder, size, fullScreen);
            return ExitCodes.Success;
        }
        catch (PlayerFacingException refusal)
        {
            return ExitCodes.Refuse(refusal.Message);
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
