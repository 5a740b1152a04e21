namespace Vantak;

/// <summary>Asks for the list of events.</summary>
public sealed class RequestAwardRankQuery : RequestQueryBase
{
    public int? userId;

    /// <summary>The channel through which the game was distributed.</summary>
    public int? kzChannel;

    public int? protocolVer;
}
