namespace Vantak.Engine;

public enum BlendMode
{
    /// <summary>Writes depth and is drawn first, front to back. The others only test depth and are drawn back to front.</summary>
    Opaque,
    Alpha,

    /// <summary>Adds the colour, weighted by its alpha.</summary>
    Additive,
    Multiply,
}
