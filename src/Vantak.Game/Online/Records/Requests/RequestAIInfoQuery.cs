namespace Vantak;

/// <summary>Asks for an event's opponents.</summary>
public sealed class RequestAIInfoQuery : RequestQueryBase
{
    public int? userId;
    public int? matchId;
    public int? protocolVer;
}
