namespace Vantak;

/// <summary>What the profile holds about the player's account on a game server.</summary>
public static class OnlineSettings
{
    public const string KEY_USERID = "OL_USERID";

    public static int? UserID => int.TryParse(KeyValueStore.GetString(KEY_USERID), out int id) ? id : null;
}
