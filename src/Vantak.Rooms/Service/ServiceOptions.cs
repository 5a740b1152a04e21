namespace Vantak.Rooms;

/// <summary>The only scenes and templates that players may make each other load.</summary>
public sealed record ServiceOptions(IReadOnlyCollection<string> Scenes, IReadOnlyCollection<string> Templates)
{
    /// <summary>Room properties that only the master client may change, because they decide the match.</summary>
    public IReadOnlyCollection<string> MasterProperties { get; init; } = [];

    /// <summary>
    /// What the properties of a room that is still gathering its players match, as a lobby filter such as <c>C0 = 'IDLE'</c>. Such a
    /// room keeps no seat for a player who drops, since nothing has begun that the player could come back to; null for no room.
    /// </summary>
    public string? Gathering { get; init; }
}
