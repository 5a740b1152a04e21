namespace Vantak.Content;

/// <summary>The nose or the tail. Lengths are metres.</summary>
public sealed record EndDesign
{
    /// <summary>How far the corners lie behind the middle.</summary>
    public required float Sweep { get; init; }

    /// <summary>The radius of the edge around the face.</summary>
    public required float Round { get; init; }

    /// <summary>How far the face is set back, by height.</summary>
    public required Spline Profile { get; init; }

    /// <summary>A name in <see cref="TrimShapes.HeadLamps"/> or <see cref="TrimShapes.TailLamps"/>.</summary>
    public required string Lamps { get; init; }

    /// <summary>The lamps' inner edge, outer edge, lower edge and upper edge.</summary>
    public required IReadOnlyList<float> LampBox { get; init; }

    /// <summary>A name in <see cref="TrimShapes.Grilles"/> or <see cref="TrimShapes.Valances"/>.</summary>
    public required string Openings { get; init; }

    /// <summary>The height up to which the openings reach.</summary>
    public required float OpeningsTop { get; init; }

    /// <summary>Where the right-hand lamp shines from, seen from the front or the rear.</summary>
    public Vector2 LampCenter => new(Maths.Lerp(MathF.Max(LampBox[0], 0.4f), LampBox[1], 0.5f), (LampBox[2] + LampBox[3]) / 2);
}
