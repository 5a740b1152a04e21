namespace Vantak;

/// <summary>The steps of a match. On the wire each is its name, except that <see cref="FINISHED"/> is its number.</summary>
public enum RoomStatus
{
    IDLE,
    FULL,
    LOADED,
    READY,
    FINISHED,

    /// <summary>No room, or no readable status. It is never written.</summary>
    INVALID,
}
