namespace Vantak.Engine;

/// <summary>What the host gives the engine.</summary>
public sealed record EngineOptions
{
    /// <summary>Where the profile, recordings and logs live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The calendar.</summary>
    public required TimeProvider Calendar { get; init; }

    public int Seed { get; init; }

    /// <summary>Off on a stepped clock, where a run must not depend on how fast another thread is.</summary>
    public bool UsesWorkerThreads { get; init; }

    /// <summary>Null where there is no window.</summary>
    public IGraphicsDevice? Graphics { get; init; }

    /// <summary>Null where the display is not the game's to keep awake.</summary>
    public IDisplaySleep? DisplaySleep { get; init; }

    /// <summary>The first size of the screen, in pixels.</summary>
    public (int Width, int Height) ScreenSize { get; init; } = (1920, 1080);
}
