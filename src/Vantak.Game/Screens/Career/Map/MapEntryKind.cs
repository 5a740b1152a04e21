namespace Vantak;

/// <summary>One of the five chapters that every area of the map has.</summary>
/// <param name="Name">With the area's number, what the names of the entry's widgets end in.</param>
/// <param name="ChapterOffset">With the area's number added, the chapter's id.</param>
public sealed record MapEntryKind(string Name, int ChapterOffset)
{
    public static MapEntryKind Chapter { get; } = new("Chapter", 0);

    public static MapEntryKind Drift { get; } = new("Drift", 5);

    public static MapEntryKind Boss { get; } = new("Boss", 10);

    public static MapEntryKind Class { get; } = new("Class", 15);

    public static MapEntryKind Special { get; } = new("Special", 20);

    /// <summary>In the order of an area's actions.</summary>
    public static IReadOnlyList<MapEntryKind> All { get; } = [Chapter, Drift, Boss, Special, Class];
}
