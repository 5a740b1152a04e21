namespace Vantak;

/// <summary>Claims an event's prize.</summary>
public sealed class RequestGetAwardQuery : RequestQueryBase
{
    public int? userId;
    public int? matchId;
    public string? userName;
    public string? realName;
    public string? phoneNum;
    public int? protocolVer;
}
