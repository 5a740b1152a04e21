namespace Vantak;

/// <summary>Answers a <see cref="RequestUserUpdate"/>.</summary>
public sealed class ResponseUserUpdate
{
    public int? status;
    public int? userId;
}
