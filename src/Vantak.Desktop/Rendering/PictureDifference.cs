namespace Vantak.Desktop;

/// <summary>Where a kept picture differs from one drawn anew by more than what the digest lets pass, and what changed.</summary>
internal static class PictureDifference
{
    /// <summary>
    /// The first pixel of <paramref name="fresh"/> whose channels do not all lie within a step of the range of the kept pixel and its
    /// eight neighbours: a colour that moved by less than <see cref="Seen"/>'s step, or a view or a flare that moved by less than a
    /// pixel, stays within it. Null where there is none. Both hold RGBA, four bytes a pixel, row by row.
    /// </summary>
    public static (int X, int Y)? Find(ReadOnlySpan<byte> kept, ReadOnlySpan<byte> fresh, int width, int height)
    {
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int at = 4 * ((y * width) + x);
                if (kept.Slice(at, 4).SequenceEqual(fresh.Slice(at, 4)))
                {
                    continue;
                }

                for (int channel = 0; channel < 4; channel++)
                {
                    if (!WithinNeighbours(kept, fresh[at + channel], x, y, channel, width, height))
                    {
                        return (x, y);
                    }
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Names the first input that differs between the two lists, in the order the draws were given them, passing over meshes built
    /// for the view where anything else differs: those change with every move of the view that the kept picture stands for.
    /// </summary>
    public static string FirstChanged(IReadOnlyList<BoundInput> kept, IReadOnlyList<BoundInput> now)
    {
        if (kept.Count != now.Count)
        {
            return $"the draws were given {now.Count} inputs, not {kept.Count}";
        }

        foreach (bool meshesForTheView in (ReadOnlySpan<bool>)[false, true])
        {
            for (int i = 0; i < kept.Count; i++)
            {
                if (kept[i] == now[i] || (kept[i].Name == BoundInput.MeshForTheView) != meshesForTheView)
                {
                    continue;
                }

                return kept[i].Owner == now[i].Owner && kept[i].Name == now[i].Name
                    ? $"{now[i].Describe()} changed"
                    : $"{now[i].Describe()} came where {kept[i].Describe()} was";
            }
        }

        return "none of the inputs that the draws are given changed, so something else that the picture shows did";
    }

    private static bool WithinNeighbours(ReadOnlySpan<byte> kept, byte value, int x, int y, int channel, int width, int height)
    {
        int low = 255, high = 0;
        for (int row = Math.Max(y - 1, 0); row <= Math.Min(y + 1, height - 1); row++)
        {
            for (int column = Math.Max(x - 1, 0); column <= Math.Min(x + 1, width - 1); column++)
            {
                byte neighbour = kept[(4 * ((row * width) + column)) + channel];
                (low, high) = (Math.Min(low, neighbour), Math.Max(high, neighbour));
            }
        }

        return value >= low - 1 && value <= high + 1;
    }
}
