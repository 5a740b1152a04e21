/*
 * Answers online requests without any network traffic: Connect and JoinAndCreateRoom report
 * failure with an empty message through a callback before they return, and Back2Menu returns to
 * the online root.
 */
namespace Vantak;

public class NetworkCockpit : Component
{
    /// <summary>Null until online play has begun.</summary>
    public static NetworkCockpit? Instance { get; set; }

    public bool IsOnline { get; set; }

    public string? UserId => null;

    public string? BackMsg => null;

    public void Connect(Action<bool, string> afterConnect) => afterConnect(false, "");

    public void Disconnect(Action? afterDisConnect) => afterDisConnect?.Invoke();

    /// <summary>
    /// Only the join callback runs; afterCreateRoom is never invoked.
    /// </summary>
    public void JoinAndCreateRoom(string filter, Action<bool, string> afterJoinRoom, Action<bool, string> afterCreateRoom) =>
        afterJoinRoom(false, "");

    public void CheckRaceFinish()
    {
    }

    public void Back2Menu(string message) => GeneralManagement.Instance.ReturnToRoot(Back2Root.ONLINE);
}
