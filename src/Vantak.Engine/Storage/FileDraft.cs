using Microsoft.Win32.SafeHandles;

namespace Vantak.Engine;

/// <summary>
/// The new content of a file, written beside it under the same name with <see cref="Suffix"/> added. Committed, it is put on the disk
/// and takes the file's place in one rename, so a full disk or a stop leaves either the old file or the new one, never a part.
/// The data folder clears drafts that a stop left behind when it opens. Each call opens and closes the draft; faults are thrown.
/// </summary>
public sealed class FileDraft(string path)
{
    /// <summary>A name that no other program gives a file, since the data folder can be any folder that the player names.</summary>
    public const string Suffix = ".vantak-draft";

    public string DraftPath { get; } = path + Suffix;

    public bool Exists => File.Exists(DraftPath);

    /// <summary>Starts from nothing, whatever an earlier attempt left.</summary>
    public void Begin() => File.Delete(DraftPath);

    /// <param name="bytes">What to write.</param>
    /// <param name="offset">Where in the draft; null for its end.</param>
    public void Write(ReadOnlySpan<byte> bytes, long? offset = null)
    {
        using SafeFileHandle file = File.OpenHandle(DraftPath, FileMode.OpenOrCreate, FileAccess.Write);
        RandomAccess.Write(file, bytes, offset ?? RandomAccess.GetLength(file));
    }

    /// <summary>Makes the draft a copy of another file.</summary>
    public void CopyFrom(string source) => File.Copy(source, DraftPath, overwrite: true);

    /// <summary>Puts the draft on the disk, then in the place of the file.</summary>
    public void Commit()
    {
        using (var file = new FileStream(DraftPath, FileMode.Open, FileAccess.Write))
        {
            file.Flush(flushToDisk: true);
        }

        File.Move(DraftPath, path, overwrite: true);
    }

    /// <summary>Deletes the draft, if there is one, to give the disk its room back. A failure is only logged.</summary>
    public void Abandon()
    {
        try
        {
            File.Delete(DraftPath);
        }
        catch (Exception exception) when (DataFolder.IsFileFault(exception))
        {
            Log.Warning($"Could not delete {DraftPath}: {exception.Message}");
        }
    }
}
