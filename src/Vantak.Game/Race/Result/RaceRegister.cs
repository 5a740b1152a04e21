namespace Vantak;

/// <summary>One racer's result in one race. The car counts into the laps while it drives; the rest is taken when the race stops.</summary>
public sealed class RaceRegister(VehicleInfo vehicle)
{
    public struct LapInfo
    {
        public float time;
        public int n2oPickCount;
        public int n2oFireCount;
        public int crashRoadSideCount;
        public int crashCarCount;
        public int driftCount;
        public float driftScore;

        public void Reset() => this = default;
    }

    public readonly VehicleInfo vehicle = vehicle;
    public int finishedStatus;
    public bool isFinishedLaps;
    public int currentLap;
    public float passDistance;

    /// <summary>0 for the leader.</summary>
    public int standing;

    /// <summary>Seconds; -1 when the racer did not finish.</summary>
    public float totalTime;

    public readonly LapInfo[] laps = new LapInfo[RaceConst.MAX_CIRCLES];

    /// <summary>Stock nitro only: pick-ups do not count.</summary>
    public int TotalN2OFireCount => (int)Sum(static lap => lap.n2oFireCount);

    public int TotalCrashRoadCount => (int)Sum(static lap => lap.crashRoadSideCount);

    public int TotalCrashCarCount => (int)Sum(static lap => lap.crashCarCount);

    public int TotalDriftScore => (int)Sum(static lap => lap.driftScore);

    private static int Circles => RaceManager.levelConfig.circles;

    /// <summary>Zeroes the laps; the other fields keep their values until the next <see cref="UpdateResult"/>.</summary>
    public void Reset() => Array.Clear(laps);

    /// <summary>Takes the car's final result. Where the mode ranks unfinished racers, their time is estimated from their pace.</summary>
    public void UpdateResult(KZCar car)
    {
        currentLap = car.currentLap;
        isFinishedLaps = car.RaceFinished;
        finishedStatus = RaceManager.instance.finishedStatus;
        passDistance = car.PassDistance;
        standing = car.standing;
        totalTime = car.totalTime;
        for (var lap = 0; lap < laps.Length; lap++)
        {
            laps[lap].time = car.timeRecords[lap];
        }

        var level = LevelInfoManager.GetSelectedLevelInfo();
        if (!isFinishedLaps && passDistance > 0 && !GeneralManagement.Instance.IsOnlineGame() && DeservesEstimate(level))
        {
            Estimate(level);
        }

        if (!isFinishedLaps)
        {
            totalTime = -1;
            laps[currentLap].time = 0;
        }
    }

    private bool DeservesEstimate(LevelInfo level)
    {
        var hero = RaceManager.instance.racer;
        return level.RaceType.Id switch
        {
            ModeInfoData.RACE_RANK or ModeInfoData.RACE_BOSS => true,
            ModeInfoData.RACE_LAP => standing <= 1,
            ModeInfoData.RACE_TIME when hero.RaceFinished && hero.register.totalTime > 0 => standing > hero.standing,
            ModeInfoData.RACE_TIME => standing < hero.standing,
            _ => false,
        };
    }

    private void Estimate(LevelInfo level)
    {
        totalTime = RaceManager.instance.raceway.RoadLength * totalTime * Circles / passDistance;
        for (var lap = currentLap; lap < Circles; lap++)
        {
            laps[lap].time = totalTime / Circles;
        }

        currentLap = Circles - 1;
        isFinishedLaps = level.RaceType.Id != ModeInfoData.RACE_TIME || totalTime <= level.TimeLimitPassStandard;
    }

    private float Sum(Func<LapInfo, float> value)
    {
        var sum = 0f;
        for (var lap = 0; lap < Circles; lap++)
        {
            sum += value(laps[lap]);
        }

        return sum;
    }
}
