namespace Vantak.Engine;

/// <summary>How an image shows only a part of itself.</summary>
public enum FillMethod
{
    None,

    /// <summary>From the left; reversed, from the right.</summary>
    Horizontal,

    /// <summary>From the bottom; reversed, from the top.</summary>
    Vertical,

    /// <summary>Clockwise about the middle; reversed, anticlockwise.</summary>
    Radial,
}
