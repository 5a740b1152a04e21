namespace Vantak.Desktop;

/// <summary>What a <see cref="GpuHolding"/> is a copy of.</summary>
public enum GpuHoldingKind
{
    Texture,

    /// <summary>A texture whose pixels also stay in managed memory.</summary>
    KeptTexture,

    Mesh,
    Target,
}
