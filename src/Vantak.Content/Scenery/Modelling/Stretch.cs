namespace Vantak.Content;

/// <summary>One side of the road between two ring distances. <paramref name="Side"/> is -1 for the left and 1 for the right.</summary>
internal readonly record struct Stretch(float From, float To, int Side)
{
    public float Length => To - From;

    public float Middle => (From + To) / 2;

    public bool Contains(float distance, int side) => side == Side && distance >= From && distance <= To;

    /// <summary>The middles of equal parts that are about <paramref name="spacing"/> long.</summary>
    public IEnumerable<float> Every(float spacing) => Parts(spacing).Select(part => part.Middle);

    public IEnumerable<Stretch> Parts(float length)
    {
        (Stretch whole, int count) = (this, Math.Max(1, (int)MathF.Round(Length / length)));
        return Enumerable.Range(0, count)
            .Select(i => whole with { From = whole.From + whole.Length * i / count, To = whole.From + whole.Length * (i + 1) / count });
    }

    /// <summary>What is left of it without the others.</summary>
    public IEnumerable<Stretch> Without(IEnumerable<Stretch> others)
    {
        (Stretch whole, float from) = (this, From);
        foreach (Stretch other in others.Where(other => other.Side == whole.Side && other.From < whole.To).OrderBy(other => other.From))
        {
            if (other.From > from + 1)
            {
                yield return this with { From = from, To = other.From };
            }

            from = MathF.Max(from, other.To);
        }

        if (To > from + 1)
        {
            yield return this with { From = from };
        }
    }
}
