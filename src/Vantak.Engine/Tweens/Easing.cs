namespace Vantak.Engine;

public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The eased progress for a linear progress <paramref name="t"/>; exactly 0 up to 0 and exactly 1 from 1 on.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        if (t <= 0 || t >= 1 || ease == Ease.Linear)
        {
            return Math.Clamp(t, 0, 1);
        }

        // Each family is listed as In, Out, InOut, and the last two are reflections of the first.
        int variant = (ease - Ease.SineIn) % 3;
        Ease family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.SineIn => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.QuadIn => t * t,
        Ease.CubicIn => t * t * t,
        Ease.ExpoIn => MathF.Pow(2, 10 * (t - 1)),
        Ease.BackIn => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
        Ease.ElasticIn => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1 - ElasticPeriod / 4) * MathF.Tau / ElasticPeriod),
        _ => 1 - Bounce(1 - t),
    };

    private static float Bounce(float t)
    {
        (float centre, float floor) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        float offset = t - centre / 2.75f;
        return 7.5625f * offset * offset + floor;
    }
}
