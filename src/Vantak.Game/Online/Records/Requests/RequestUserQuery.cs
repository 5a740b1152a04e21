namespace Vantak;

/// <summary>Asks for a list of users.</summary>
public sealed class RequestUserQuery : RequestQueryBase
{
    public int? userId;
    public int? queryType;
}
