namespace Vantak.Engine;

/// <summary>A value drawn anew for each particle. A plain number converts to one that never varies.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public float At(float fraction) => Maths.Lerp(Min, Max, fraction);
}
