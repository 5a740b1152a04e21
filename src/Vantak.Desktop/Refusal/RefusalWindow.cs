using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantak.Desktop;

/// <summary>
/// A small window in the look of the game's message box, with the reason why the game cannot start and one button. It is drawn by
/// the window library alone, since the refusal may be that the 2D library or the game's content is missing.
/// </summary>
internal static unsafe class RefusalWindow
{
    private const int FrameRate = 30;
    private const int SettlingFrames = FrameRate;

    /// <summary>
    /// How long the window takes the front back from any window that comes over it: a copy of the game that holds the data folder
    /// may still be starting, and shows its window later. Without a window manager a new window lies over all others.
    /// </summary>
    private static readonly TimeSpan InFront = TimeSpan.FromSeconds(30);

    private static string sentence = "";
    private static bool opening;

    /// <summary>Shows the sentence and returns when the player closes the window. Without OpenGL it shows the system's box.</summary>
    public static void Show(string refusal)
    {
        sentence = refusal;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryReport);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
        opening = true;
        Raylib.InitWindow((int)RefusalLayout.Width, (int)RefusalLayout.Width / 2, Refusal.TitleOf(refusal));
        opening = false;
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(FrameRate);
        try
        {
            using var faces = new RefusalFaces(refusal + RefusalPicture.Heading + RefusalPicture.ButtonCaption + RefusalLayout.Ellipsis);
            RefusalLayout layout = RefusalLayout.Place(faces, refusal);
            int monitor = Raylib.GetCurrentMonitor();
            Raylib.SetWindowSize((int)layout.Window.X, (int)layout.Window.Y);
            Raylib.SetWindowPosition((Raylib.GetMonitorWidth(monitor) - (int)layout.Window.X) / 2,
                (Raylib.GetMonitorHeight(monitor) - (int)layout.Window.Y) / 2);
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

            // In front of the copy of the game that may hold the data folder.
            Raylib.SetWindowFocused();
            RunUntilClosed(faces, layout);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// Once the window has settled on the screen, draws only when an event came, since nothing moves by itself. Frames drawn while
    /// it is being shown may be lost.
    /// </summary>
    private static void RunUntilClosed(RefusalFaces faces, RefusalLayout layout)
    {
        var shown = Stopwatch.StartNew();
        bool pressing = false;
        for (int frame = 0; !Raylib.WindowShouldClose(); frame++)
        {
            if (frame == SettlingFrames)
            {
                Raylib.EnableEventWaiting();
            }

            // Another window took the focus, and with it the front.
            if (!Raylib.IsWindowFocused() && shown.Elapsed < InFront)
            {
                Raylib.SetWindowFocused();
            }

            bool drawn = frame > 0;
            bool over = Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), layout.Button);
            Raylib.SetMouseCursor(over ? MouseCursor.PointingHand : MouseCursor.Default);
            pressing = over && (pressing || Raylib.IsMouseButtonPressed(MouseButton.Left)) && Raylib.IsMouseButtonDown(MouseButton.Left);
            bool clicked = over && (Raylib.IsMouseButtonReleased(MouseButton.Left) || drawn && WindowInput.WasClickedQuickly());
            if (clicked || Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter)
                || Raylib.IsKeyPressed(KeyboardKey.Space) || Raylib.IsKeyPressed(KeyboardKey.Escape))
            {
                return;
            }

            // Drawing waits for the next event.
            RefusalPicture.Draw(faces, layout, over, pressing);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryReport(int level, sbyte* format, sbyte* arguments)
    {
        if (opening && GameWindow.IsFatal(Logging.GetLogMessage((nint)format, (nint)arguments)))
        {
            SystemMessageBox.Show(Refusal.TitleOf(sentence), sentence);
            Environment.Exit(ExitCodes.CannotStart);
        }
    }
}
