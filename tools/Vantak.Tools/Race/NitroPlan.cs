namespace Vantak.Tools;

/// <summary>
/// When the autopilot fires its stock, of which it burns no more than a race expects. Singles go furthest and are spread over the
/// race, but the last three are burnt together on the run to the line, where a lead is no longer caught up.
/// </summary>
internal static class NitroPlan
{
    /// <summary>How long three bottles at once burn, in burns of one.</summary>
    private const float SprintBurns = 1.6f;

    public static bool IsDue(RaceManager race, KZCar hero)
    {
        int fired = hero.register.TotalN2OFireCount;
        int stock = Math.Min(GameSettings.CountN2O, Balance.BottlesPerRace - fired);
        if (stock <= 0 || !hero.stockNitro.CouldFire())
        {
            return false;
        }

        float length = race.raceway.RoadLength * RaceManager.levelConfig.circles;
        float burnLength = hero.vehicleInfo.carInfo.CurrentN2OScore * hero.topSpeedMS;
        float sprintFrom = length - (SprintBurns * burnLength);
        if (hero.PassDistance >= sprintFrom)
        {
            return true;
        }

        int singles = fired + stock - RaceConst.NO2_OVERLAPPED_MAX;
        return fired < singles && hero.stockNitro.currentProgress <= 0 && hero.PassDistance > (fired + 0.5f) * sprintFrom / (singles + 1);
    }
}
