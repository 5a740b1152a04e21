namespace Vantak.Engine;

/// <summary>
/// What of a change a picture can show. A picture holds 255 steps a channel, so two colours, or shares of a size, within half a step
/// of each other move no pixel by more than one, even where a shader doubles them: a picture kept of the one stands for the other.
/// A whole step is too coarse: a showroom lamp, which its shader brightens, then moves by two.
/// </summary>
public static class Seen
{
    /// <summary>Half steps of a channel, one to a unit.</summary>
    public const float StepsPerUnit = 2 * 255;

    /// <summary>The half step that the value falls in: two values that answer the same lie within half a step of each other.</summary>
    public static int Step(float value) => (int)Math.Clamp(MathF.Round(value * StepsPerUnit), int.MinValue, int.MaxValue);
}
