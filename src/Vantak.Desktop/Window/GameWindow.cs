using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Color = Vantak.Engine.Color;

namespace Vantak.Desktop;

/// <summary>The one window, with its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Vantak";
    private const string NoDisplay = "Vantak needs a display, and none could be opened.";
    private const string NoOpenGl = "Vantak needs OpenGL 3.3, which this computer's graphics driver does not offer.";

    /// <summary>How the window library reports the faults after which it would crash, and what the player is told instead.</summary>
    private static readonly (string Report, string Sentence)[] FatalReports =
    [
        ("Error: 65550", NoDisplay),
        ("Failed to initialize GLFW", NoDisplay),
        ("Error: 65542", NoOpenGl),
        ("Error: 65543", NoOpenGl),
        ("Error: 65545", NoOpenGl),
        ("Failed to initialize Window", NoOpenGl),
        ("Failed to create context", NoOpenGl),
    ];

    private static bool opening;
    private static Func<string, int> refuse = Refusal.WriteToStandardError;

    private readonly WindowInput input = new();

    /// <summary>Without a display or without OpenGL 3.3 the process ends here, with one sentence.</summary>
    /// <param name="waitsForDisplay">Whether showing a frame waits for the display's refresh.</param>
    /// <param name="refusal">Tells the player that sentence and answers the exit code; by default it is only written out.</param>
    public GameWindow(WindowSize size, bool waitsForDisplay, Func<string, int>? refusal = null)
    {
        refuse = refusal ?? Refusal.WriteToStandardError;
        NativeHeap.KeepCompact();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryReport);
        // Hidden until its first frame, so that a start that is refused shows no empty window before its refusal.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow
            | (waitsForDisplay ? ConfigFlags.VSyncHint : 0));
        opening = true;
        Raylib.InitWindow(size.Width, size.Height, Title);
        opening = false;
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Renderer = new GlRenderer(OpenGlLoader.Load());
    }

    public GlRenderer Renderer { get; }

    public (int Width, int Height) Size => (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public void SetIcon(Texture icon)
    {
        fixed (Color32* topRowFirst = icon.Pixels.Chunk(icon.Width).Reverse().SelectMany(row => row).ToArray())
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = topRowFirst,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Tells the engine what happened to the window and the input devices since the last call.</summary>
    public void ForwardEvents()
    {
        input.Poll();
        Screen.Resize(Size.Width, Size.Height);
        GameLoop.SetPaused(!Raylib.IsWindowFocused() || IsMinimised);
        input.Forward();
    }

    /// <summary>Keeps the window responsive while something else supplies the input.</summary>
    public void DiscardEvents() => input.Poll();

    /// <summary>
    /// Shows the window with the backdrop's fade, the game's first picture, which stays until a frame draws something: a first frame
    /// waits for the entry scene, which is built as it ends, and a scene's first frame can take a second on a loaded computer.
    /// </summary>
    public void ShowGround(Color top, Color bottom)
    {
        Renderer.DrawGround(top, bottom);
        Show();
    }

    /// <summary>A frame that drew nothing would show black over the picture before it, and is left out.</summary>
    public void ShowFrame()
    {
        if (!Renderer.DrewNothing)
        {
            Show();
        }
    }

    private static void Show()
    {
        if (Raylib.IsWindowHidden())
        {
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }

        Raylib.SwapScreenBuffer();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>Whether the window library reports a fault in opening a window after which it would crash.</summary>
    public static bool IsFatal(string report) => Explain(report) is not null;

    private static string? Explain(string report) =>
        FatalReports.FirstOrDefault(fatal => report.Contains(fatal.Report, StringComparison.Ordinal)).Sentence;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryReport(int level, sbyte* format, sbyte* arguments)
    {
        string report = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Warning(report);
        if (opening && Explain(report) is { } sentence)
        {
            Environment.Exit(refuse(sentence));
        }
    }
}
