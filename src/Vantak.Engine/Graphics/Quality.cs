namespace Vantak.Engine;

/// <summary>How much the renderer spends on a picture.</summary>
public static class Quality
{
    public const int Fastest = 0;
    public const int Normal = 1;

    /// <summary>For a hardware graphics processor.</summary>
    public const int High = 2;

    public static int Level { get; set; } = Normal;

    /// <summary>The size of the 3D picture against the window's, up to 1. The UI is always drawn at full size.</summary>
    public static float RenderScale { get; set; } = 1;
}
