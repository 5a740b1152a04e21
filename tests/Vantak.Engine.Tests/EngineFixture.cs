[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Vantak.Tests;

/// <summary>
/// Gives each test a freshly started engine without a window. A logged error that is left in <see cref="Errors"/> fails the test.
/// </summary>
public abstract class EngineFixture : IDisposable
{
    protected const float FrameSeconds = 1f / 60;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vantak-engine-");

    protected EngineFixture()
    {
        Log.Written += NoteError;
        GameLoop.Start(new EngineOptions { DataFolder = folder.FullName, Calendar = new SteppedCalendar(new DateTime(2030, 1, 7)) });
    }

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        GameLoop.Shutdown();
        Log.Written -= NoteError;
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected static void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            GameLoop.Frame(FrameSeconds);
        }
    }

    private void NoteError(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add(message);
        }
    }
}
