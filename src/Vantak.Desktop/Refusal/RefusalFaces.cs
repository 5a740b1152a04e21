using Raylib_cs;
using Vantak.Content;
using Font = Raylib_cs.Font;

namespace Vantak.Desktop;

/// <summary>Inter in the weights and sizes of the message box, holding the letters that it shows, read by the window library.</summary>
internal sealed class RefusalFaces : IDisposable
{
    /// <summary>Inter's capitals, the space above them, and the whole height of a line, in ems. The window library sizes letters by the last.</summary>
    private const float CapHeight = 0.727f;
    private const float Ascent = 0.969f;
    private const float LineSpan = 1.21f;

    /// <param name="shown">Every letter to be drawn beyond plain ASCII may be in it.</param>
    public RefusalFaces(string shown)
    {
        int[] letters = [.. Enumerable.Range(' ', '~' - ' ' + 1).Concat(shown.EnumerateRunes().Select(rune => rune.Value)).Distinct()];
        Body = Load(FontWeight.Medium, RefusalLayout.Units(Theme.Body.Format.Size), letters);
        Title = Load(FontWeight.Bold, RefusalLayout.Units(Theme.Heading.Format.Size), letters);
        Caption = Load(FontWeight.Bold, RefusalLayout.Units(Theme.Subheading.Format.Size), letters);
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

    /// <summary>A typeface at a size in pixels to the em.</summary>
    public readonly record struct Face(Font Font, float Em)
    {
        /// <summary>The size that the window library is given.</summary>
        public float Size => MathF.Round(Em * LineSpan);

        public float CapHeight => Em * RefusalFaces.CapHeight;

        /// <summary>From the top of a line to its baseline.</summary>
        public float Ascent => Em * RefusalFaces.Ascent;

        public float Measure(string text) => Raylib.MeasureTextEx(Font, text, Size, 0).X;
    }
}
