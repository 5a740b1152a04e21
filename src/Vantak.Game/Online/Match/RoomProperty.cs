namespace Vantak;

/// <summary>The properties of a match room. A member's name is its key on the wire.</summary>
public enum RoomProperty
{
    /// <summary>The <see cref="RoomStatus"/>.</summary>
    C0,

    /// <summary>The level's id.</summary>
    C1,

    /// <summary>The tier.</summary>
    C2,
    MaxPlayer,
    CountDown,
    AICount,
}
