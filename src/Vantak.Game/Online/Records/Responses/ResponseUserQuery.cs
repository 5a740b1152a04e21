namespace Vantak;

/// <summary>A page of users.</summary>
public sealed class ResponseUserQuery : ResponseQueryBase
{
    public List<EntityUserInfo>? userList;
}
