namespace Vantak.Rooms;

public sealed class RoomPlayer
{
    /// <summary>From 1, in order of joining; kept on a rejoin.</summary>
    public required int ActorNumber { get; init; }

    /// <summary>From 0: the lowest that was free when the player joined.</summary>
    public required int PlayerNumber { get; init; }

    public required string UserId { get; init; }

    public required string NickName { get; init; }

    public bool IsLocal { get; init; }

    /// <summary>Dropped, with the seat still kept.</summary>
    public bool IsInactive { get; internal set; }

    public bool HasRejoined { get; internal set; }

    public PropertyTable Properties { get; } = [];

    internal int Writes { get; set; }
}
