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

    /// <summary>
    /// Borders keep as many whole pixels as they have units on the game's full 1920×1080 canvas: scaled to two thirds, the window
    /// library's lines, which it does not smooth, would thin a hairline to one hard pixel.
    /// </summary>
    private const float BorderGrowth = 1 / RefusalLayout.Scale;

    /// <summary>How much farther a button's glow reaches under the pointer.</summary>
    private const float HoverGlowGrowth = 1.5f;

    /// <summary>The backdrop's strips of light, like the showroom's lamps behind the game's menus.</summary>
    private const float LightStripPixels = 4;

    private static readonly Color LightStrip = Theme.Nitro.WithAlpha(0.16f);

    /// <summary>Where the strips of light meet the window's bottom edge, in its widths.</summary>
    private static readonly float[] LightStripFeet = [0.18f, 0.46f, 0.83f];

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
        foreach (float foot in LightStripFeet)
        {
            float left = window.X * foot;
            Fill([new(left + lean, 0), new(left + lean + LightStripPixels, 0), new(left + LightStripPixels, window.Y), new(left, window.Y)],
                LightStrip, LightStrip.WithAlpha(0));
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
        Outline(outline, sheet.Border, Units(sheet.BorderWidth * BorderGrowth));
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

    /// <summary>The slanted stripes at the header's right-hand end, which fade in from the left.</summary>
    private static void DrawStripes(Rectangle area)
    {
        (float height, float bottom) = (area.Height, area.Y + area.Height);
        (float lean, float width) = (height * DialogLook.StripeLean, height * DialogLook.StripeWidth);
        foreach (float foot in DialogLook.StripeFeet())
        {
            float left = area.X + (foot * height);
            // A stripe is a few pixels wide: it takes the fade at its middle.
            float middle = (left - area.X + ((lean + width) / 2)) / area.Width;
            Color color = DialogLook.Stripes.WithAlpha(DialogLook.Stripes.A * middle);
            Fill([new(left + lean, area.Y), new(left + lean + width, area.Y), new(left + width, bottom), new(left, bottom)], color, color);
        }
    }

    private static void DrawButton(RefusalFaces faces, Rectangle button, bool hovered, bool pressed)
    {
        Shape face = Theme.Primary.Face;
        Rectangle at = pressed ? button with { Y = button.Y + 1 } : button;
        Vector2[] outline = Slanted(at);
        Color lift = pressed ? Color.Black.WithAlpha(0.12f) : hovered ? Color.White.WithAlpha(0.18f) : Color.Clear;
        Glow(outline, face.Glow, Units(hovered ? face.GlowWidth * HoverGlowGrowth : face.GlowWidth));
        Fill(outline, Mix(face.Fill, lift), Mix(face.FillEnd ?? face.Fill, lift));
        Outline(outline, face.Border, Units(face.BorderWidth * BorderGrowth));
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
