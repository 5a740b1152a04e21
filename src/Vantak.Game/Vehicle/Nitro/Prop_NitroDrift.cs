namespace Vantak;

/// <summary>The player's drift gauge: drifting charges it, and firing burns the whole charge. It has no count and no cool-down.</summary>
public class Prop_NitroDrift(KZCar car, int count, float progressTime, float firstTime, float coolTime, int id, int overlapped)
    : Prop_Nitro(car, count, progressTime, firstTime, coolTime, id, overlapped)
{
    /// <summary>The metres of drifting that fill the gauge.</summary>
    public const float TOTAL_PROGRESS_TIEM_NEED = 150;

    /// <summary>The charge, in seconds of burn.</summary>
    public float totalprogressTime;

    public bool IsFull => GetProgress() >= 1;

    public bool IsBeUsed => totalprogressTime > 0 && IsBurning;

    public void RefreshProgressTime(float driftLen)
    {
        float charge = driftLen * RaceConst.N2O_DRIFT_FULLTIME / TOTAL_PROGRESS_TIEM_NEED;
        totalprogressTime = MathF.Min(totalprogressTime + charge, RaceConst.N2O_DRIFT_FULLTIME);
    }

    public override void Reset()
    {
        base.Reset();
        totalprogressTime = 0;
    }

    public override void UpdateStatus(float deltaTime) => Burn(deltaTime);

    public override void FireProp()
    {
        currentProgress = totalprogressTime;
        FirePropImp();
    }

    public override void EndProp()
    {
        totalprogressTime = 0;
        currentProgress = 0;
        EndPropImp();
    }

    public override bool CouldFire() => totalprogressTime > 0;

    public override bool NeedBuy() => false;

    public override float GetProgress() => (IsBurning ? currentProgress : totalprogressTime) / progressTime;
}
