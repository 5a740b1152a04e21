namespace Vantak.Engine;

/// <summary>The window's drawable area.</summary>
public static class Screen
{
    private static bool neverSleeps;

    public static event Action? Resized;

    /// <summary>In pixels.</summary>
    public static int Width { get; private set; } = 1920;

    /// <summary>In pixels.</summary>
    public static int Height { get; private set; } = 1080;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>False in a run that draws nothing, where what is only looked at need not be made.</summary>
    public static bool HasWindow => GameLoop.Options.Graphics is not null;

    /// <summary>
    /// True keeps the display awake where the host can; false gives the system's own setting back. The engine's shutdown does so
    /// first, and what its destruction hooks create cannot take it again.
    /// </summary>
    public static bool NeverSleeps
    {
        get => neverSleeps;
        set
        {
            if (value != neverSleeps && !(value && GameLoop.IsShuttingDown))
            {
                neverSleeps = value;
                GameLoop.Options.DisplaySleep?.KeepAwake(value);
            }
        }
    }

    /// <summary>The host calls it. A minimised window's empty size is ignored.</summary>
    public static void Resize(int width, int height)
    {
        if (width > 0 && height > 0 && (width, height) != (Width, Height))
        {
            (Width, Height) = (width, height);
            Resized?.Invoke();
        }
    }
}
