namespace Vantak;

/// <summary>A computer opponent. Its record says when it fires its nitro and how much speed a drift costs it.</summary>
public class KZCar_AI : KZCar
{
    /// <summary>In place of a count of bottles: the car gains one whenever the player fires one.</summary>
    private const int MirrorsPlayer = -1;

    /// <summary>One more than the best cornering rating.</summary>
    private const int TurnDecayCeiling = 11;

    private const int SideCrashLevel = 5;
    private const float SideCrashOvershoot = 3;
    private const float SideCrashRiseShare = 0.5f;

    /// <summary>How far ahead of the player a side crash is staged, in metres.</summary>
    private static readonly (float Start, float End) CRASH_VIEW_DISTANCE = (-5, 35);

    /// <summary>How far from the nearer road edge a side crash may begin, in metres.</summary>
    private static readonly (float Start, float End) CRASH_SIDE_DISTANCE = (2, 9);

    /// <summary>How long a side crash takes, in seconds.</summary>
    private static readonly (float Start, float End) CRASH_SIDE_TIME = (3, 9);

    public RhythmType rhythmType;

    /// <summary>1 when the car moves aside for a follower.</summary>
    public int followEscape;

    public int savedN2OCount;

    // One and two thirds of the race distance.
    private float distance13;
    private float distance23;

    private float mAITimeCrush;
    private int mAISideCrush;

    public enum RhythmType
    {
        /// <summary>Fires whenever it can.</summary>
        Lead,

        /// <summary>Fires only when it is behind the player.</summary>
        Stale,

        /// <summary>Saves its nitro for late in the race.</summary>
        Surpass,
    }

    /// <summary>Metres ahead of the player.</summary>
    protected float Lead => PassDistance - raceMgr.racer.PassDistance;

    /// <summary>The driver is in no manoeuvre that was ordered from outside.</summary>
    protected bool IsDriverFree => Driver.currentStateIndex <= AbstractDriver.DriverState.DS;

    private DriverAuto Driver => (DriverAuto)carDriver!;

    /// <summary>The seconds between two side-crash decisions.</summary>
    public static float AITime(float level) => (15 - level) * level * 0.15f;

    public override void Setup(int id, VehicleInfo info, RaceManager raceMgr, bool autoDrive)
    {
        base.Setup(id, info, raceMgr, autoDrive);
        AIInfo record = info.aiInfo!;
        rhythmType = record.AIRhythmType switch
        {
            nameof(RhythmType.Lead) => RhythmType.Lead,
            nameof(RhythmType.Stale) => RhythmType.Stale,
            _ => RhythmType.Surpass,
        };
        distance13 = wayKnow.raceWay.RoadLength * RaceManager.levelConfig!.circles / 3;
        distance23 = 2 * distance13;
        followEscape = record.AIUnfollow;
        savedN2OCount = record.AIN2OAmount;
        stockNitro.Refresh(savedN2OCount);
        driftDecay *= TurnDecayCeiling - record.AIRotate;
        carType = (CarType)record.AIGroup;
        mAITimeCrush = 0;
        mAISideCrush = SideCrashLevel;
    }

    public override void Reset()
    {
        base.Reset();
        stockNitro?.Refresh(savedN2OCount);
    }

    public override void OnBeFollowed(KZCar? other)
    {
        base.OnBeFollowed(other);
        if (followEscape == 1)
        {
            Driver.EscapeFollow(other);
        }
    }

    public override void HitCar(KZCar other) => Driver.HitCar(other);

    public override void BlockCar(KZCar other) => Driver.FrontBlock(other);

    public override void AutoN2O()
    {
        bool isStale = -Lead > RaceConst.N2O_STALE_BEHIND_DISTANCE;
        bool wantsNitro = rhythmType switch
        {
            RhythmType.Lead => true,
            RhythmType.Stale => isStale,
            RhythmType.Surpass => PassDistance > distance23 || (PassDistance > distance13 && isStale),
            _ => false,
        };
        if (wantsNitro && !isRaceFinished)
        {
            stockNitro.FireProp();
        }
    }

    /// <summary>Called whenever the player fires a bottle.</summary>
    public void UpdateN2OCount()
    {
        if (savedN2OCount == MirrorsPlayer)
        {
            stockNitro.Add(1);
        }
    }

    /// <summary>Now and then sends the car into the road side where the player can see it. It expects one call a frame.</summary>
    public virtual void AiCtrl()
    {
        mAITimeCrush += Clock.DeltaTime;
        KZSectionPositionInfo road = wayKnow.posInfo;
        bool isStaged = IsBetween(Lead, CRASH_VIEW_DISTANCE) && IsBetween(MathF.Min(road.left, road.right), CRASH_SIDE_DISTANCE);
        if (!isStaged || mAITimeCrush < AITime(mAISideCrush) || !IsDriverFree)
        {
            return;
        }

        mAITimeCrush = 0;
        if (Dice.Value > CrushRate())
        {
            return;
        }

        StopDrift();
        Log.Debug("AiCtrl Crash " + playerName);
        float reach = CRASH_SIDE_DISTANCE.End + SideCrashOvershoot * Dice.Value;
        float duration = Dice.Range(CRASH_SIDE_TIME.Start, CRASH_SIDE_TIME.End);
        Driver.Switch2State(AbstractDriver.DriverState.CI, road.right > road.left ? -reach : reach, duration, SideCrashRiseShare);
    }

    /// <summary>The chance of a side crash: higher when the player has crashed, lower when this car has.</summary>
    public float CrushRate()
    {
        return mAISideCrush * 0.1f + raceMgr.racer.register.TotalCrashRoadCount * 0.2f - register.TotalCrashRoadCount * 0.3f;
    }

    protected static bool IsBetween(float value, (float Start, float End) range) => range.Start < value && value < range.End;

    protected override void OnSetupComponent(Transform comp)
    {
        if (comp.Name == NAME_BrakeCaliper)
        {
            comp.SceneObject.Destroy();
        }
        else
        {
            base.OnSetupComponent(comp);
        }
    }
}
