namespace Vantak.Rooms;

/// <summary>Why a room could not be created or joined.</summary>
public enum RoomError
{
    NotAllowed = 1,
    NameTaken,
    NoSuchRoom,
    Full,
    Closed,
    AlreadyInRoom,
    NoSeatToRejoin,

    /// <summary>This user id holds a seat there as an inactive player: rejoin instead.</summary>
    InactiveInRoom = 32749,
}
