using System.Collections.Concurrent;
using System.Diagnostics;
using Vantak.Desktop;

namespace Vantak.Tools;

/// <summary>The real game, moved on frame by frame by a program. It enters its first scene when the first frame is asked for.</summary>
public sealed class GameDriver : IDisposable
{
    public const float SteppedFrameSeconds = 1f / 60;

    private static readonly DateTime SteppedStart = new(2030, 1, 7, 12, 0, 0);

    private readonly ConcurrentQueue<string> errors = [];
    private readonly DirectoryInfo? temporaryFolder;
    private readonly GameSession session;
    private readonly WavRecorder? recorder;
    private readonly FramePacer pacer = new();
    private bool hasEntered;

    /// <param name="output">Told what the game asks of the operating system.</param>
    /// <exception cref="PlayerFacingException">The game cannot start.</exception>
    public GameDriver(PlayOptions options, TextWriter output)
    {
        Log.Written += NoteError;
        Window = options.Window is { } size ? new GameWindow(size, waitsForDisplay: false) : null;
        Window?.Renderer.ChecksKeptPictures = options.ChecksKeptPictures;
        temporaryFolder = options.DataFolder is null ? Directory.CreateTempSubdirectory("vantak-") : null;
        Pace = options.Pace;
        var engine = new EngineOptions
        {
            DataFolder = options.DataFolder ?? temporaryFolder!.FullName,
            Calendar = IsStepped ? new SteppedCalendar(SteppedStart) : TimeProvider.System,
            Seed = options.Seed,
            UsesWorkerThreads = Pace != Pace.Stepped,
            Graphics = Window?.Renderer,
        };
        session = new GameSession(new ReportingServices(output), Window is null ? engine : engine with { ScreenSize = Window.Size });
        recorder = options.Recording is null ? null : new WavRecorder(options.Recording);
    }

    public GameWindow? Window { get; }

    public RecentLog RecentLog { get; } = new(capacity: 40);

    public Pace Pace { get; }

    /// <summary>Whether each frame counts as <see cref="SteppedFrameSeconds"/>, drawn or not.</summary>
    private bool IsStepped => Pace is Pace.Stepped or Pace.SteppedDrawn;

    /// <summary>How long the engine took over the last frame, without showing it.</summary>
    public TimeSpan LastFrameTime { get; private set; }

    /// <summary>For a caller that loads the first scene itself.</summary>
    public void SkipEntryScene() => hasEntered = true;

    /// <exception cref="ScriptException">The game logged an error.</exception>
    public void RunFrame()
    {
        if (!hasEntered)
        {
            hasEntered = true;
            session.LoadEntryScene();
        }

        bool drawn = Pace != Pace.Stepped;
        float elapsed = pacer.Lap();
        float seconds = IsStepped ? SteppedFrameSeconds : elapsed;
        Window?.Renderer.SkipsFrames = !drawn;
        long began = Stopwatch.GetTimestamp();
        GameLoop.Frame(seconds);
        LastFrameTime = Stopwatch.GetElapsedTime(began);
        recorder?.Record(seconds);
        if (drawn)
        {
            Window?.ShowFrame();
            Window?.DiscardEvents();
        }

        if (Pace == Pace.Real)
        {
            pacer.Wait(Clock.TargetFrameRate);
        }

        ThrowIfErrorLogged();
    }

    /// <summary>Runs frames for so long in real time, as the game counts it.</summary>
    public void Wait(float seconds) => RunUntil(static () => false, seconds);

    /// <summary>Answers whether the condition came true in time.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (float end = Clock.RealTime + seconds - (SteppedFrameSeconds / 2); !condition(); RunFrame())
        {
            if (Clock.RealTime >= end)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Runs frames until the condition comes true.</summary>
    /// <param name="failure">What went wrong, if it does not in time; what is shown then is told after it.</param>
    /// <exception cref="ScriptException">It did not come true in time.</exception>
    public void Await(Func<bool> condition, float seconds, string failure)
    {
        if (!RunUntil(condition, seconds))
        {
            throw new ScriptException($"{failure}. Shown now:\n{Widgets.Describe()}");
        }
    }

    /// <summary>Runs one frame and answers its picture.</summary>
    public Texture Screenshot() => (Window ?? throw new ScriptException("a screenshot needs --window")).Renderer.Screenshot(RunFrame);

    public void ThrowIfErrorLogged()
    {
        if (!errors.IsEmpty)
        {
            string logged = string.Join('\n', errors.Distinct());
            errors.Clear();
            throw new ScriptException($"the game logged an error:\n{logged}");
        }
    }

    public void Dispose()
    {
        recorder?.Dispose();
        session.Dispose();
        Window?.Dispose();
        temporaryFolder?.Delete(recursive: true);
        Log.Written -= NoteError;
        RecentLog.Dispose();
    }

    private void NoteError(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            errors.Enqueue(message);
        }
    }
}
