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
        Start(workerThreads: false);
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

    /// <summary>Starts the engine again, this time making sounds and scenes on other threads, as the game does.</summary>
    protected void RestartWithWorkerThreads(IGraphicsDevice? graphics = null)
    {
        GameLoop.Shutdown();
        Start(workerThreads: true, graphics);
    }

    /// <summary>Starts the engine again with a host that keeps the display awake so.</summary>
    protected void RestartWith(IDisplaySleep displaySleep)
    {
        GameLoop.Shutdown();
        Start(workerThreads: false, displaySleep: displaySleep);
    }

    protected static void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            GameLoop.Frame(FrameSeconds);
        }
    }

    private void Start(bool workerThreads, IGraphicsDevice? graphics = null, IDisplaySleep? displaySleep = null) => GameLoop.Start(new EngineOptions
    {
        DataFolder = folder.FullName,
        Calendar = new SteppedCalendar(new DateTime(2030, 1, 7)),
        UsesWorkerThreads = workerThreads,
        Graphics = graphics,
        DisplaySleep = displaySleep,
    });

    private void NoteError(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add(message);
        }
    }
}
