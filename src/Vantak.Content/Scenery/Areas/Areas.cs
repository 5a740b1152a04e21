namespace Vantak.Content;

internal static class Areas
{
    /// <summary>By the name that a track's file gives as its "area".</summary>
    public static IReadOnlyDictionary<string, Area> ByName { get; } = new Dictionary<string, Area>
    {
        ["harbour"] = new Harbour(),
        ["downtown"] = new Downtown(),
        ["neon"] = new NeonQuarter(),
        ["coast"] = new Coast(),
        ["mountain"] = new MountainTown(),
    };
}
