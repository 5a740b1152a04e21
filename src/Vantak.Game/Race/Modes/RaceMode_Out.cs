namespace Vantak;

/// <summary>An elimination race: from half a lap before each kick-out the HUD warns a hero who would go out.</summary>
public sealed class RaceMode_Out : RaceMode_Rank
{
    private float mWatchDistance;
    private int mWatchStanding;

    public RaceMode_Out(RaceController controller)
        : base(controller)
    {
        UpdateWatchInfo(0);
    }

    /// <summary>Looks ahead to the next kick-out.</summary>
    /// <param name="lap">The number of kick-outs so far.</param>
    public void UpdateWatchInfo(int lap)
    {
        mWatchStanding = RaceManager.LastSafeStanding(lap + 1);
        mWatchDistance = (lap + 0.5f) * raceMgr.raceway.RoadLength;
    }

    public override void UpdateHud(float deltaTime)
    {
        if (mWatchStanding >= 0 && mWatchStanding < raceMgr.cars.Length)
        {
            var inDanger = raceMgr.cars[mWatchStanding].PassDistance > mWatchDistance && watchCar.standing > mWatchStanding;
            Announce(inDanger ? AboutToGoOut : SafeFromGoingOut, 0);
        }
    }

    public override void ResetHud()
    {
        base.ResetHud();
        UpdateWatchInfo(0);
    }
}
