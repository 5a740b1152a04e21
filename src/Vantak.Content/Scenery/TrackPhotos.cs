using SkiaSharp;

namespace Vantak.Content;

/// <summary>
/// The tracks' pictures in the menus: stills that <c>vantak-tools views --photos</c> takes. Each is read when first shown.
/// </summary>
public static class TrackPhotos
{
    private const string Folder = "art/tracks";
    private const string Extension = ".webp";

    public static SKSizeI Size { get; } = new(1024, 576);

    public static string FileNameOf(string sceneName) => $"pic_{sceneName.ToLowerInvariant()}{Extension}";

    internal static void AddTo(SpriteAtlas atlas)
    {
        foreach (string name in ContentFiles.Names(Folder, Extension))
        {
            Sprite sprite = Sprite.Drawn(new Vector2(Size.Width, Size.Height), canvas =>
            {
                using var photo = SKImage.FromEncodedData(ContentFiles.PathOf($"{Folder}/{name}{Extension}"));
                canvas.DrawImage(photo, SKRect.Create(Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            });
            sprite.LargestSide = Size.Width;
            atlas.Add(name, sprite);
        }
    }
}
