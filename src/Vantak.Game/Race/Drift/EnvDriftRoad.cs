namespace Vantak;

/// <summary>
/// A stretch of road on which the hero scores for drifting along the centre line, and charges the drift nitro.
/// Leaving it pays bonuses for completion, for not crashing and for speed, and fires that nitro.
/// </summary>
public sealed partial class EnvDriftRoad : Component
{
    public enum Difficulty
    {
        Level1,
        Level2,
        Level3,
        Level4,
        Level5,
    }

    /// <summary>Degrees of body angle from which a drift scores.</summary>
    private const float ScoringAngle = 15f;

    private const float SpeedBonusFrom = 150f;
    private const float SpeedBonusStep = 50f;

    /// <summary>The drift rating at which a metre on the centre line is a point.</summary>
    private const float NeutralDriftRating = 20f;

    public EnvRoadLine[] RoadLinesNormal = [];
    public EnvRoadLine[] RoadLinesReverse = [];
    public KZSection StartSection = null!;
    public KZSection EndSection = null!;
    public EnvRoadLineParams RoadParams = null!;
    public float RoadLength;

    /// <summary>The mesh runs against the authored direction of the race way.</summary>
    public bool Reverse;

    public Difficulty Grade;

    /// <summary>Runs the zone's arrows while the hero is in it; absent on a zone without any.</summary>
    public IDriftZoneAnimation? Arrows;

    private int CurrentLineIndex;
    private float Accuracy;
    private float DriftRoadLength;
    private float DriftExponent;
    private float TotalSpeed;
    private int Frames;
    private int CrashSideNum;
    private int CrashCarNum;

    /// <summary>The chain that runs the way of the race.</summary>
    public EnvRoadLine[] RoadLines => IsRaceReversed != Reverse ? RoadLinesReverse : RoadLinesNormal;

    public bool IsEnter { get; private set; }

    public float CompletionRate { get; private set; }

    public int PerfectValue { get; private set; }

    /// <summary>The mean of the shown speed over the frames in the zone, in km/h.</summary>
    public float AverageSpeed => Frames > 0 ? TotalSpeed / Frames : 0;

    public float SpeedRate { get; private set; }

    /// <summary>The score of this passage before its bonuses.</summary>
    public float RunningTimeScores { get; private set; }

    public float PerfectScores { get; private set; }

    public float SpeedScores { get; private set; }

    private static bool IsRaceReversed => KZRaceWay.instance.racingReverse == -1;

    private static KZCar Hero => RaceManager.instance.racer;

    private static bool IsHeroDrifting => Hero.IsDrift && MathF.Abs(Hero.BodyRotationAngle) >= ScoringAngle;

    /// <summary>The replayed hero holds the register of the finished race, which must not grow.</summary>
    private bool IsScoring => IsEnter && !GeneralManagement.Instance.IsRaceReplay;

    public void Init()
    {
        if (IsEnter)
        {
            PlayeAni(false);
        }

        PerfectValue = 2;
        IsEnter = false;
        CurrentLineIndex = Frames = CrashSideNum = CrashCarNum = 0;
        Accuracy = DriftRoadLength = TotalSpeed = CompletionRate = SpeedRate = 0;
        RunningTimeScores = PerfectScores = SpeedScores = 0;
        for (var i = 0; i < RoadLinesNormal.Length; i++)
        {
            RoadLinesNormal[i].Get = RoadLinesReverse[i].Get = false;
        }
    }

    public void OnEnter()
    {
        Init();
        IsEnter = true;
        PlayeAni(true);
        CrashSideNum = Hero.register.TotalCrashRoadCount;
        CrashCarNum = Hero.register.TotalCrashCarCount;
        DriftExponent = CarInfoManager.GetCurrentCarInfo().CurrentDriftScore / NeutralDriftRating;
    }

    public void OnLeave()
    {
        if (IsScoring)
        {
            PayBonuses();
        }

        IsEnter = false;
        PlayeAni(false);
    }

    public void PlayeAni(bool v)
    {
        Arrows?.Stop();
        if (v)
        {
            Arrows?.Play(IsRaceReversed ? "road_arrow_Reverse" : "road_arrow_Normal");
        }
    }

    /// <summary>The distance to the nearest segment, and its index; both -1 for an empty chain.</summary>
    public float MinDistance(Vector3 p, out int index)
    {
        index = -1;
        var least = -1f;
        foreach (var line in RoadLines)
        {
            var distance = line.Distance(p);
            if (index < 0 || distance < least)
            {
                (least, index) = (distance, line.Index);
            }
        }

        return least;
    }

    /// <summary>The length from the segment last reached up to another. The segments are marked while the hero drifts.</summary>
    public float Length(int index)
    {
        var length = 0f;
        foreach (var line in RoadLines.AsSpan(CurrentLineIndex..index))
        {
            length += line.Length;
            line.Get |= IsHeroDrifting;
        }

        return length;
    }

    /// <summary>The accuracy at a distance from the centre line.</summary>
    public float CapRate(float distance)
    {
        var closeness = (RoadParams.W - distance) / RoadParams.W;
        return closeness >= RoadParams.CapMax ? 1 : Math.Max(closeness, RoadParams.CapMin);
    }

    /// <summary>2 without a crash in the zone, 1 after touching one car, else 0.</summary>
    public int Perfect()
    {
        var register = Hero.register;
        return register.TotalCrashRoadCount != CrashSideNum ? 0 : Math.Max(0, 2 - (register.TotalCrashCarCount - CrashCarNum));
    }

    public float Speedrate()
    {
        return AverageSpeed < SpeedBonusFrom ? 0 : (RoadParams.E * MathF.Truncate((AverageSpeed - RoadParams.BS) / SpeedBonusStep)) + 1;
    }

    public float RunningScroes(float len) => RunningValue(len) * DriftExponent;

    public float RunningValue(float len) => Accuracy * len;

    protected override void OnFrame()
    {
        if (!IsScoring)
        {
            return;
        }

        var distance = MinDistance(Hero.Transform.Position, out var nearest);
        if (nearest > CurrentLineIndex)
        {
            // A stretch is scored with the accuracy at its start, so the first one gives nothing.
            ScoreUpTo(nearest);
            Accuracy = CapRate(distance);
            CurrentLineIndex = nearest;
        }

        TotalSpeed += GeneralManagement.Instance.CurrentSpeedUI();
        Frames++;
        Rate(CurrentLineIndex > 0 ? RoadLines[CurrentLineIndex].TotalLength : 0);
    }

    /// <returns>The points given; null when the hero is not drifting.</returns>
    private float? ScoreUpTo(int index)
    {
        var length = Length(index);
        if (length <= 0 || !IsHeroDrifting)
        {
            return null;
        }

        var points = RunningScroes(length);
        DriftRoadLength += length;
        RunningTimeScores += points;
        Hero.AddDriftScore(points);
        Hero.driftNitro?.RefreshProgressTime(RunningValue(length));
        return points;
    }

    private void Rate(float lengthPassed)
    {
        CompletionRate = lengthPassed > 0 ? DriftRoadLength / lengthPassed : 0;
        PerfectValue = Perfect();
        SpeedRate = Speedrate();
    }

    private void PayBonuses()
    {
        if (ScoreUpTo(RoadLines.Length) is { } last)
        {
            MVCMsgController.Instance?.SendEvent(EventID.GAME_DRIFT_SCORE_BASE, (int)RunningTimeScores, (int)last);
        }

        Rate(RoadLength);
        var bonusBase = ((int)Grade + 1) * RoadParams.BaseScores;
        PerfectScores = CompletionRate * PerfectValue * bonusBase;
        SpeedScores = CompletionRate * SpeedRate * bonusBase;
        Hero.AddDriftScore(PerfectScores + SpeedScores);
        MVCMsgController.Instance?.SendEvent(EventID.GAME_DRIFT_SCORE_EXT, (int)PerfectScores, (int)SpeedScores);
        if (Hero.driftNitro is { } nitro && nitro.CouldFire())
        {
            nitro.FireProp();
        }
    }
}
