namespace Vantak.Content;

/// <summary>One of the <see cref="Theme"/>'s kinds of button.</summary>
/// <param name="Ink">The colour of its caption and icon.</param>
/// <param name="Highlight">The colour of its outline and halo under the pointer.</param>
public sealed record ButtonStyle(Shape Face, Color Ink, Color Highlight, string Sound = SoundPaths.Click);
