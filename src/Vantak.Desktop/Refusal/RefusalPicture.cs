using Raylib_cs;
using Vantak.Content;
using Color = Vantak.Engine.Color;
using Rectangle = Raylib_cs.Rectangle;
using static Vantak.Desktop.VectorPen;

namespace Vantak.Desktop;

/// <summary>The refusal window's one picture: the game's message box over the dark studio of its menus, with one button.</summary>
internal static class RefusalPicture
{
    public const string Heading = "CANNOT START";
    public const string ButtonCaption = "CLOSE";

    private static readonly float Header = Units(DialogLook.Header);

    public static void Draw(RefusalFaces faces, RefusalLayout layout, bool hovered, bool pressed)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Paint(Theme.Ink));
        Rlgl.DisableBackfaceCulling();
        DrawBackdrop(layout.Window);
        DrawPanel(faces, layout.Panel);
        float top = layout.Panel.Y + Units(DialogLook.BodyTop);
        foreach ((string line, int index) in layout.Lines.Select((line, index) => (line, index)))
        {
            float width = faces.Body.Measure(line);
            var at = new Vector2(MathF.Round(layout.Panel.X + ((layout.Panel.Width - width) / 2)), top + (index * layout.LineHeight));
            Raylib.DrawTextEx(faces.Body.Font, line, at, faces.Body.Size, 0, Paint(Theme.Bright));
        }

        DrawButton(faces, layout.Button, hovered, pressed);
        WindowInput.MarkButtons();
        Raylib.EndDrawing();
    }

    private static float Units(float canvasUnits) => RefusalLayout.Units(canvasUnits);

    /// <summary>A few slanted strips of light over the ink.</summary>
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

    private static void DrawPanel(RefusalFaces faces, Rectangle panel)
    {
        Shape sheet = DialogLook.Sheet;
        float notch = Units(sheet.Notch);
        float inset = notch * Theme.Slant;
        (float left, float top, float right, float bottom) = (panel.X, panel.Y, panel.X + panel.Width, panel.Y + panel.Height);
        Vector2[] outline =
            [new(left + inset, top), new(right, top), new(right, bottom - notch), new(right - inset, bottom), new(left, bottom), new(left, top + notch)];
        Glow(outline, sheet.Glow, Units(sheet.GlowWidth));
        Fill(outline, sheet.Fill, sheet.FillEnd ?? sheet.Fill);
        float stripes = Header * DialogLook.StripesAcross;
        DrawStripes(new Rectangle(right - stripes, top, stripes, Header));
        Outline(outline, sheet.Border, Units(sheet.BorderWidth * 1.5f));
        // A hairline keeps its width in whole pixels.
        float divider = MathF.Ceiling(DialogLook.DividerThickness * RefusalLayout.Scale);
        Raylib.DrawRectangleRec(new Rectangle(left, top + Header - (divider / 2), panel.Width, divider), Paint(Theme.Line));

        Rect place = DialogLook.Chip;
        Vector2[] chip = Slanted(new Rectangle(left + Units(place.X), top + Units(place.Y), Units(place.Width), Units(place.Height)));
        Glow(chip, DialogLook.ChipShape.Glow, Units(DialogLook.ChipShape.GlowWidth));
        Fill(chip, DialogLook.ChipTint, DialogLook.ChipTint);
        float baseline = top + ((Header + faces.Title.CapHeight) / 2);
        DrawSlanted(faces.Title, Heading, new Vector2(left + Units(DialogLook.TitleLeft), baseline), Theme.Bright);
    }

    /// <summary>Diagonal stripes that fade in from the left, the texture of the message box's header.</summary>
    private static void DrawStripes(Rectangle area)
    {
        float step = Units(24);
        float lean = area.Height * Theme.Slant * 2;
        for (float x = area.X + step; x < area.X + area.Width - lean; x += step)
        {
            Color color = DialogLook.Stripes.WithAlpha(DialogLook.Stripes.A * (x - area.X) / area.Width);
            Fill([new(x + lean, area.Y), new(x + lean + (step / 2), area.Y), new(x + (step / 2), area.Y + area.Height), new(x, area.Y + area.Height)],
                color, color);
        }
    }

    private static void DrawButton(RefusalFaces faces, Rectangle button, bool hovered, bool pressed)
    {
        Shape face = Theme.Primary.Face;
        Rectangle at = pressed ? button with { Y = button.Y + 1 } : button;
        Vector2[] outline = Slanted(at);
        Color lift = pressed ? Color.Black.WithAlpha(0.12f) : hovered ? Color.White.WithAlpha(0.18f) : Color.Clear;
        Glow(outline, face.Glow, Units(hovered ? face.GlowWidth * 1.5f : face.GlowWidth));
        Fill(outline, Mix(face.Fill, lift), Mix(face.FillEnd ?? face.Fill, lift));
        Outline(outline, face.Border, Units(face.BorderWidth * 1.5f));
        float width = faces.Caption.Measure(ButtonCaption);
        float baseline = at.Y + ((at.Height + faces.Caption.CapHeight) / 2);
        DrawSlanted(faces.Caption, ButtonCaption, new Vector2(MathF.Round(at.X + ((at.Width - width) / 2)), baseline), Theme.Primary.Ink);
    }

    /// <summary>Draws text leaning by the theme's slant about its baseline, as the game draws its titles.</summary>
    private static void DrawSlanted(RefusalFaces.Face face, string text, Vector2 baselineStart, Color color)
    {
        float top = MathF.Round(baselineStart.Y - face.Ascent);
        Rlgl.DrawRenderBatchActive();
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(new Matrix4x4(1, -Theme.Slant, 0, Theme.Slant * baselineStart.Y, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1));
        Raylib.DrawTextEx(face.Font, text, new Vector2(baselineStart.X, top), face.Size, 0, Paint(color));
        Rlgl.DrawRenderBatchActive();
        Rlgl.PopMatrix();
    }
}
