namespace Vantak;

/// <summary>A game server's answer to one uploaded <see cref="EntityRecord"/>.</summary>
public sealed class ResponseRecordUpdate
{
    public int? status;

    /// <summary>The id that the server gave the record.</summary>
    public int? raceId;
}
