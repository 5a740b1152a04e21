/*
 * Turns each changed key into a delete or an upsert, then rewrites the checksum row, all in one
 * SQLite transaction so that rows and checksum cannot part. The in-memory digest keeps pace: rows
 * are staged as they are written, then committed after the database, or discarded when it fails.
 * Statements stay in fields between writes, and each use gives them the current transaction.
 */
using Microsoft.Data.Sqlite;

namespace Vantak.Engine;

// A frame's changes, written with the checksum in one transaction through statements prepared once.
internal sealed partial class ProfileDatabase
{
    /// <summary>Writes the keys and the checksum in one transaction.</summary>
    public bool TryWrite(IEnumerable<string> keys, Dictionary<string, object> values)
    {
        try
        {
            using SqliteTransaction transaction = connection.BeginTransaction();
            foreach (string key in keys)
            {
                // A key gone from the values, or one holding NaN, which SQLite cannot keep, is
                // deleted.
                object? stored = values.TryGetValue(key, out object? value) && value is not float.NaN ? value : null;
                SqliteCommand command = stored is null
                    ? Statement(ref delete, transaction, "DELETE FROM prefs WHERE key = $key", "$key")
                    : Statement(
                        ref upsert, transaction, "INSERT OR REPLACE INTO prefs(key, value) VALUES ($key, $value)", "$key", "$value");
                command.Parameters["$key"].Value = key;
                if (stored is not null)
                {
                    command.Parameters["$value"].Value = StoredForm.Of(stored).Stored;
                }

                command.ExecuteNonQuery();
                digest.Stage(key, stored);
            }

            WriteDigest(digest.Staged, transaction);
            transaction.Commit();
            // Must follow the database's commit: if that throws, the digest still has to describe
            // the old rows.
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

    private void WriteDigest((long Rows, ulong Sum) written, SqliteTransaction transaction)
    {
        SqliteCommand command = Statement(
            ref digestUpdate, transaction, "UPDATE prefs_digest SET rows = $rows, sum = $sum", "$rows", "$sum");
        command.Parameters["$rows"].Value = written.Rows;
        // SQLite integers are signed, so a sum of 2^64 - 1 is stored as -1; HasMatchingDigest
        // casts it back.
        command.Parameters["$sum"].Value = unchecked((long)written.Sum);
        command.ExecuteNonQuery();
    }

    /// <summary>A statement that every write runs, prepared once, in the transaction under way.</summary>
    private SqliteCommand Statement(ref SqliteCommand? kept, SqliteTransaction transaction, string sql, params string[] parameters)
    {
        // The SQL and the names count on the first call alone, so each field must go with one SQL
        // text.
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
}
