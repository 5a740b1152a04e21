namespace Vantak.Engine;

/// <summary>What an image does with a sprite of other proportions than its rectangle.</summary>
public enum SpriteFit
{
    /// <summary>Fills the rectangle; a sprite with a border keeps its corners.</summary>
    Stretch,

    /// <summary>Shows the whole sprite, undistorted.</summary>
    Contain,

    /// <summary>Fills the rectangle undistorted, and crops the rest.</summary>
    Cover,
}
