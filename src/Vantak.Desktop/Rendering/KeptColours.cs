namespace Vantak.Desktop;

/// <summary>
/// The colours that a kept picture was drawn with, in the order its draws take them. The picture stands for colours that lie in the
/// half step centred on those (<see cref="Seen.Within"/>), measured from the values it was drawn with rather than in fixed steps, so
/// that a lamp that brightens as the camera turns is drawn again once it has moved far enough since, not each time it crosses a step,
/// and a picture drawn again for any other reason starts from its colours as they are then.
/// </summary>
internal sealed class KeptColours
{
    private readonly List<Vector4> kept = [];

    /// <summary>Rises each time the colours move on, so that a digest of a picture tells apart the colours it was drawn with.</summary>
    public int Generation { get; private set; }

    /// <summary>Keeps the colours while each of <paramref name="now"/> lies in the half step around its own; otherwise moves on to them.</summary>
    public void Follow(List<Vector4> now)
    {
        if (!AllWithin(now))
        {
            Take(now);
            Generation++;
        }
    }

    /// <summary>The picture has been drawn with these.</summary>
    public void Take(List<Vector4> drawnWith)
    {
        kept.Clear();
        kept.AddRange(drawnWith);
    }

    private bool AllWithin(List<Vector4> now)
    {
        if (now.Count != kept.Count)
        {
            return false;
        }

        for (int i = 0; i < now.Count; i++)
        {
            if (!Seen.Within(kept[i], now[i]))
            {
                return false;
            }
        }

        return true;
    }
}
