namespace Vantak.Engine;

/// <summary>The player's own folder. One copy of the game holds it at a time.</summary>
public static class DataFolder
{
    private static FileStream? claim;

    public static string Root { get; private set; } = "";

    public static string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>Whether this is a failure of the disk or of access rights, as opposed to a fault in the program.</summary>
    public static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file whole or not at all. A failure is logged as a warning and answered with false.</summary>
    public static bool TryReplace(string path, ReadOnlySpan<byte> content)
    {
        var draft = new FileDraft(path);
        try
        {
            draft.Begin();
            draft.Write(content);
            draft.Commit();
            return true;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            draft.Abandon();
            Log.Warning($"Could not write {path}: {exception.Message}");
            return false;
        }
    }

    internal static void Open(string root)
    {
        FileStream file;
        try
        {
            Root = Directory.CreateDirectory(root).FullName;
            string lockPath = PathOf("lock");
            if (!File.Exists(lockPath))
            {
                File.WriteAllBytes(lockPath, []);
            }

            file = Claim(lockPath);
        }
        catch (Exception exception) when (IsFileFault(exception) || exception is ArgumentException)
        {
            string reason = exception is ArgumentException ? "that is not a folder name." : exception.Message;
            throw new PlayerFacingException($"The data folder \"{root}\" cannot be used: {reason}", exception);
        }

        claim = file;
        ClearDrafts();
    }

    internal static void Close()
    {
        claim?.Dispose();
        claim = null;
    }

    /// <summary>Deletes what replacements cut short left behind. The claim guarantees that none of them is still being written.</summary>
    private static void ClearDrafts()
    {
        try
        {
            foreach (string draft in Directory.EnumerateFiles(Root, "*" + FileDraft.Suffix))
            {
                File.Delete(draft);
            }
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Warning($"Could not clear the unfinished files in {Root}: {exception.Message}");
        }
    }

    private static FileStream Claim(string lockPath)
    {
        try
        {
            return new FileStream(lockPath, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception)
        {
            throw new PlayerFacingException($"The game is already running on the data folder \"{Root}\".", exception);
        }
    }
}
