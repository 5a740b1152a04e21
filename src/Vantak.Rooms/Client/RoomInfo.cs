namespace Vantak.Rooms;

/// <summary>A room as a lobby lists it, with its lobby-visible properties.</summary>
public record RoomInfo(string Name, PropertyTable Properties, int MaxPlayers)
{
    public virtual int PlayerCount { get; init; }

    /// <summary>Marks an entry that withdraws an earlier one. This service answers each query whole, so it never sets it.</summary>
    public bool RemovedFromList { get; init; }
}
