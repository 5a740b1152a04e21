namespace Vantak.Rooms;

/// <summary>How a new room behaves. It ends once it has no player, neither active nor with a seat kept for <see cref="PlayerTtl"/>.</summary>
public sealed record RoomOptions
{
    public int MaxPlayers { get; init; } = 2;

    public bool IsOpen { get; init; } = true;

    public bool IsVisible { get; init; } = true;

    /// <summary>Seconds for which a dropped player's seat is kept.</summary>
    public int PlayerTtl { get; init; }

    public PropertyTable Properties { get; init; } = [];

    /// <summary>The properties that the lobby shows and filters by.</summary>
    public IReadOnlyList<string> LobbyKeys { get; init; } = [];
}
