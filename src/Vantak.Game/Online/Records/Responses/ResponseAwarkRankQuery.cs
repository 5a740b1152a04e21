namespace Vantak;

/// <summary>A page of an event's ranking.</summary>
public sealed class ResponseAwarkRankQuery : ResponseQueryBase
{
    public List<EntityAwardRankItem>? rankList;
}
