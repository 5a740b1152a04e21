namespace Vantak.Content;

/// <summary>The pictures that one track uses, packed on shelves in one texture.</summary>
internal sealed class PictureAtlas
{
    private const int Size = 2048;

    /// <summary>The texture's height is a multiple of this, so that its mipmaps halve evenly.</summary>
    private const int RowStep = 128;

    /// <summary>A picture's edge goes on for so many pixels, for the sake of its mipmaps.</summary>
    private const int Margin = 4;

    private readonly Dictionary<Picture, (int X, int Y)> places = new(ReferenceEqualityComparer.Instance);
    private readonly List<(int Y, int Height, int Used)> shelves = [];

    private int ShelvedHeight => shelves.Sum(shelf => shelf.Height);

    /// <summary>The picture's place in widths of the texture, also upwards: the texture is only as high as it has to be.</summary>
    public Rect AreaOf(Picture picture)
    {
        if (!places.TryGetValue(picture, out (int X, int Y) place))
        {
            places[picture] = place = Reserve(picture.Width + 2 * Margin, picture.Height + 2 * Margin);
        }

        return new Rect(new Vector2(place.X + Margin, place.Y + Margin) / Size, new Vector2(picture.Width, picture.Height) / Size);
    }

    public Texture Paint()
    {
        var atlas = new Texture(Size, (ShelvedHeight / RowStep + 1) * RowStep) { Name = "Pictures", KeepsPixels = false };
        Color32[] pixels = atlas.Pixels;
        Parallel.ForEach(places, entry =>
        {
            (int width, int height, Action<Easel> paint) = entry.Key;
            Color32[] painted = Easel.Paint(width, height, new Vector2(width, height), paint, seed: entry.Value.X + entry.Value.Y);
            for (int y = 0; y < height + 2 * Margin; y++)
            {
                int row = Math.Clamp(y - Margin, 0, height - 1) * width;
                for (int x = 0; x < width + 2 * Margin; x++)
                {
                    pixels[(entry.Value.Y + y) * Size + entry.Value.X + x] = painted[row + Math.Clamp(x - Margin, 0, width - 1)];
                }
            }
        });
        return atlas;
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        int index = shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Used + width <= Size);
        if (index < 0)
        {
            int top = ShelvedHeight;
            index = top + height <= Size
                ? shelves.Count
                : throw new InvalidOperationException("The track's pictures overfill their atlas.");
            shelves.Add((top, height, 0));
        }

        (int y, int shelfHeight, int used) = shelves[index];
        shelves[index] = (y, shelfHeight, used + width);
        return (used, y);
    }
}
