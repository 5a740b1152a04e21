namespace Vantak;

/// <summary>An opponent's stock nitro: its flames burn on after its power has ended.</summary>
public class Prop_NitroAI(KZCar car, int count, float progressTime, float firstTime, float coolTime, int id, int overlapped)
    : Prop_Nitro(car, count, progressTime + Afterglow, firstTime, coolTime - Afterglow, id, overlapped)
{
    private const float Afterglow = RaceConst.N2O_BUY_EFFECT_DELAY_TIME;

    /// <summary>The power ends when less than this is left of the burn.</summary>
    public float powerOfftime = progressTime - Afterglow;

    public bool powerNitroActived;

    public override void UpdateStatus(float deltaTime)
    {
        base.UpdateStatus(deltaTime);
        if (powerNitroActived && currentProgress < powerOfftime)
        {
            car.PowerOffNitro(id);
            powerNitroActived = false;
        }
    }

    public override void FirePropImp()
    {
        base.FirePropImp();
        powerNitroActived = true;
    }

    public override void EndPropImp()
    {
        base.EndPropImp();
        powerNitroActived = false;
    }
}
