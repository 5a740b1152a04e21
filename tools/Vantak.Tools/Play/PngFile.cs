/*
 * Saves an engine picture as a PNG file, with ToBitmap first copying its pixels into the top-down
 * row order of a bitmap.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantak.Tools;

public static class PngFile
{
    public static void Write(Texture picture, string path)
    {
        using SKBitmap bitmap = ToBitmap(picture);
        // A bare name such as a.png has an empty directory part, which CreateDirectory refuses;
        // the full path has a real one.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public static SKBitmap ToBitmap(Texture picture)
    {
        var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        Span<Color32> target = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        for (int row = 0; row < picture.Height; row++)
        {
            // The texture starts with its lowest row, the bitmap with its highest: at a height of
            // 3, row 0 goes to row 2.
            picture.Pixels.AsSpan(row * picture.Width, picture.Width).CopyTo(target[((picture.Height - 1 - row) * picture.Width)..]);
        }

        return bitmap;
    }
}
