namespace Vantak;

/// <summary>Asks for an event's ranking.</summary>
public sealed class RequestMatchRank : RequestQueryBase
{
    public int? userId;
    public int? matchId;
    public int? protocolVer;
}
