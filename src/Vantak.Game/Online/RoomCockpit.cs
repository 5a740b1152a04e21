namespace Vantak;

public class RoomCockpit : Component
{
    public static RoomCockpit Instance { get; set; } = null!;

    public int GetRoomID() => 0;
}
