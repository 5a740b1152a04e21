/*
 * Carries a room member's changeable nickname and an inactivity flag fixed at construction.
 */
namespace Vantak;

public class RoomPlayer
{
    public string NickName { get; set; } = "";

    public bool IsInactive { get; init; }
}
