using System.Runtime.InteropServices;

namespace Vantak.Desktop;

/// <summary>The game as a player runs it: in a window, with speakers, on the real clock.</summary>
internal static class DesktopGame
{
    private const int MinimisedRate = 20;
    private const string IconFile = "art/brand/emblem.svg";

    /// <exception cref="PlayerFacingException">The game cannot start, or cannot go on.</exception>
    public static void Run(LogFile log, string dataFolder, WindowSize size, bool fullScreen)
    {
        // A window that cannot be made is past showing the game's own refusal window.
        using var window = new GameWindow(size, waitsForDisplay: true, sentence => Refusal.Tell(sentence, log, dataFolder, inWindow: false));
        using DisplayAwake awake = DisplayAwake.ForThisSystem();
        using var session = new GameSession(new DesktopServices(), new EngineOptions
        {
            DataFolder = dataFolder,
            Calendar = TimeProvider.System,
            Seed = Random.Shared.Next(),
            UsesWorkerThreads = true,
            Graphics = window.Renderer,
            DisplaySleep = awake,
            ScreenSize = window.Size,
        });
        // Only once nothing can refuse the start any more, so that a refusal never follows a game's window.
        window.ShowGround(Content.Theme.Dusk, Content.Theme.Ink);
        log.Open();
        Log.Info($"Drawing with {window.Renderer.Name}");
        using var speakers = new Speakers();
        using PosixSignalRegistration interrupt = QuitOn(PosixSignal.SIGINT), terminate = QuitOn(PosixSignal.SIGTERM);
        window.SetIcon(Sprite.FromSvg(static () => ContentFiles.ReadText(IconFile)).Rasterise(1));
        if (fullScreen)
        {
            window.ToggleFullScreen();
        }

        session.LoadEntryScene();
        RunFrames(window);
    }

    private static void RunFrames(GameWindow window)
    {
        var pacer = new FramePacer();
        while (!GameLoop.QuitRequested && !window.CloseRequested)
        {
            window.ForwardEvents();
            window.Renderer.SkipsFrames = window.IsMinimised;
            GameLoop.Frame(pacer.Lap());
            if (!window.Renderer.SkipsFrames)
            {
                window.ShowFrame();
            }

            if (Input.WasPressed(Key.F11))
            {
                window.ToggleFullScreen();
            }

            pacer.Wait(window.IsMinimised ? MinimisedRate : Clock.TargetFrameRate);
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, static context =>
    {
        // A second signal ends a game that hangs.
        context.Cancel = !GameLoop.QuitRequested;
        GameLoop.Quit();
    });
}
