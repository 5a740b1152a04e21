namespace Vantak.Content;

/// <summary>
/// The pictures that one track uses, packed in one texture as they are asked for: each goes as low as it can, then as far left, on
/// the outline that those before it left.
/// </summary>
internal sealed class PictureAtlas
{
    private const int Size = 2048;

    /// <summary>The texture's height is a multiple of this, so that its mipmaps halve evenly.</summary>
    private const int RowStep = 128;

    /// <summary>A picture's edge goes on for so many pixels, for the sake of its mipmaps.</summary>
    private const int Margin = 4;

    private readonly Dictionary<Picture, (int X, int Y)> places = new(ReferenceEqualityComparer.Instance);

    /// <summary>The top of what is packed, from left to right: where each stretch of it starts, and how high it is.</summary>
    private readonly List<(int X, int Top)> outline = [(0, 0)];

    private int PackedHeight => outline.Max(stretch => stretch.Top);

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
        int rows = Math.Max(1, (PackedHeight + RowStep - 1) / RowStep) * RowStep;
        var atlas = new Texture(Size, rows) { Name = "Pictures", KeepsPixels = false };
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
        (int X, int Y, int Index)? best = null;
        for (int i = 0; i < outline.Count && outline[i].X + width <= Size; i++)
        {
            int y = TopOver(i, outline[i].X + width);
            if (best is not { } found || y < found.Y)
            {
                best = (outline[i].X, y, i);
            }
        }

        if (best is not { } place || place.Y + height > Size)
        {
            throw new InvalidOperationException("The track's pictures overfill their atlas.");
        }

        Raise(place.Index, place.X + width, place.Y + height);
        return (place.X, place.Y);
    }

    /// <summary>The highest top among the stretches from <paramref name="first"/> that start before <paramref name="end"/>.</summary>
    private int TopOver(int first, int end)
    {
        int top = 0;
        for (int i = first; i < outline.Count && outline[i].X < end; i++)
        {
            top = Math.Max(top, outline[i].Top);
        }

        return top;
    }

    /// <summary>Lifts the outline to <paramref name="top"/> from the stretch <paramref name="first"/> up to <paramref name="end"/>.</summary>
    private void Raise(int first, int end, int top)
    {
        int last = first;
        while (last + 1 < outline.Count && outline[last + 1].X < end)
        {
            last++;
        }

        // What the picture leaves uncovered of the last stretch it lies on starts again at its end.
        if (end < Size && (last + 1 == outline.Count || outline[last + 1].X > end))
        {
            outline.Insert(last + 1, (end, outline[last].Top));
        }

        outline.RemoveRange(first + 1, last - first);
        outline[first] = (outline[first].X, top);
    }
}
