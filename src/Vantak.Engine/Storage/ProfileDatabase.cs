using Microsoft.Data.Sqlite;

namespace Vantak.Engine;

/// <summary>The file behind the <see cref="KeyValueStore"/>, with its backup.</summary>
internal sealed class ProfileDatabase : IDisposable
{
    private const int ReadOnlyCode = 8;
    private const int DiskFaultCode = 10;
    private const int CorruptCode = 11;
    private const int DiskFullCode = 13;
    private const int CannotOpenCode = 14;
    private const int NotADatabaseCode = 26;

    private readonly SqliteConnection connection = Connect(FilePath);

    private static string FilePath => DataFolder.PathOf("profile.db");

    private static string BackupPath => DataFolder.PathOf("profile.backup.db");

    /// <summary>
    /// Reads the profile, falling back on the backup and then on an empty profile. A damaged file is kept under another name.
    /// </summary>
    public static (ProfileDatabase Database, Dictionary<string, object> Values) Open()
    {
        try
        {
            bool hasBackup = File.Exists(BackupPath);
            if (TryRead(mustExist: hasBackup) is { } sound)
            {
                sound.Database.BackUp();
                return sound;
            }

            SetAside();
            if (hasBackup)
            {
                File.Copy(BackupPath, FilePath);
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
        string draft = BackupPath + ".new";
        try
        {
            File.Delete(draft);
            using SqliteCommand command = connection.CreateCommand();
            command.CommandText = "VACUUM INTO $path";
            command.Parameters.AddWithValue("$path", draft);
            command.ExecuteNonQuery();
            File.Move(draft, BackupPath, overwrite: true);
        }
        catch (Exception exception) when (exception is SqliteException || DataFolder.IsFileFault(exception))
        {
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
        var database = new ProfileDatabase();
        try
        {
            database.connection.Open();
            bool emptied = mustExist && database.Scalar("SELECT name FROM sqlite_master WHERE name = 'prefs'") is null;
            if (!emptied && database.Scalar("PRAGMA quick_check") is "ok")
            {
                database.Scalar("PRAGMA journal_mode = WAL");
                database.Scalar("PRAGMA synchronous = NORMAL");
                database.Scalar("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");
                return (database, database.ReadAll());
            }
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is CorruptCode or NotADatabaseCode)
        {
            Log.Warning($"The profile is damaged: {exception.Message}");
        }

        database.Dispose();
        return null;
    }

    private static void SetAside()
    {
        if (File.Exists(FilePath))
        {
            string target = Enumerable.Range(1, int.MaxValue - 1)
                .Select(number => DataFolder.PathOf($"profile.damaged-{number}.db"))
                .First(path => !File.Exists(path));
            File.Move(FilePath, target);
        }

        File.Delete(FilePath + "-wal");
        File.Delete(FilePath + "-shm");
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
