using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;
using Vantak.Content;
using Color = Vantak.Engine.Color;
using Font = Raylib_cs.Font;
using Rectangle = Raylib_cs.Rectangle;

namespace Vantak.Desktop;

/// <summary>
/// A small window in the look of the game's message box, with the reason why the game cannot start and one button. It is drawn by
/// the window library alone, since the refusal may be that the 2D library or the game's content is missing. Lengths are pixels.
/// </summary>
internal static unsafe class RefusalWindow
{
    private const string Heading = "CANNOT START";
    private const string ButtonCaption = "CLOSE";
    private const string Ellipsis = "…";
    private const int FrameRate = 30;
    private const int SettlingFrames = FrameRate;

    /// <summary>Pixels to a unit of the game's 1920×1080 canvas: the size of the game's message box in a 1280×720 window.</summary>
    private const float Scale = 2 / 3f;

    private const int MostLines = 12;

    /// <summary>Inter's capitals, the space above them, and the whole height of a line, in ems. The window library sizes letters by the last.</summary>
    private const float CapHeight = 0.727f;
    private const float Ascent = 0.969f;
    private const float LineSpan = 1.21f;

    private static readonly float Width = Units(960);
    private static readonly float Header = Units(112);
    private static readonly float Inset = Units(Theme.Margin);
    private static readonly float Around = Units(40);
    private static readonly Vector2 ButtonSize = new(Units(Theme.ButtonWidth), Units(Theme.ButtonHeight));
    private static readonly Vector2 Chip = new(Units(240), Units(6));

    private static string sentence = "";
    private static string title = "";
    private static bool opening;

    /// <summary>Shows the sentence and returns when the player closes the window. Without OpenGL it shows the system's box.</summary>
    public static void Show(string refusal, string windowTitle)
    {
        (sentence, title) = (refusal, windowTitle);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryReport);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
        opening = true;
        Raylib.InitWindow((int)Width, (int)Width / 2, title);
        opening = false;
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(FrameRate);
        try
        {
            using var faces = new Faces(refusal + Heading + ButtonCaption + Ellipsis);
            Layout layout = Place(faces, refusal);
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

    private static float Units(float canvasUnits) => MathF.Round(canvasUnits * Scale);

    /// <summary>
    /// Once the window has settled on the screen, draws only when an event came, since nothing moves by itself. Frames drawn while
    /// it is being shown may be lost.
    /// </summary>
    private static void RunUntilClosed(Faces faces, Layout layout)
    {
        bool pressing = false;
        for (int frame = 0; !Raylib.WindowShouldClose(); frame++)
        {
            if (frame == SettlingFrames)
            {
                Raylib.EnableEventWaiting();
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
            Draw(faces, layout, over, pressing);
        }
    }

    /// <summary>Wraps the sentence to the panel's width, and sizes the window to the panel.</summary>
    private static Layout Place(Faces faces, string text)
    {
        float textWidth = Width - (2 * Inset);
        List<string> lines = [.. text.Split('\n').SelectMany(paragraph => Wrap(faces.Body, paragraph, textWidth))];
        if (lines.Count > MostLines)
        {
            lines = [.. lines.Take(MostLines - 1), Ellipsis];
        }

        float lineHeight = MathF.Round(faces.Body.Em * Theme.Body.Format.LineHeight);
        float body = Header + Units(32) + (lines.Count * lineHeight) + Units(32);
        var panel = new Rectangle(Around, Around, Width, body + ButtonSize.Y + Units(Theme.Margin - Theme.Gap));
        var button = new Rectangle(panel.X + ((panel.Width - ButtonSize.X) / 2), panel.Y + body, ButtonSize.X, ButtonSize.Y);
        return new Layout(new Vector2(Width + (2 * Around), panel.Height + (2 * Around)), panel, button, lines, lineHeight);
    }

    /// <summary>Breaks at spaces, and inside a word (a long path) only where it would not fit on a line of its own.</summary>
    private static IEnumerable<string> Wrap(Face font, string paragraph, float width)
    {
        var line = new StringBuilder();
        foreach (string word in paragraph.Split(' '))
        {
            string joined = line.Length == 0 ? word : $"{line} {word}";
            if (Measure(font, joined) <= width || line.Length == 0 && Measure(font, word) <= width)
            {
                line.Clear().Append(joined);
                continue;
            }

            if (line.Length > 0)
            {
                yield return line.ToString();
                line.Clear();
            }

            foreach (Rune letter in word.EnumerateRunes())
            {
                if (line.Length > 0 && Measure(font, $"{line}{letter}") > width)
                {
                    yield return line.ToString();
                    line.Clear();
                }

                line.Append(letter.ToString());
            }
        }

        yield return line.ToString();
    }

    private static float Measure(Face face, string text) => Raylib.MeasureTextEx(face.Font, text, face.Size, 0).X;

    private static void Draw(Faces faces, Layout layout, bool hovered, bool pressed)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Paint(Theme.Ink));
        Rlgl.DisableBackfaceCulling();
        DrawBackdrop(layout.Window);
        DrawPanel(faces, layout.Panel);
        float top = layout.Panel.Y + Header + Units(32);
        foreach ((string line, int index) in layout.Lines.Select((line, index) => (line, index)))
        {
            float width = Measure(faces.Body, line);
            var at = new Vector2(MathF.Round(layout.Panel.X + ((layout.Panel.Width - width) / 2)), top + (index * layout.LineHeight));
            Raylib.DrawTextEx(faces.Body.Font, line, at, faces.Body.Size, 0, Paint(Theme.Bright));
        }

        DrawButton(faces, layout.Button, hovered, pressed);
        WindowInput.MarkButtons();
        Raylib.EndDrawing();
    }

    /// <summary>The dark studio of the menus: a few slanted strips of light over the ink.</summary>
    private static void DrawBackdrop(Vector2 window)
    {
        Fill(Rect(0, 0, window.X, window.Y), Theme.PanelBlue, Theme.Ink);
        float lean = window.Y * Theme.Slant;
        foreach (float x in (float[])[0.18f, 0.46f, 0.83f])
        {
            float left = window.X * x;
            Fill([new(left + lean, 0), new(left + lean + 4, 0), new(left + 4, window.Y), new(left, window.Y)],
                Theme.Nitro.WithAlpha(0.16f), Theme.Nitro.WithAlpha(0));
        }
    }

    private static void DrawPanel(Faces faces, Rectangle panel)
    {
        Shape sheet = Theme.Sheet;
        float notch = Units(sheet.Notch);
        float inset = notch * Theme.Slant;
        (float left, float top, float right, float bottom) = (panel.X, panel.Y, panel.X + panel.Width, panel.Y + panel.Height);
        Vector2[] outline =
            [new(left + inset, top), new(right, top), new(right, bottom - notch), new(right - inset, bottom), new(left, bottom), new(left, top + notch)];
        Glow(outline, Color.Black.WithAlpha(0.35f), Units(64));
        Fill(outline, sheet.Fill.WithAlpha(1), Theme.Ink);
        DrawStripes(new Rectangle(right - (Header * 3), top, Header * 3, Header));
        Outline(outline, sheet.Border, Units(sheet.BorderWidth * 1.5f));
        Raylib.DrawRectangleRec(new Rectangle(left, top + Header - 1, panel.Width, 2), Paint(Theme.Line));

        Vector2[] chip = Slanted(new Rectangle(left + Units(15), top - Units(3), Chip.X, Chip.Y));
        Glow(chip, Color.White.WithAlpha(0.35f), Units(14));
        Fill(chip, Theme.Action, Theme.Action);
        float baseline = top + ((Header + (faces.Title.Em * CapHeight)) / 2);
        DrawSlanted(faces.Title, Heading, new Vector2(left + Inset + Units(Theme.Gap), baseline), Theme.Bright);
    }

    /// <summary>Diagonal stripes that fade in from the left, the texture of the message box's header.</summary>
    private static void DrawStripes(Rectangle area)
    {
        float step = Units(24);
        float lean = area.Height * Theme.Slant * 2;
        for (float x = area.X + step; x < area.X + area.Width - lean; x += step)
        {
            Color color = Theme.Bright.WithAlpha(0.05f * (x - area.X) / area.Width);
            Fill([new(x + lean, area.Y), new(x + lean + (step / 2), area.Y), new(x + (step / 2), area.Y + area.Height), new(x, area.Y + area.Height)],
                color, color);
        }
    }

    private static void DrawButton(Faces faces, Rectangle button, bool hovered, bool pressed)
    {
        Shape face = Theme.Primary.Face;
        Rectangle at = pressed ? button with { Y = button.Y + 1 } : button;
        Vector2[] outline = Slanted(at);
        Color lift = pressed ? Color.Black.WithAlpha(0.12f) : hovered ? Color.White.WithAlpha(0.18f) : Color.Clear;
        Glow(outline, face.Glow, Units(hovered ? face.GlowWidth * 1.5f : face.GlowWidth));
        Fill(outline, Mix(face.Fill, lift), Mix(face.FillEnd ?? face.Fill, lift));
        Outline(outline, face.Border, Units(face.BorderWidth * 1.5f));
        float width = Measure(faces.Caption, ButtonCaption);
        float baseline = at.Y + ((at.Height + (faces.Caption.Em * CapHeight)) / 2);
        DrawSlanted(faces.Caption, ButtonCaption, new Vector2(MathF.Round(at.X + ((at.Width - width) / 2)), baseline), Theme.Primary.Ink);
    }

    /// <summary>Draws text leaning by the theme's slant about its baseline, as the game draws its titles.</summary>
    private static void DrawSlanted(Face face, string text, Vector2 baselineStart, Color color)
    {
        float top = MathF.Round(baselineStart.Y - (face.Em * Ascent));
        Rlgl.DrawRenderBatchActive();
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(new Matrix4x4(1, -Theme.Slant, 0, Theme.Slant * baselineStart.Y, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1));
        Raylib.DrawTextEx(face.Font, text, new Vector2(baselineStart.X, top), face.Size, 0, Paint(color));
        Rlgl.DrawRenderBatchActive();
        Rlgl.PopMatrix();
    }

    private static Color Mix(Color color, Color over) => Maths.Lerp(color, over with { A = color.A }, over.A);

    private static Vector2[] Rect(float x, float y, float width, float height) =>
        [new(x, y), new(x + width, y), new(x + width, y + height), new(x, y + height)];

    private static Vector2[] Slanted(Rectangle area)
    {
        float lean = area.Height * Theme.Slant;
        (float left, float top, float right, float bottom) = (area.X, area.Y, area.X + area.Width, area.Y + area.Height);
        return [new(left + lean, top), new(right, top), new(right - lean, bottom), new(left, bottom)];
    }

    /// <summary>Fills a convex outline with a gradient from its top to its bottom.</summary>
    private static void Fill(Vector2[] outline, Color top, Color bottom)
    {
        float high = outline.Min(point => point.Y);
        float span = Math.Max(outline.Max(point => point.Y) - high, 1);
        Rlgl.Begin(DrawMode.Triangles);
        for (int corner = 1; corner < outline.Length - 1; corner++)
        {
            foreach (Vector2 point in (Vector2[])[outline[0], outline[corner], outline[corner + 1]])
            {
                Raylib_cs.Color paint = Paint(Maths.Lerp(top, bottom, (point.Y - high) / span));
                Rlgl.Color4ub(paint.R, paint.G, paint.B, paint.A);
                Rlgl.Vertex2f(point.X, point.Y);
            }
        }

        Rlgl.End();
    }

    /// <summary>A soft halo: copies of the outline, each a little larger and fainter.</summary>
    private static void Glow(Vector2[] outline, Color color, float width)
    {
        const int Layers = 8;
        Vector2 middle = outline.Aggregate(Vector2.Zero, (sum, point) => sum + point) / outline.Length;
        Vector2 size = new(outline.Max(point => point.X) - outline.Min(point => point.X), outline.Max(point => point.Y) - outline.Min(point => point.Y));
        for (int layer = Layers; layer >= 1; layer--)
        {
            float grown = width * layer / Layers;
            Vector2 stretch = (size + new Vector2(2 * grown)) / size;
            Color faint = color.WithAlpha(color.A * 2 / Layers * (1 - ((layer - 0.5f) / Layers)));
            Fill([.. outline.Select(point => middle + ((point - middle) * stretch))], faint, faint);
        }
    }

    private static void Outline(Vector2[] outline, Color color, float width)
    {
        for (int corner = 0; corner < outline.Length; corner++)
        {
            Raylib.DrawLineEx(outline[corner], outline[(corner + 1) % outline.Length], width, Paint(color));
        }
    }

    private static Raylib_cs.Color Paint(Color color) => new(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

    private static byte Channel(float value) => (byte)Math.Clamp(MathF.Round(value * 255), 0, 255);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryReport(int level, sbyte* format, sbyte* arguments)
    {
        if (opening && GameWindow.IsFatal(Logging.GetLogMessage((nint)format, (nint)arguments)))
        {
            SystemMessageBox.Show(title, sentence);
            Environment.Exit(ExitCodes.CannotStart);
        }
    }

    private sealed record Layout(Vector2 Window, Rectangle Panel, Rectangle Button, List<string> Lines, float LineHeight);

    /// <summary>A typeface at a size in pixels to the em.</summary>
    private readonly record struct Face(Font Font, float Em)
    {
        /// <summary>The size that the window library is given.</summary>
        public float Size => MathF.Round(Em * LineSpan);
    }

    /// <summary>Inter in the weights and sizes of the message box, holding the letters that it shows.</summary>
    private sealed class Faces : IDisposable
    {
        public Faces(string shown)
        {
            int[] letters = [.. Enumerable.Range(' ', '~' - ' ' + 1).Concat(shown.EnumerateRunes().Select(rune => rune.Value)).Distinct()];
            Body = Load(FontWeight.Medium, Units(Theme.Body.Format.Size), letters);
            Title = Load(FontWeight.Bold, Units(Theme.Heading.Format.Size), letters);
            Caption = Load(FontWeight.Bold, Units(Theme.Subheading.Format.Size), letters);
        }

        public Face Body { get; }

        public Face Title { get; }

        public Face Caption { get; }

        public void Dispose()
        {
            foreach (Face face in (Face[])[Body, Title, Caption])
            {
                if (face.Font.Texture.Id != Raylib.GetFontDefault().Texture.Id)
                {
                    Raylib.UnloadFont(face.Font);
                }
            }
        }

        /// <summary>Falls back on the library's own letters when the typeface cannot be read.</summary>
        private static Face Load(FontWeight weight, float size, int[] letters)
        {
            try
            {
                byte[] file = FontFiles.Read(weight);
                Font font = Raylib.LoadFontFromMemory(".ttf", file, (int)MathF.Round(size * LineSpan), letters, letters.Length);
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                return new Face(font, size);
            }
            catch (Exception exception) when (exception is InvalidDataException or BadImageFormatException)
            {
                Log.Warning($"The typeface cannot be read: {exception.Message}");
                return new Face(Raylib.GetFontDefault(), size);
            }
        }
    }
}
