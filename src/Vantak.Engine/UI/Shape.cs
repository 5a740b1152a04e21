namespace Vantak.Engine;

/// <summary>
/// A panel drawn from geometry, and so crisp at any size. Its colours are multiplied by its image's. Lengths are canvas units.
/// </summary>
public sealed record Shape
{
    public static Shape Plain { get; } = new();

    /// <summary>The colour at the top, or at the left of a <see cref="Horizontal"/> gradient.</summary>
    public Color Fill { get; init; } = Color.White;

    /// <summary>The colour at the other side, when it differs.</summary>
    public Color? FillEnd { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>How far the left edge leans to the right for each unit of height. The shape stays inside its rectangle.</summary>
    public float SlantLeft { get; init; }

    /// <summary>The same for the right edge.</summary>
    public float SlantRight { get; init; }

    /// <summary>
    /// Cuts the top left and bottom right corners off by this much, leaning like slanted text. For panels too tall to slant.
    /// </summary>
    public float Notch { get; init; }

    public float CornerRadius { get; init; }

    public Color Border { get; init; }

    public float BorderWidth { get; init; }

    /// <summary>A soft halo around the outline: a shadow if it is dark.</summary>
    public Color Glow { get; init; }

    public float GlowWidth { get; init; }
}
