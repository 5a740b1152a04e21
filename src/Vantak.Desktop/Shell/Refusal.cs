namespace Vantak.Desktop;

/// <summary>
/// Tells the player why the game cannot start, in the one sentence of a <see cref="PlayerFacingException"/>: on standard error, in
/// the log, and on the screen for a player who started it without a terminal.
/// </summary>
internal static class Refusal
{
    /// <param name="inWindow">Whether a window of the game's look can be tried; if not, or if it fails, the system's box is shown.</param>
    /// <returns>The code to end with.</returns>
    public static int Tell(string sentence, LogFile log, string dataFolder, bool inWindow = true)
    {
        int code = ExitCodes.Refuse(sentence);
        Log.Error(sentence);
        string[] folders = string.IsNullOrWhiteSpace(dataFolder) ? [] : [Path.Combine(dataFolder, LogFile.FolderName)];
        log.WriteAside([.. folders, Path.GetTempPath()]);
        Show(sentence, inWindow);
        return code;
    }

    /// <summary>Without any display there is nothing to show it on, and the window library would crash.</summary>
    private static void Show(string sentence, bool inWindow)
    {
        if (!SystemMessageBox.HasDisplay)
        {
            return;
        }

        string title = $"Vantak: {sentence.Split('\n')[0]}";
        if (inWindow && ReleaseFiles.HasWindowLibrary)
        {
            try
            {
                RefusalWindow.Show(sentence, title);
                return;
            }
            catch (Exception failure)
            {
                // Whatever stops the drawing, the system's box can still say it.
                Log.Warning($"The refusal could not be shown in a window: {failure.Message}");
            }
        }

        if (!SystemMessageBox.Show(title, sentence, static said => Log.Debug(said)))
        {
            Log.Warning("There is no message box to show the refusal in.");
        }
    }
}
