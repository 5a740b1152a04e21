namespace Vantak.Content;

/// <summary>The greenhouse. Places run from 0 at the nose to 1 at the tail.</summary>
public sealed record CabinDesign
{
    /// <summary>The height of the centre line by place, from the foot of the windscreen to where the roof meets the deck again.</summary>
    public required Spline Roof { get; init; }

    /// <summary>The place of the windscreen's upper edge.</summary>
    public required float Header { get; init; }

    /// <summary>The places of the rear window's two edges.</summary>
    public required IReadOnlyList<float> RearWindow { get; init; }

    /// <summary>The place where the side glass ends, at its top.</summary>
    public required float Quarter { get; init; }

    /// <summary>How much further back the side glass ends at its foot.</summary>
    public float QuarterLean { get; init; }

    /// <summary>The places of the pillars between side windows.</summary>
    public IReadOnlyList<float> Pillars { get; init; } = [];

    /// <summary>The share of the width between the shoulders that the cabin stands on, at its front and at its rear.</summary>
    public IReadOnlyList<float> Footing { get; init; } = [1, 0.95f];

    /// <summary>Metres that the sides lean in for each metre of height.</summary>
    public float Tumblehome { get; init; } = 0.45f;

    /// <summary>Metres that the roof's edge lies below its middle.</summary>
    public float Crown { get; init; } = 0.06f;
}
