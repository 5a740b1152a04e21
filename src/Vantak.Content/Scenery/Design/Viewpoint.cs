namespace Vantak.Content;

/// <summary>A camera's place and aim, measured from the road. The defaults are the chase camera's.</summary>
public sealed record Viewpoint
{
    /// <summary>A place on the ring, in sections.</summary>
    public float At { get; init; } = 0.2f;

    public float Right { get; init; }

    public float Up { get; init; } = 2.45f;

    /// <summary>Degrees clockwise from the road's direction.</summary>
    public float Turn { get; init; }

    /// <summary>Degrees upwards.</summary>
    public float Tilt { get; init; }

    /// <summary>The vertical field of view, in degrees.</summary>
    public float View { get; init; } = 34;
}
