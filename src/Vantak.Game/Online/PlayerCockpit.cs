/*
 * Answers each property lookup with null, so callers need a fallback value of their own.
 */
namespace Vantak;

public class PlayerCockpit : Component
{
    public static PlayerCockpit Instance { get; set; } = null!;

    public object? GetCustomProperties(RoomPlayer player, PlayerProperties p) => null;

    public void UpdateRaceResult(float totalTime, int n2oCount, int crashCount)
    {
    }
}
