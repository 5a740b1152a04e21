namespace Vantak;

/// <summary>The answer to an uploaded run.</summary>
public sealed class ResponseAwardRankRecode : ResponseQueryBase
{
    public string? recordPath;
    public List<EntityAwardRankResult>? awardList;
}
