namespace Vantak.Content;

/// <summary>What lines a run of sections.</summary>
public sealed record District
{
    /// <summary>The kind that every area knows: the sea comes up to the road.</summary>
    public const string Water = "water";

    /// <summary><see cref="Water"/> or a key of the area's <see cref="Area.Districts"/>.</summary>
    public required string Kind { get; init; }

    /// <summary>A place on the ring, in sections: 2.5 is halfway through section 2.</summary>
    public required float From { get; init; }

    public required float To { get; init; }

    public RoadSides Side { get; init; }
}
