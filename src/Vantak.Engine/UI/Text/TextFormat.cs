namespace Vantak.Engine;

/// <summary>How a <see cref="Text"/> sets its letters.</summary>
/// <param name="Size">The em size in canvas units.</param>
public readonly record struct TextFormat(float Size, FontWeight Weight = FontWeight.Medium)
{
    /// <summary>The lean of slanted letters: the tangent of 12°.</summary>
    public const float SlantShear = 0.2126f;

    public bool Slanted { get; init; }

    /// <summary>Shows capitals, whatever the text holds.</summary>
    public bool Capitals { get; init; }

    /// <summary>Gives all digits one width, so that counting numbers stand still.</summary>
    public bool TabularDigits { get; init; }

    /// <summary>Extra space after each letter, in ems.</summary>
    public float Tracking { get; init; }

    /// <summary>The distance between baselines, in ems.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap { get; init; }

    /// <summary>Text that does not fit its rectangle shrinks down to this size; 0 never shrinks.</summary>
    public float MinSize { get; init; }
}
