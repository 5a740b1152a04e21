namespace Vantak.Engine;

/// <summary>Marks a camera whose picture can be seen, blurred, through a <see cref="BlurImage"/>.</summary>
public sealed class BlurSource : Component
{
    /// <summary>Whether the blur is made with one pass fewer: a little sharper, and cheaper.</summary>
    public bool Cheap { get; set; }
}
