using Microsoft.Data.Sqlite;

namespace Vantak.Engine;

// Whether a database is a sound profile of this game: its tables, its integrity, its rows against their checksum.
internal sealed partial class ProfileDatabase
{
    private const int ErrorCode = 1;
    private const int CorruptCode = 11;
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
            values[key] = StoredForm.Loaded(stored);
        }

        return values;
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
}
