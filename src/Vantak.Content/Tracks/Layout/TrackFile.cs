using System.Text.Json;

namespace Vantak.Content;

/// <summary>A track as it is written in content/tracks. Lengths are metres along the centre line, angles are degrees.</summary>
public sealed record TrackFile
{
    /// <summary>From barrier to barrier.</summary>
    public required float Width { get; init; }

    /// <summary>The direction of the first section, clockwise from +z. It turns the whole track, and with it the mini-map.</summary>
    public float Heading { get; init; }

    /// <summary>How far into the first section the start line lies.</summary>
    public required float Start { get; init; }

    /// <summary>How bright the open road is.</summary>
    public TrackLight Light { get; init; }

    /// <summary>The ring, in the authored direction.</summary>
    public required IReadOnlyList<TrackFileSection> Sections { get; init; }

    /// <summary>Read by the scenery builder alone.</summary>
    public JsonElement Scenery { get; init; }
}
