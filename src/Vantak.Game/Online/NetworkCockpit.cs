namespace Vantak;

public class NetworkCockpit : Component
{
    /// <summary>Null until online play has begun.</summary>
    public static NetworkCockpit? Instance { get; set; }

    public bool IsOnline { get; set; }

    public string? UserId => null;

    public string? BackMsg => null;

    public void CheckRaceFinish()
    {
    }

    public void Back2Menu(string message) => GeneralManagement.Instance.ReturnToRoot(Back2Root.ONLINE);
}
