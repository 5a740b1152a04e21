using Vantak.Desktop;

namespace Vantak.Tools;

/// <summary>How a <see cref="GameDriver"/> runs the game.</summary>
public sealed record PlayOptions
{
    /// <summary>Null for a fresh folder that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Null for no window.</summary>
    public WindowSize? Window { get; init; }

    public int Seed { get; init; }

    /// <summary>Where to write what the speakers would play, as a WAV file. Without it no sound is made.</summary>
    public Stream? Recording { get; init; }

    public Pace Pace { get; init; }

    /// <summary>Whether the renderer checks each kept 3D picture against one drawn anew (<see cref="GlRenderer.ChecksKeptPictures"/>).</summary>
    public bool ChecksKeptPictures { get; init; }
}
