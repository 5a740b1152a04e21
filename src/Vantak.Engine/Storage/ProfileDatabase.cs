using Microsoft.Data.Sqlite;

namespace Vantak.Engine;

/// <summary>
/// The file behind the <see cref="KeyValueStore"/>, with two generations of backups. Beside the rows it keeps their checksum, written in
/// the same transaction, so that damage which leaves a readable database is found too.
/// </summary>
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

        /// <summary>Written before the profile kept a checksum.</summary>
        Unchecked,
        Foreign,
    }

    private readonly SqliteConnection connection;
    private readonly ProfileDigest digest = new();
    private SqliteCommand? upsert;
    private SqliteCommand? delete;
    private SqliteCommand? digestUpdate;

    /// <param name="readOnly">For a copy that is only looked at, which neither its opening nor its reading may change.</param>
    private ProfileDatabase(string path, bool readOnly = false) => connection = Connect(path, readOnly);

    private static string FilePath => DataFolder.PathOf("profile.db");

    /// <summary>
    /// The newest first. A start that finds the profile sound moves the newest back a place before it makes a new one, and an exit
    /// replaces the newest, so the older is as the profile was when the game was last started.
    /// </summary>
    private static string[] BackupPaths => [DataFolder.PathOf("profile.backup.db"), DataFolder.PathOf("profile.backup.old.db")];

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

    /// <summary>Writes the keys and the checksum in one transaction.</summary>
    public bool TryWrite(IEnumerable<string> keys, Dictionary<string, object> values)
    {
        try
        {
            using SqliteTransaction transaction = connection.BeginTransaction();
            foreach (string key in keys)
            {
                object? stored = values.TryGetValue(key, out object? value) && value is not float.NaN ? value : null;
                SqliteCommand command = stored is null
                    ? Statement(ref delete, transaction, "DELETE FROM prefs WHERE key = $key", "$key")
                    : Statement(
                        ref upsert, transaction, "INSERT OR REPLACE INTO prefs(key, value) VALUES ($key, $value)", "$key", "$value");
                command.Parameters["$key"].Value = key;
                if (stored is not null)
                {
                    command.Parameters["$value"].Value = stored;
                }

                command.ExecuteNonQuery();
                digest.Stage(key, stored);
            }

            WriteDigest(digest.Staged, transaction);
            transaction.Commit();
            digest.Commit();
            return true;
        }
        catch (SqliteException exception)
        {
            digest.Discard();
            Log.Warning($"Could not write the profile: {exception.Message}");
            return false;
        }
    }

    /// <summary>Copies the profile to the newest backup, if the copy passes the same check as the profile does at a start.</summary>
    /// <param name="atStart">
    /// The profile has just passed that check, so its copy is not checked again; and the newest backup becomes the older one, rather
    /// than being replaced.
    /// </param>
    public void BackUp(bool atStart = false)
    {
        var draft = new FileDraft(BackupPaths[0]);
        try
        {
            draft.Begin();
            using (SqliteCommand command = connection.CreateCommand())
            {
                command.CommandText = "VACUUM INTO $path";
                command.Parameters.AddWithValue("$path", draft.DraftPath);
                command.ExecuteNonQuery();
            }

            if (!atStart && FaultOf(draft.DraftPath) is { } fault)
            {
                draft.Abandon();
                Log.Warning($"The profile is not backed up, because its copy is damaged: {fault}");
                return;
            }

            if (atStart && File.Exists(BackupPaths[0]))
            {
                File.Move(BackupPaths[0], BackupPaths[1], overwrite: true);
            }

            draft.Commit();
        }
        catch (Exception exception) when (exception is SqliteException || DataFolder.IsFileFault(exception))
        {
            draft.Abandon();
            Log.Warning($"Could not back up the profile: {exception.Message}");
        }
    }

    public void Dispose()
    {
        upsert?.Dispose();
        delete?.Dispose();
        digestUpdate?.Dispose();
        connection.Dispose();
    }

    private static string Explain(Exception exception) => (exception as SqliteException)?.SqliteErrorCode switch
    {
        DiskFullCode or DiskFaultCode => "the disk is full or failing.",
        ReadOnlyCode or CannotOpenCode => "the game is not allowed to write there.",
        _ => exception.Message,
    };

    private static SqliteConnection Connect(string path, bool readOnly) => new(new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = readOnly ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
        Pooling = false,
        DefaultTimeout = 1,
    }.ToString());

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

    /// <summary>What makes a copy of the profile unfit to be its backup; null for none.</summary>
    private static string? FaultOf(string path)
    {
        using var copy = new ProfileDatabase(path, readOnly: true);
        return copy.Examine(mustExist: true, mayLackDigest: static () => false).Fault;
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

    /// <summary>Opens the database and reads it whole without writing: its rows, and a fault unless it is a sound profile.</summary>
    /// <exception cref="SqliteException">A failure of the disk or of access rights.</exception>
    private (Content Content, Dictionary<string, object> Values, string? Fault) Examine(bool mustExist, Func<bool> mayLackDigest)
    {
        try
        {
            connection.Open();
            Content content = Inspect();
            string? fault = content switch
            {
                Content.Empty when mustExist => "it is empty.",
                Content.Foreign => "its tables are not the game's.",
                Content.Unchecked when !mayLackDigest() => "it has lost the checksum that its backup has.",
                _ when Scalar("PRAGMA integrity_check") is not "ok" => "it fails its check.",
                _ => null,
            };
            Dictionary<string, object> values = fault is null && content is not Content.Empty ? ReadAll() : [];
            if (fault is null && content is Content.Ours && !HasMatchingDigest())
            {
                fault = "its values do not match their checksum.";
            }

            return (content, values, fault);
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is ErrorCode or CorruptCode or MismatchCode or NotADatabaseCode)
        {
            return (Content.Foreign, [], exception.Message);
        }
    }

    /// <summary>Makes a sound profile ready for writing: it gets its tables and checksum if it lacks them.</summary>
    private void Prepare(Content content)
    {
        Scalar("PRAGMA journal_mode = WAL");
        Scalar("PRAGMA synchronous = NORMAL");
        if (content is Content.Ours)
        {
            return;
        }

        using SqliteTransaction transaction = connection.BeginTransaction();
        Scalar("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");
        Scalar("CREATE TABLE prefs_digest(rows INTEGER NOT NULL, sum INTEGER NOT NULL)");
        Scalar("INSERT INTO prefs_digest VALUES (0, 0)");
        WriteDigest((digest.Rows, digest.Sum), transaction);
        transaction.Commit();
    }

    private void WriteDigest((long Rows, ulong Sum) written, SqliteTransaction transaction)
    {
        SqliteCommand command = Statement(
            ref digestUpdate, transaction, "UPDATE prefs_digest SET rows = $rows, sum = $sum", "$rows", "$sum");
        command.Parameters["$rows"].Value = written.Rows;
        command.Parameters["$sum"].Value = unchecked((long)written.Sum);
        command.ExecuteNonQuery();
    }

    /// <summary>A statement that every write runs, prepared once, in the transaction under way.</summary>
    private SqliteCommand Statement(ref SqliteCommand? kept, SqliteTransaction transaction, string sql, params string[] parameters)
    {
        if (kept is null)
        {
            kept = connection.CreateCommand();
            kept.CommandText = sql;
            foreach (string name in parameters)
            {
                kept.Parameters.Add(new SqliteParameter { ParameterName = name });
            }
        }

        kept.Transaction = transaction;
        return kept;
    }

    /// <summary>Whether the checksum is one row, and the one of the rows that were read.</summary>
    private bool HasMatchingDigest()
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "SELECT rows, sum FROM prefs_digest";
        using SqliteDataReader reader = command.ExecuteReader();
        if (!reader.Read() || reader.GetValue(0) is not long rows || reader.GetValue(1) is not long sum)
        {
            return false;
        }

        return !reader.Read() && digest.Matches(rows, unchecked((ulong)sum));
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
        if (!ours)
        {
            return Content.Foreign;
        }

        return Scalar("SELECT count(*) FROM sqlite_master WHERE name = 'prefs_digest' AND type = 'table'") is 1L
            ? Content.Ours
            : Content.Unchecked;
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
            (string key, object stored) = (reader.GetString(0), reader.GetValue(1));
            digest.Read(key, stored);
            values[key] = stored switch
            {
                long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
                double real => (float)real,
                var other => other,
            };
        }

        return values;
    }
}
