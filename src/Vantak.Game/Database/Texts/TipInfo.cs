namespace Vantak;

/// <summary>The string id of a loading tip.</summary>
public sealed class TipInfo(int tipId)
{
    public int tipId = tipId;
}
