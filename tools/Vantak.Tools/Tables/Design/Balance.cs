namespace Vantak.Tools;

/// <summary>
/// The numbers that set how hard and how generous the career is. A pair is the value at the career's start and at its end.
/// After a change, run <c>tables</c> and then <c>race --all</c>. Car figures and prices are in <see cref="Garage"/>, and what
/// each track allows in <see cref="Circuits"/>.
/// </summary>
internal static class Balance
{
    /// <summary>A race gets the fewest laps that last this long with the suggested car.</summary>
    public const float ShortestRaceSeconds = 67;

    /// <summary>A long race gets one lap more, if it then stays within this.</summary>
    public const float LongestRaceSeconds = 165;

    /// <summary>The time that a standing start costs, as a share of the car's time to 100 km/h.</summary>
    public const float LaunchLoss = 0.7f;

    /// <summary>The share of a race's coins that a new record, and so every first win, pays on top.</summary>
    public const float RecordBonus = 0.6f;

    /// <summary>Skill points for a win in the first area, and as many again for a record. The n-th area pays n times this.</summary>
    public const int SkillPointsPerWin = 10;

    /// <summary>The nitro that a race expects the player to burn, and that its reward pays for.</summary>
    public const int BottlesPerRace = 6;

    /// <summary>The opponents' pace in the teaching race, which gates the career and must be very hard to lose.</summary>
    public const float GuidePace = 0.79f;

    /// <summary>A factor on the pace of the cars that only fill the road in a time attack or a boss race.</summary>
    public const float TrafficPace = 0.98f;

    /// <summary>The same in a drift level: low, so that the expected car soon has the zones to itself.</summary>
    public const float DriftTrafficPace = 0.89f;

    /// <summary>A factor on the opponents' pace in ranked and elimination races.</summary>
    public static readonly (float Start, float End) FieldPace = (0.975f, 1.01f);

    /// <summary>A factor on the opponents' pace in an exam, where only first place will do.</summary>
    public static readonly (float Start, float End) ExamPace = (0.97f, 0.975f);

    /// <summary>The drift target, as a share of what a held drift scores with the suggested car. It rises fastest at first.</summary>
    public static readonly (float Start, float End) DriftShare = (0.6f, 0.92f);

    /// <summary>Coins for a win at the start and at the end of the first area.</summary>
    public static readonly (float Start, float End) WinCoins = (500, 900);

    /// <summary>
    /// Who shares a boss's group, from the back of the grid. A group waits only when its last car is well ahead of the player, so the boss
    /// drives on unless the player is far behind.
    /// </summary>
    public const int BossEscortSlot = 0;

    /// <summary>The grid from the back, just ahead of the player, to pole.</summary>
    public static readonly GridSlot[] Grid =
    [
        new(Pace: 0.890f, Group: 0, Cornering: 8, Nitro: 0, Rhythm: "Stale"),
        new(Pace: 0.905f, Group: 0, Cornering: 8, Nitro: 0, Rhythm: "Stale"),
        new(Pace: 0.920f, Group: 0, Cornering: 9, Nitro: 1, Rhythm: "Lead"),
        new(Pace: 0.935f, Group: 1, Cornering: 9, Nitro: 1, Rhythm: "Stale"),
        new(Pace: 0.950f, Group: 1, Cornering: 9, Nitro: 1, Rhythm: "Lead"),
        new(Pace: 0.965f, Group: 2, Cornering: 10, Nitro: 1, Rhythm: "Surpass"),
        new(Pace: 0.980f, Group: 2, Cornering: 10, Nitro: 2, Rhythm: "Lead"),
    ];

    /// <summary>The factor on coin rewards and upgrade prices in an area, counted from 0, and for its car class.</summary>
    public static int CoinScale(int area) => 1 << area;

    public static float At(this (float Start, float End) range, float progress) => float.Lerp(range.Start, range.End, progress);

    public static int RoundTo(float value, int step) => (int)MathF.Round(value / step) * step;

    /// <param name="Pace">Top speed on the road, as a share of the suggested car's average speed on that track.</param>
    /// <param name="Group">0 only waits for the player, 1 also catches up, 2 catches up until shortly before the finish.</param>
    /// <param name="Cornering">Up to 11; the higher, the less speed a drift costs.</param>
    /// <param name="Nitro">Charges in stock.</param>
    /// <param name="Rhythm">When they are fired: "Lead" at once, "Stale" when behind, "Surpass" late in the race.</param>
    public sealed record GridSlot(float Pace, int Group, int Cornering, int Nitro, string Rhythm);
}
