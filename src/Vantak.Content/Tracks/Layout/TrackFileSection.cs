namespace Vantak.Content;

/// <summary>
/// One entry of a track file: exactly one of <see cref="Straight"/>, <see cref="Left"/> and <see cref="Right"/> is given.
/// </summary>
public sealed record TrackFileSection
{
    /// <summary>The length of a straight.</summary>
    public float? Straight { get; init; }

    /// <summary>The angle of a left turn.</summary>
    public float? Left { get; init; }

    /// <summary>The angle of a right turn.</summary>
    public float? Right { get; init; }

    /// <summary>The radius of a turn's centre line.</summary>
    public float Radius { get; init; }

    /// <summary>The height that a straight gains; negative when it falls.</summary>
    public float Rise { get; init; }

    /// <summary>Marks one of the two straights that are lengthened or shortened until the ring closes.</summary>
    public bool Free { get; init; }

    /// <summary>The grade, 0 to 4, of the drift zone on this section. Neighbours of the same grade form one zone.</summary>
    public int? Zone { get; init; }

    /// <summary>What stands over the road. Neighbours of the same kind form one stretch.</summary>
    public CoverKind? Cover { get; init; }

    /// <summary>The change of heading, positive to the right.</summary>
    internal float Turn => (Right ?? 0) - (Left ?? 0);
}
