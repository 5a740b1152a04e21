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

    /// <summary>
    /// Whether every channel of <paramref name="now"/> lies in the half step centred on <paramref name="shown"/>'s, a quarter of a step
    /// either way, so that a picture of the one stands for the other. A fixed half step, which may hold the value drawn at its edge,
    /// let a car's rear lamp move a pixel by two, and so did half a step either way where a car's two lamps glow over each other.
    /// </summary>
    public static bool Within(Vector4 shown, Vector4 now)
    {
        Vector4 apart = Vector4.Abs(now - shown) * StepsPerUnit;
        return MathF.Max(MathF.Max(apart.X, apart.Y), MathF.Max(apart.Z, apart.W)) < 0.5f;
    }
}
