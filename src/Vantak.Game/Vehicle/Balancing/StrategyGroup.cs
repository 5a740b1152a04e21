namespace Vantak;

/// <summary>The opponents of one class, which are sped up or slowed down together to keep them near the player.</summary>
public class StrategyGroup
{
    // Gaps to the player, in metres.
    public const float SPEED_DISTANCE_UP = 30;
    public const float SPEED_DISTANCE_UP_RESTORE = 10;
    public const float SPEED_DISTANCE_DOWN1 = 50;
    public const float SPEED_DISTANCE_DOWN2 = 75;
    public const float SPEED_DISTANCE_DOWN3 = 100;

    // Shares of the last lap.
    public const float CHECKPOINT_DISTANCE_NORMAL = 2f / 3;
    public const float CHECKPOINT_DISTANCE_OUT = 5f / 9;

    /// <summary>Metres before the finish.</summary>
    public const float CHECKPOINT_NEER_ENDPOINT = 300;

    /// <summary>By <see cref="SpeedMode"/>.</summary>
    private static readonly float[] speedRatios = [1.1f, 1, 0.9f, 0.8f, 0.7f];

    public SpeedMode speedMode = SpeedMode.NORMAL;

    private readonly KZCar[] cars;
    private readonly KZCar hero;
    private readonly KZCar.CarType groupType;

    /// <summary>Once the player is past it, the middle class no longer catches up and the hard class no longer waits.</summary>
    private readonly float checkPointDistance;

    /// <summary>Once its leader is past it, the hard class no longer catches up.</summary>
    private readonly float neerEndPointDistance;

    private int firstAiIndex;
    private int lastAiIndex;

    public StrategyGroup(KZCar.CarType type, RaceManager raceMgr)
    {
        groupType = type;
        hero = raceMgr.racer;
        cars = [.. raceMgr.cars.Take(RaceManager.PlayerCount).OfType<KZCar>().Where(car => car.carType == type)];

        float roadLength = raceMgr.raceway.RoadLength;
        RaceConfig config = RaceManager.levelConfig!;
        bool easesOffEarly = type == KZCar.CarType.AI_MID && config.info.RaceType.Id == ModeInfoData.RACE_LAP;
        checkPointDistance = roadLength * (config.circles - 1 + (easesOffEarly ? CHECKPOINT_DISTANCE_OUT : CHECKPOINT_DISTANCE_NORMAL));
        neerEndPointDistance = roadLength * config.circles - CHECKPOINT_NEER_ENDPOINT;
    }

    public enum SpeedMode
    {
        UP,
        NORMAL,
        DOWN1,
        DOWN2,
        DOWN3,
    }

    public void Reset() => speedMode = SpeedMode.NORMAL;

    /// <summary>Laps make no difference to the balancing.</summary>
    public void OnNewLap(int lap)
    {
    }

    public void SetSpeedMode(SpeedMode mode)
    {
        speedMode = mode;
        foreach (KZCar car in cars)
        {
            car.VelocityRatio = speedRatios[(int)mode];
        }
    }

    /// <summary>Lets each opponent decide on its nitro, unless the group is being balanced.</summary>
    public void AutoN2OTest()
    {
        if (speedMode != SpeedMode.NORMAL)
        {
            return;
        }

        foreach (KZCar car in cars)
        {
            car.AutoN2O();
        }
    }

    public void Update()
    {
        UpdateStanding();
        if (firstAiIndex < 0)
        {
            return;
        }

        bool beforeCheckPoint = hero.PassDistance < checkPointDistance;
        switch (groupType)
        {
            case KZCar.CarType.AI_MID:
                UpdateWait();
                FollowWhile(beforeCheckPoint);
                break;
            case KZCar.CarType.AI_HARD:
                FollowWhile(cars[firstAiIndex].PassDistance < neerEndPointDistance);
                WaitWhile(beforeCheckPoint);
                break;
            default:
                UpdateWait();
                break;
        }
    }

    /// <summary>Finds the group's leading and trailing car; both are -1 when none is still racing.</summary>
    public void UpdateStanding()
    {
        firstAiIndex = lastAiIndex = Array.FindIndex(cars, static car => !car.RaceFinished);
        if (firstAiIndex < 0)
        {
            return;
        }

        for (int i = firstAiIndex + 1; i < cars.Length; i++)
        {
            if (cars[lastAiIndex].standing < cars[i].standing)
            {
                lastAiIndex = i;
            }
            else if (cars[i].standing < cars[firstAiIndex].standing)
            {
                firstAiIndex = i;
            }
        }
    }

    /// <summary>Catches up with a player who has run away.</summary>
    public void UpdateFollow()
    {
        float gap = hero.PassDistance - cars[firstAiIndex].PassDistance;
        if (speedMode == SpeedMode.NORMAL && gap > SPEED_DISTANCE_UP)
        {
            SetSpeedMode(SpeedMode.UP);
        }
        else if (speedMode == SpeedMode.UP && gap < -SPEED_DISTANCE_UP_RESTORE)
        {
            SetSpeedMode(SpeedMode.NORMAL);
        }
    }

    /// <summary>Waits for a player who has fallen behind.</summary>
    public void UpdateWait()
    {
        float gap = hero.PassDistance - cars[lastAiIndex].PassDistance;
        if (speedMode == SpeedMode.NORMAL && gap < -SPEED_DISTANCE_DOWN1)
        {
            SetSpeedMode(SpeedMode.DOWN1);
        }
        else if (speedMode == SpeedMode.DOWN1 && gap > SPEED_DISTANCE_UP_RESTORE)
        {
            SetSpeedMode(SpeedMode.NORMAL);
        }
    }

    private void FollowWhile(bool allowed)
    {
        if (allowed)
        {
            UpdateFollow();
        }
        else if (speedMode == SpeedMode.UP)
        {
            SetSpeedMode(SpeedMode.NORMAL);
        }
    }

    private void WaitWhile(bool allowed)
    {
        if (allowed)
        {
            UpdateWait();
        }
        else if (speedMode >= SpeedMode.DOWN1)
        {
            SetSpeedMode(SpeedMode.NORMAL);
        }
    }
}
