namespace Vantak;

/// <summary>The list of events.</summary>
public sealed class ResponseAwardRank : ResponseQueryBase
{
    /// <summary>The server's own time.</summary>
    public long? curDate;

    public List<EntityAwardRank>? matchList;
}
