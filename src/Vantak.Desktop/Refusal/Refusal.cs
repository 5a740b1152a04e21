namespace Vantak.Desktop;

/// <summary>
/// Tells the player why the game cannot start, in the one sentence of a <see cref="PlayerFacingException"/>: on standard error, in
/// the log, and on the screen for a player who started it without a terminal.
/// </summary>
public static class Refusal
{
    /// <summary>Writes the sentence to standard error alone, as the tools tell a refusal, and answers the code to end with.</summary>
    public static int WriteToStandardError(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return ExitCodes.CannotStart;
    }

    /// <param name="inWindow">Whether a window of the game's look can be tried; if not, or if it fails, the system's box is shown.</param>
    /// <returns>The code to end with.</returns>
    internal static int Tell(string sentence, LogFile log, string dataFolder, bool inWindow = true)
    {
        int code = WriteToStandardError(sentence);
        Log.Error(sentence);
        string[] folders = string.IsNullOrWhiteSpace(dataFolder) ? [] : [Path.Combine(dataFolder, LogFile.FolderName)];
        log.WriteAside([.. folders, Path.GetTempPath()]);
        Show(sentence, inWindow);
        return code;
    }

    /// <summary>When the engine is what is missing: only standard error and the system's box can say so. This touches nothing of it.</summary>
    internal static int TellWithoutEngine(string sentence)
    {
        int code = WriteToStandardError(sentence);
        if (SystemMessageBox.HasDisplay)
        {
            SystemMessageBox.Show(TitleOf(sentence), sentence);
        }

        return code;
    }

    /// <summary>The title of the window or box: the game's name and the sentence's first line, so that a list of windows tells it.</summary>
    internal static string TitleOf(string sentence) => $"Vantak: {sentence.Split('\n')[0]}";

    /// <summary>Without any display there is nothing to show it on, and the window library would crash.</summary>
    private static void Show(string sentence, bool inWindow)
    {
        if (!SystemMessageBox.HasDisplay)
        {
            return;
        }

        if (inWindow && ReleaseFiles.HasWindowLibrary)
        {
            try
            {
                RefusalWindow.Show(sentence);
                return;
            }
            catch (Exception failure)
            {
                // Whatever stops the drawing, the system's box can still say it.
                Log.Warning($"The refusal could not be shown in a window: {failure.Message}");
            }
        }

        if (!SystemMessageBox.Show(TitleOf(sentence), sentence, static said => Log.Debug(said)))
        {
            Log.Warning("There is no message box to show the refusal in.");
        }
    }
}
