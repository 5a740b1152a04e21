using Microsoft.Data.Sqlite;

namespace Vantak.Engine;

// What a start does with a profile that is damaged: the backups it falls back on, and where the damage is kept.
internal sealed partial class ProfileDatabase
{
    private const int ReadOnlyCode = 8;
    private const int DiskFaultCode = 10;
    private const int DiskFullCode = 13;
    private const int CannotOpenCode = 14;

    /// <summary>
    /// Reads the profile, falling back on each backup in turn and then on an empty profile. Whatever is not a readable profile of this
    /// game whose rows match their checksum is damaged and kept under another name. A profile from before the checksum gets one, unless
    /// a backup already has one: then it has lost it.
    /// </summary>
    public static (ProfileDatabase Database, Dictionary<string, object> Values) Open()
    {
        try
        {
            string[] backups = [.. BackupPaths.Where(LeadsToFile)];
            if (TryRead(mustExist: backups.Length > 0, mayLackDigest: () => !backups.Any(HasDigest)) is { } sound)
            {
                sound.Database.BackUp(atStart: true);
                return sound;
            }

            SetAside();
            foreach (string backup in backups)
            {
                var restoring = new FileDraft(FilePath);
                restoring.CopyFrom(backup);
                restoring.Commit();
                if (TryRead(mustExist: true, mayLackDigest: static () => true) is { } restored)
                {
                    PlayerNotices.Post(backup == BackupPaths[0]
                        ? "Your saved game was damaged. Its latest backup was restored."
                        : "Your saved game and its latest backup were damaged. An older backup was restored.");
                    return restored;
                }

                SetAside();
            }

            PlayerNotices.Post("Your saved game was damaged and there was no usable backup. A new game was started.");
            return TryRead(mustExist: false, mayLackDigest: static () => true)
                ?? throw new IOException("A new profile could not be created.");
        }
        catch (Exception exception) when (exception is SqliteException || DataFolder.IsFileFault(exception))
        {
            throw new PlayerFacingException($"The saved game in \"{DataFolder.Root}\" cannot be opened: {Explain(exception)}", exception);
        }
    }

    private static string Explain(Exception exception) => (exception as SqliteException)?.SqliteErrorCode switch
    {
        DiskFullCode or DiskFaultCode => "the disk is full or failing.",
        ReadOnlyCode or CannotOpenCode => "the game is not allowed to write there.",
        _ => exception.Message,
    };

    /// <summary>
    /// Null for a damaged file. One cut to nothing opens as an empty database, which only the backup beside it gives away.
    /// </summary>
    /// <param name="mayLackDigest">Asked only of a profile that has no checksum.</param>
    private static (ProfileDatabase Database, Dictionary<string, object> Values)? TryRead(bool mustExist, Func<bool> mayLackDigest)
    {
        if (Path.Exists(FilePath) && !LeadsToFile(FilePath))
        {
            Log.Warning($"The profile is damaged: {FilePath} is not a file.");
            return null;
        }

        var database = new ProfileDatabase(FilePath);
        (Content content, Dictionary<string, object> values, string? fault) = database.Examine(mustExist, mayLackDigest);
        if (fault is null)
        {
            database.Prepare(content);
            return (database, values);
        }

        Log.Warning($"The profile is damaged: {fault}");
        database.Dispose();
        return null;
    }

    /// <summary>Whether a backup was written with a checksum. One that cannot be read has none.</summary>
    private static bool HasDigest(string path)
    {
        using var backup = new ProfileDatabase(path, readOnly: true);
        try
        {
            return backup.Examine(mustExist: true, mayLackDigest: static () => true) is { Fault: null, Content: Content.Ours };
        }
        catch (SqliteException exception)
        {
            Log.Warning($"Could not read the backup {path}: {exception.Message}");
            return false;
        }
    }

    /// <summary>Whether the path leads, through any links, to a file: false for a folder or a link to nothing.</summary>
    private static bool LeadsToFile(string path)
    {
        try
        {
            return File.Exists(path) && (File.ResolveLinkTarget(path, returnFinalTarget: true)?.Exists ?? true);
        }
        catch (IOException)
        {
            // A loop of links.
            return false;
        }
    }

    /// <summary>Moves what stands at the profile's path out of the way, with the journal files that belong to it.</summary>
    private static void SetAside()
    {
        string[] companions = ["-wal", "-shm"];
        if (!Path.Exists(FilePath))
        {
            Array.ForEach(companions, suffix => File.Delete(FilePath + suffix));
            return;
        }

        string target = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => DataFolder.PathOf($"profile.damaged-{number}.db"))
            .First(path => !Path.Exists(path) && !companions.Any(suffix => Path.Exists(path + suffix)));
        if (File.Exists(FilePath))
        {
            File.Move(FilePath, target);
        }
        else
        {
            Directory.Move(FilePath, target);
        }

        foreach (string suffix in companions.Where(suffix => File.Exists(FilePath + suffix)))
        {
            File.Move(FilePath + suffix, target + suffix);
        }
    }
}
