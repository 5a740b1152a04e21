namespace Vantak;

/// <summary>An item that gives its car nitro power and flames, and counts its uses in the car's register.</summary>
public class Prop_Nitro(KZCar car, int count, float progressTime, float firstTime, float coolTime, int id, int overlapped)
    : RandomProp(car, count, progressTime, firstTime, coolTime, id, overlapped)
{
    public override void FirePropImp()
    {
        if (id == RaceConst.N2O_ID_PICK)
        {
            car.LapRecord.n2oPickCount++;
        }
        else if (id == RaceConst.N2O_ID_BUY)
        {
            car.LapRecord.n2oFireCount++;
            if (car.IsPlayerCar)
            {
                // The burn has already begun, so the upgrade counts from the second use on.
                progressTime = car.vehicleInfo.carInfo.CurrentN2OScore;
            }
        }

        car.PowerNitro(id);
        car.FireNitro(id);
    }

    public override void EndPropImp()
    {
        car.PowerOffNitro(id);
        car.StopNitro(id);
    }
}
