using Microsoft.Data.Sqlite;

namespace Vantak.Engine;

// The two generations of backups, and the check that a copy passes before it becomes one.
internal sealed partial class ProfileDatabase
{
    /// <summary>
    /// The newest first. A start that finds the profile sound moves the newest back a place before it makes a new one, and an exit
    /// replaces the newest, so the older is as the profile was when the game was last started.
    /// </summary>
    private static string[] BackupPaths => [DataFolder.PathOf("profile.backup.db"), DataFolder.PathOf("profile.backup.old.db")];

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

    /// <summary>What makes a copy of the profile unfit to be its backup; null for none.</summary>
    private static string? FaultOf(string path)
    {
        using var copy = new ProfileDatabase(path, readOnly: true);
        return copy.Examine(mustExist: true, mayLackDigest: static () => false).Fault;
    }
}
