namespace Vantak.Tools;

/// <summary>A car's four figures: shown top speed in km/h, acceleration and drift ratings, and seconds of nitro.</summary>
internal readonly record struct Performance(int Speed, int Accele, int Drift, double Nitro)
{
    private const float KmhPerMetrePerSecond = 3.6f;

    public int Rating => CarInfo.Rating(1, Speed, Accele, Drift, (float)Nitro);

    /// <summary>The top speed on the road in km/h, which the race compresses toward a base speed.</summary>
    public float RoadSpeed => ((Speed - RaceConst.GLOBAL_SPEED_BASE) * RaceConst.GLOBAL_SPEED_RATIO) + RaceConst.GLOBAL_SPEED_BASE;

    public float MetresPerSecond => RoadSpeed / KmhPerMetrePerSecond;

    public float SecondsTo100 => UpgradeInfo.AcceleTime(Accele) * RaceConst.GLOBAL_ACCEL_RATIO_DIV;

    /// <summary>The table speed of a car whose top speed on the road is this share of ours.</summary>
    public int SpeedAtPace(float pace) =>
        (int)MathF.Round((((RoadSpeed * pace) - RaceConst.GLOBAL_SPEED_BASE) / RaceConst.GLOBAL_SPEED_RATIO) + RaceConst.GLOBAL_SPEED_BASE);

    public Performance Upgraded(int levels) =>
        new(Speed + (5 * levels), Accele + levels, Drift + (7 * levels), Math.Round(Nitro + (0.3 * levels), 1));
}
