namespace Vantak;

/// <summary>The room that the player is in.</summary>
public class RoomCockpit
{
    public static RoomCockpit Instance { get; } = new();

    /// <summary>The id of the room's level.</summary>
    public int GetRoomID() => 0;
}
