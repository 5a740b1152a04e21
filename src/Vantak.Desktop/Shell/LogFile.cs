namespace Vantak.Desktop;

/// <summary>Writes the engine's log to logs/vantak.log, keeping the previous run's beside it. A disk fault silences it.</summary>
internal sealed class LogFile : IDisposable
{
    public const string FolderName = "logs";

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
