namespace Vantak.Rooms;

/// <summary>The only scenes and templates that players may make each other load.</summary>
public sealed record ServiceOptions(IReadOnlyCollection<string> Scenes, IReadOnlyCollection<string> Templates);
