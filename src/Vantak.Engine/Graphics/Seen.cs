namespace Vantak.Engine;

/// <summary>
/// What of a change a picture can show. A picture holds 255 steps a channel, and a colour reaches the graphics processor in those
/// steps (<see cref="Snap(Vector4)"/>), light beyond 1 too: rounded so, it moves a pixel by at most half a step, and a colour that
/// creeps by less than a step binds what it bound before, so a picture kept of it is the one that would be drawn anew, to the pixel.
/// </summary>
public static class Seen
{
    /// <summary>Steps of a channel, one to a unit.</summary>
    public const float StepsPerUnit = 255;

    /// <summary>The step that the value falls in: two values that answer the same lie within a step of each other.</summary>
    public static int Step(float value) => (int)Math.Clamp(MathF.Round(value * StepsPerUnit), int.MinValue, int.MaxValue);

    /// <summary>The middle of the value's step.</summary>
    public static float Snap(float value) => Step(value) / StepsPerUnit;

    /// <summary>Each channel at the middle of its step.</summary>
    public static Vector4 Snap(Vector4 color) => new(Snap(color.X), Snap(color.Y), Snap(color.Z), Snap(color.W));
}
