namespace Vantak;

/// <summary>Keeps the opponents near the player, and lets them fire their nitro, on a heartbeat of game time.</summary>
public class StrategyManager : Component
{
    /// <summary>Seconds until the first heartbeat.</summary>
    public const float STRATEGRY_HEARTBEAT_TIMEBEGIN = 10;

    private static readonly KZCar.CarType[] GroupOrder = [KZCar.CarType.AI_HARD, KZCar.CarType.AI_MID, KZCar.CarType.AI_LOW];

    public float STRATEGRY_HEARTBEAT_TIMEOUT_INTERVAL = 1;
    public StrategyGroup[] groups = [];

    private RaceManager raceMgr = null!;

    /// <summary>What the player's car reports to the race manager.</summary>
    public enum HeroEvent
    {
        NONE,
        FireNitro,
        FireNitroEnd,
        CrashRoadSide,
        CrashAI,
        Overtake,
        Behind,
        DriftStart,
        DriftStop,
        DriftNitro,
        DriftNitroEnd,
    }

    public static StrategyManager Init(RaceManager mgr)
    {
        StrategyManager strategy = mgr.SceneObject.Add<StrategyManager>();
        strategy.Setup(mgr);
        return strategy;
    }

    public virtual void Setup(RaceManager mgr)
    {
        raceMgr = mgr;
        Reset();
    }

    /// <summary>Builds the groups anew, since a replay and a retry replace every car, and restarts the heartbeat.</summary>
    public virtual void Reset()
    {
        groups = Array.ConvertAll(GroupOrder, type => new StrategyGroup(type, raceMgr));
        CancelCalls();
        CallEvery(STRATEGRY_HEARTBEAT_TIMEBEGIN, STRATEGRY_HEARTBEAT_TIMEOUT_INTERVAL, HeartBeatTest);
    }

    public virtual void HeartBeatTest()
    {
        Array.ForEach(groups, static group => group.AutoN2OTest());
        Array.ForEach(groups, static group => group.Update());
    }

    public virtual void OnNewLap(int lap)
    {
        foreach (StrategyGroup group in groups)
        {
            group.OnNewLap(lap);
        }
    }

    /// <summary>What the player does makes no difference to the balancing.</summary>
    public void OnHeroEvent(HeroEvent evt)
    {
    }
}
