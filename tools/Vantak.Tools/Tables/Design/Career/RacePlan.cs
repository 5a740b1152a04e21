namespace Vantak.Tools;

/// <summary>One race in its place in the career, and what follows from that: the car it expects and how long it is.</summary>
/// <param name="Id">The level id.</param>
/// <param name="ChapterId">Its chapter.</param>
/// <param name="ChapterType">That chapter's type.</param>
/// <param name="Position">Its place in the chapter, from 0.</param>
/// <param name="Area">From 0.</param>
/// <param name="AreaProgress">From 0 at the area's start to 1 at its last boss.</param>
/// <param name="Code">Its word in <see cref="ChapterDesign.Races"/>.</param>
internal sealed record RacePlan(int Id, int ChapterId, int ChapterType, int Position, int Area, float AreaProgress, string Code)
{
    private const int MaxLaps = 3;

    public int Mode => Code[0] switch
    {
        'R' => ModeInfoData.RACE_RANK,
        'T' => ModeInfoData.RACE_TIME,
        'E' => ModeInfoData.RACE_LAP,
        'D' => ModeInfoData.RACE_DRIFT,
        'B' => ModeInfoData.RACE_BOSS,
        _ => throw new FormatException($"The race {Code} has no known mode."),
    };

    public Circuit Circuit => Circuits.All.Single(circuit => circuit.Number == int.Parse(Code[1..4]));

    public bool IsAsLaidOut => Code[4] == '>';

    /// <summary>What a time attack or a boss race asks for: see <see cref="ChapterDesign.Races"/>.</summary>
    public float Demand =>
        Code.Split(':') is [_, string number] ? float.Parse(number) : throw new FormatException($"The race {Code} lacks its number.");

    /// <summary>From 0 at the career's start to 1 at its end.</summary>
    public float Progress => (Area + AreaProgress) / Garage.Tiers;

    public int SuggestedCarId => Garage.CarIdsOf(Area)[Stage / 2];

    /// <summary>The suggested car, upgraded as far as the race expects.</summary>
    public Performance Expected => Garage.Cars[SuggestedCarId].Stock.Upgraded((Stage + 1) / 2);

    public int Laps
    {
        get
        {
            if (Mode == ModeInfoData.RACE_LAP)
            {
                return MaxLaps;
            }

            int laps = Enumerable.Range(1, MaxLaps).FirstOrDefault(count => SecondsFor(count) >= Balance.ShortestRaceSeconds, MaxLaps);
            bool hasExtraLap = Code.Contains('+') && laps < MaxLaps && SecondsFor(laps + 1) <= Balance.LongestRaceSeconds;
            return ChapterType == ChapterInfo.CPT_TYPE_GUIDE ? 1 : hasExtraLap ? laps + 1 : laps;
        }
    }

    // Through an area the player is expected to take turns: an upgrade level, the next car, another level, and so on.
    private int Stage => (int)MathF.Round(AreaProgress * 2 * (Garage.CarIdsOf(Area).Length - 1));

    private float SecondsFor(int laps) => (laps * Circuit.LapSeconds(Expected)) + (Balance.LaunchLoss * Expected.SecondsTo100);
}
