namespace Vantak.Content;

/// <summary>One of the <see cref="Theme"/>'s ways to set text.</summary>
public sealed record TextStyle(TextFormat Format, Color Color, Color Shadow = default)
{
    /// <summary>The same letters in another colour.</summary>
    public TextStyle In(Color color) => this with { Color = color };

    /// <summary>With a shadow, for text that stands over the scene or a picture.</summary>
    public TextStyle Shadowed => this with { Shadow = Theme.Ink.WithAlpha(0.85f) };

    /// <summary>With a halo of its own colour.</summary>
    public TextStyle Glowing => this with { Shadow = Color.WithAlpha(0.6f) };
}
