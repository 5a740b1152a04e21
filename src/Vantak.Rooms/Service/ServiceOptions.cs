namespace Vantak.Rooms;

/// <summary>The only scenes and templates that players may make each other load.</summary>
public sealed record ServiceOptions(IReadOnlyCollection<string> Scenes, IReadOnlyCollection<string> Templates)
{
    /// <summary>Room properties that only the master client may change, because they decide the match.</summary>
    public IReadOnlyCollection<string> MasterProperties { get; init; } = [];
}
