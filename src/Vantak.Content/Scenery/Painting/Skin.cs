namespace Vantak.Content;

/// <summary>What a surface looks like. A bare colour is a plain skin.</summary>
internal readonly record struct Skin(Pattern Pattern, Color Color)
{
    public static implicit operator Skin(Color color) => new(Patterns.Plain, color);
}
