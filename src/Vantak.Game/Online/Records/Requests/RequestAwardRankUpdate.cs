namespace Vantak;

/// <summary>Sends the user's changes and asks for the list of events in one exchange.</summary>
public sealed class RequestAwardRankUpdate : RequestQueryBase
{
    public RequestUserUpdate? userUpdateReq;
    public RequestAwardRankQuery? matchQueryReq;
}
