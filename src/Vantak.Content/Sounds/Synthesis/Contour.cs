namespace Vantak.Content;

/// <summary>Control curves over time, for pitches, cut-offs and gains.</summary>
internal static class Contour
{
    /// <summary>Straight lines through the points, level before the first and after the last.</summary>
    public static Func<float, float> Through(params (float Time, float Value)[] points) => time =>
    {
        int next = 1;
        while (next < points.Length - 1 && time > points[next].Time)
        {
            next++;
        }

        var (from, to) = (points[next - 1], points[next]);
        return float.Lerp(from.Value, to.Value, Math.Clamp((time - from.Time) / (to.Time - from.Time), 0, 1));
    };

    /// <summary>Starts at one value and closes in on the other exponentially.</summary>
    public static Func<float, float> Glide(float from, float to, float seconds) => time => to + (from - to) * MathF.Exp(-time / seconds);

    /// <summary>Moves smoothly to a new random value between the limits, <paramref name="hertz"/> times a second.</summary>
    public static Func<float, float> Wander(float low, float high, float hertz, int seed)
    {
        var random = new Random(seed);
        float[] stops = [.. Enumerable.Range(0, 256).Select(_ => float.Lerp(low, high, random.NextSingle()))];
        return time =>
        {
            int stop = (int)(time * hertz);
            float part = time * hertz - stop;
            return float.Lerp(stops[stop % stops.Length], stops[(stop + 1) % stops.Length], part * part * (3 - 2 * part));
        };
    }
}
