using Microsoft.Data.Sqlite;

namespace Vantak.Engine;

/// <summary>
/// The file behind the <see cref="KeyValueStore"/>, with two generations of backups. Beside the rows it keeps their checksum, written in
/// the same transaction, so that damage which leaves a readable database is found too.
/// </summary>
internal sealed partial class ProfileDatabase : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly ProfileDigest digest = new();
    private SqliteCommand? upsert;
    private SqliteCommand? delete;
    private SqliteCommand? digestUpdate;

    /// <param name="readOnly">For a copy that is only looked at, which neither its opening nor its reading may change.</param>
    private ProfileDatabase(string path, bool readOnly = false) => connection = Connect(path, readOnly);

    private static string FilePath => DataFolder.PathOf("profile.db");

    public void Dispose()
    {
        upsert?.Dispose();
        delete?.Dispose();
        digestUpdate?.Dispose();
        connection.Dispose();
    }

    private static SqliteConnection Connect(string path, bool readOnly) => new(new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = readOnly ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
        Pooling = false,
        DefaultTimeout = 1,
    }.ToString());

    private object? Scalar(string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
