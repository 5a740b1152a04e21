namespace Vantak;

/// <summary>The plane on which a screen lives, from back to front.</summary>
public enum PanelLevel
{
    PAGE,
    LAYER,
    POP,
    TOAST,
}
