namespace Vantak.Engine;

/// <summary>Fades, disables or lets the pointer through everything on and below its object.</summary>
public sealed class OpacityGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;
}
