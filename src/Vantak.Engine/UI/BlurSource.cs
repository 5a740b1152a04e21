namespace Vantak.Engine;

/// <summary>Marks a camera whose picture can be seen, blurred, through a <see cref="BlurImage"/>.</summary>
public sealed class BlurSource : Component;
