namespace Vantak.Engine;

/// <summary>The player's own folder. One copy of the game holds it at a time.</summary>
public static class DataFolder
{
    private const string Elsewhere = "start the game with --data and another folder";
    private const string OtherDisk = "Start the game with --data and a folder on another disk";

    /// <summary>The codes of an input or output error that a disk cannot be written to, or is full: Unix's and then Windows'.</summary>
    private static readonly int[] ReadOnlyDisk = [30, unchecked((int)0x80070013)];
    private static readonly int[] FullDisk = [28, unchecked((int)0x80070070), unchecked((int)0x80070027)];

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
            Log.Debug($"The data folder cannot be used: {exception.Message}");
            throw new PlayerFacingException($"The data folder \"{root}\" cannot be used: {WhyUnusable(root, exception)}", exception);
        }

        claim = file;
        ClearDrafts();
    }

    /// <summary>What stands in the way and what to do, for a player: the system's own words are for the log.</summary>
    private static string WhyUnusable(string root, Exception exception)
    {
        if (exception is ArgumentException)
        {
            return "that is not a folder name. Start the game with --data and a folder.";
        }

        string folder = Path.GetFullPath(root);
        if (FileInTheWay(folder) is { } file)
        {
            string what = file == folder ? "it" : $"\"{file}\"";
            return $"{what} is a file, not a folder. Move the file, or {Elsewhere}.";
        }

        return exception switch
        {
            UnauthorizedAccessException => $"the game is not allowed to write in it. Allow it, or {Elsewhere}.",
            _ when ReadOnlyDisk.Contains(exception.HResult) => $"its disk cannot be written to. {OtherDisk}.",
            _ when FullDisk.Contains(exception.HResult) => $"its disk is full. Make room on it, or {Elsewhere}.",
            _ => $"it cannot be written to. Check the disk, or {Elsewhere}.",
        };
    }

    /// <summary>The folder itself, or the first folder on its way, where it is a file.</summary>
    private static string? FileInTheWay(string folder)
    {
        for (string? at = folder; at is not null && !Directory.Exists(at); at = Path.GetDirectoryName(at))
        {
            if (File.Exists(at))
            {
                return at;
            }
        }

        return null;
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
            throw new PlayerFacingException($"The game is already running on the data folder \"{Root}\". Close that copy first, or start "
                + "this one with --data and another folder.", exception);
        }
    }
}
