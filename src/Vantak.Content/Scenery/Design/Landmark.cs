namespace Vantak.Content;

/// <summary>One large thing at a chosen place. Its model's z axis points along the road, before <see cref="Turn"/>.</summary>
public sealed record Landmark
{
    /// <summary>A key of the area's <see cref="Area.Landmarks"/>.</summary>
    public required string Kind { get; init; }

    /// <summary>A place on the ring, in sections: 2.5 is halfway through section 2.</summary>
    public required float At { get; init; }

    /// <summary>Metres right of the centre line.</summary>
    public float Right { get; init; }

    /// <summary>Metres on from there, straight ahead.</summary>
    public float Ahead { get; init; }

    /// <summary>Degrees clockwise.</summary>
    public float Turn { get; init; }

    internal bool SpansRoad => Right == 0 && Ahead == 0;
}
