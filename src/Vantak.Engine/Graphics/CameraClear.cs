namespace Vantak.Engine;

/// <summary>What a camera starts its picture from.</summary>
public enum CameraClear
{
    /// <summary>The atmosphere's sky, or the background colour where it has none.</summary>
    Sky,
    Color,

    /// <summary>The earlier cameras' picture, with the depth forgotten.</summary>
    Depth,

    /// <summary>The earlier cameras' picture and depth.</summary>
    Nothing,
}
