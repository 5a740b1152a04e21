using Microsoft.Data.Sqlite;

namespace Vantak.Engine;

/// <summary>The file behind the <see cref="KeyValueStore"/>, with its backup.</summary>
internal sealed class ProfileDatabase : IDisposable
{
    private const int ErrorCode = 1;
    private const int ReadOnlyCode = 8;
    private const int DiskFaultCode = 10;
    private const int CorruptCode = 11;
    private const int DiskFullCode = 13;
    private const int CannotOpenCode = 14;
    private const int MismatchCode = 20;
    private const int NotADatabaseCode = 26;

    private enum Content
    {
        Empty,
        Ours,
        Foreign,
    }

    private readonly SqliteConnection connection = Connect(FilePath);

    private static string FilePath => DataFolder.PathOf("profile.db");

    private static string BackupPath => DataFolder.PathOf("profile.backup.db");

    /// <summary>
    /// Reads the profile, falling back on the backup and then on an empty profile. Whatever is not a readable profile of this
    /// game is damaged and kept under another name.
    /// </summary>
    public static (ProfileDatabase Database, Dictionary<string, object> Values) Open()
    {
        try
        {
            bool hasBackup = LeadsToFile(BackupPath);
            if (TryRead(mustExist: hasBackup) is { } sound)
            {
                sound.Database.BackUp();
                return sound;
            }

            SetAside();
            if (hasBackup)
            {
                var restoring = new FileDraft(FilePath);
                restoring.CopyFrom(BackupPath);
                restoring.Commit();
                if (TryRead(mustExist: true) is { } restored)
                {
                    PlayerNotices.Post("Your saved game was damaged. Its latest backup was restored.");
                    return restored;
                }

                SetAside();
            }

            PlayerNotices.Post("Your saved game was damaged and there was no usable backup. A new game was started.");
            return TryRead(mustExist: false) ?? throw new IOException("A new profile could not be created.");
        }
        catch (Exception exception) when (exception is SqliteException || DataFolder.IsFileFault(exception))
        {
            throw new PlayerFacingException($"The saved game in \"{DataFolder.Root}\" cannot be opened: {Explain(exception)}", exception);
        }
    }

    public bool TryWrite(IEnumerable<string> keys, Dictionary<string, object> values)
    {
        try
        {
            using SqliteTransaction transaction = connection.BeginTransaction();
            foreach (string key in keys)
            {
                using SqliteCommand command = connection.CreateCommand();
                command.CommandText = "DELETE FROM prefs WHERE key = $key";
                command.Parameters.AddWithValue("$key", key);
                if (values.TryGetValue(key, out object? value) && value is not float.NaN)
                {
                    command.CommandText = "INSERT OR REPLACE INTO prefs(key, value) VALUES ($key, $value)";
                    command.Parameters.AddWithValue("$value", value);
                }

                command.ExecuteNonQuery();
            }

            transaction.Commit();
            return true;
        }
        catch (SqliteException exception)
        {
            Log.Warning($"Could not write the profile: {exception.Message}");
            return false;
        }
    }

    public void BackUp()
    {
        var draft = new FileDraft(BackupPath);
        try
        {
            draft.Begin();
            using SqliteCommand command = connection.CreateCommand();
            command.CommandText = "VACUUM INTO $path";
            command.Parameters.AddWithValue("$path", draft.DraftPath);
            command.ExecuteNonQuery();
            draft.Commit();
        }
        catch (Exception exception) when (exception is SqliteException || DataFolder.IsFileFault(exception))
        {
            draft.Abandon();
            Log.Warning($"Could not back up the profile: {exception.Message}");
        }
    }

    public void Dispose() => connection.Dispose();

    private static string Explain(Exception exception) => (exception as SqliteException)?.SqliteErrorCode switch
    {
        DiskFullCode or DiskFaultCode => "the disk is full or failing.",
        ReadOnlyCode or CannotOpenCode => "the game is not allowed to write there.",
        _ => exception.Message,
    };

    private static SqliteConnection Connect(string path) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());

    /// <summary>
    /// Null for a damaged file. One cut to nothing opens as an empty database, which only the backup beside it gives away.
    /// </summary>
    private static (ProfileDatabase Database, Dictionary<string, object> Values)? TryRead(bool mustExist)
    {
        if (Path.Exists(FilePath) && !LeadsToFile(FilePath))
        {
            Log.Warning($"The profile is damaged: {FilePath} is not a file.");
            return null;
        }

        var database = new ProfileDatabase();
        try
        {
            database.connection.Open();
            string? fault = database.Inspect() switch
            {
                Content.Empty when mustExist => "it is empty.",
                Content.Foreign => "its tables are not the game's.",
                _ => database.Scalar("PRAGMA quick_check") is "ok" ? null : "it fails its check.",
            };
            if (fault is null)
            {
                database.Scalar("PRAGMA journal_mode = WAL");
                database.Scalar("PRAGMA synchronous = NORMAL");
                database.Scalar("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");
                return (database, database.ReadAll());
            }

            Log.Warning($"The profile is damaged: {fault}");
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is ErrorCode or CorruptCode or MismatchCode or NotADatabaseCode)
        {
            Log.Warning($"The profile is damaged: {exception.Message}");
        }

        database.Dispose();
        return null;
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

    private Content Inspect()
    {
        if (Scalar("SELECT count(*) FROM sqlite_master") is 0L)
        {
            return Content.Empty;
        }

        bool ours = Scalar("SELECT count(*) FROM sqlite_master WHERE name = 'prefs' AND type = 'table'") is 1L
            && Scalar("SELECT count(*) FROM pragma_table_info('prefs') WHERE (name = 'key' AND pk = 1) OR name = 'value'") is 2L;
        return ours ? Content.Ours : Content.Foreign;
    }

    private object? Scalar(string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private Dictionary<string, object> ReadAll()
    {
        Dictionary<string, object> values = [];
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM prefs WHERE key IS NOT NULL";
        using SqliteDataReader reader = command.ExecuteReader();
        while (reader.Read())
        {
            values[reader.GetString(0)] = reader.GetValue(1) switch
            {
                long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
                double real => (float)real,
                var other => other,
            };
        }

        return values;
    }
}
