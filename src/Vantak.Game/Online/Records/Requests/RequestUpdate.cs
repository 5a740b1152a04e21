namespace Vantak;

/// <summary>Uploads the user's changes and level records.</summary>
public sealed class RequestUpdate
{
    public RequestUserUpdate? user;
    public EntityRecord[]? records;
}
