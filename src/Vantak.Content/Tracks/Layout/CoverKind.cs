namespace Vantak.Content;

public enum CoverKind
{
    /// <summary>Closed on both sides, and dark.</summary>
    Tunnel,

    /// <summary>Roofed but open to the side, like an avalanche gallery or an arcade.</summary>
    Gallery,
}
