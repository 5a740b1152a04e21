namespace Vantak.Desktop;

/// <summary>Writes the engine's log to logs/vantak.log, keeping the previous run's beside it. A disk fault silences it.</summary>
internal sealed class LogFile : IDisposable
{
    public const string FolderName = "logs";

    /// <summary>The log of a start that was refused, which leaves the log of the copy that may be running alone.</summary>
    public const string RefusedName = "vantak.refused.log";

    private const int MostLines = 20_000;

    private readonly Lock gate = new();
    private readonly List<string> early = [];
    private StreamWriter? writer;
    private int lines;

    public LogFile() => Log.Written += Write;

    private static string Folder => DataFolder.PathOf(FolderName);

    /// <summary>To be called once the data folder is ours. Earlier lines have been kept for this.</summary>
    public void Open()
    {
        string path = Path.Combine(Folder, "vantak.log");
        Guard(() =>
        {
            Directory.CreateDirectory(Folder);
            if (File.Exists(path))
            {
                File.Move(path, Path.Combine(Folder, "vantak.previous.log"), overwrite: true);
            }

            writer = new StreamWriter(path) { AutoFlush = true };
            early.ForEach(writer.WriteLine);
        });
    }

    /// <summary>
    /// When the data folder was never ours, writes what was logged into <see cref="RefusedName"/> in the first of the folders that
    /// takes it. An older file is replaced, never followed: another user may have left a link of that name in a shared folder.
    /// </summary>
    public void WriteAside(params string[] folders)
    {
        lock (gate)
        {
            if (writer is not null)
            {
                return;
            }

            foreach (string folder in folders)
            {
                try
                {
                    string path = Path.Combine(Directory.CreateDirectory(folder).FullName, RefusedName);
                    File.Delete(path);
                    using var file = new StreamWriter(new FileStream(path, FileMode.CreateNew, FileAccess.Write));
                    early.ForEach(file.WriteLine);
                    return;
                }
                catch (Exception exception) when (DataFolder.IsFileFault(exception) || exception is ArgumentException)
                {
                    // The next folder may take it.
                }
            }
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        Guard(() => writer?.Dispose());
    }

    private void Write(LogLevel level, string message)
    {
        if (Interlocked.Increment(ref lines) <= MostLines)
        {
            string line = Log.Stamped(DateTime.Now, level, message);
            Guard(() => (writer is null ? early.Add : (Action<string>)writer.WriteLine)(line));
        }
    }

    private void Guard(Action access)
    {
        lock (gate)
        {
            try
            {
                access();
            }
            catch (Exception exception) when (DataFolder.IsFileFault(exception))
            {
                writer = StreamWriter.Null;
            }
        }
    }
}
