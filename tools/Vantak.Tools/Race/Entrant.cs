namespace Vantak.Tools;

/// <summary>Who enters a measured race, and in what.</summary>
/// <param name="Driver">The hands on the keys.</param>
/// <param name="Car">Null to choose by <paramref name="Rating"/>.</param>
/// <param name="Upgrades">The level of all four figures; null to choose by <paramref name="Rating"/>.</param>
/// <param name="Rating">In percent of the level's rating.</param>
/// <param name="Bottles">The nitro in stock.</param>
/// <param name="Seed">Of the game's random numbers.</param>
public sealed record Entrant(
    DrivingStyle Driver = DrivingStyle.Expert, int? Car = null, int? Upgrades = null, int Rating = Entrant.FullRating,
    int Bottles = Entrant.UsualBottles, int Seed = 0)
{
    public const int FullRating = 100;
    public const int UsualBottles = Balance.BottlesPerRace;

    /// <summary>
    /// From the full rating up, the suggested car with the fewest upgrades that reach it. Below, the strongest car that stays within
    /// it, or else the weakest of all.
    /// </summary>
    public (int Car, int Upgrades) CarFor(LevelInfo level)
    {
        float wanted = level.LevelPR * Rating / (float)FullRating;
        if (Rating < FullRating && Car is null && Upgrades is null)
        {
            UpgradeInfo[] rows = [.. Enumerable.Range(0, UpgradeInfoData._ID_MAX).Select(UpgradeInfoData.GetData)];
            UpgradeInfo best = rows.Where(row => RatingOf(row) <= wanted).MaxBy(RatingOf) ?? rows[0];
            return (best.CarId, best.Level);
        }

        CarInfo car = CarInfoData.GetData(Car ?? level.SuggestCarId);
        return (car.Id, Upgrades ?? Array.Find(car.UpgradeInfos, row => RatingOf(row) >= wanted)?.Level ?? CarInfo.MaxLevel);
    }

    public string ToArguments() =>
        $"--driver {Driver} --rating {Rating} --bottles {Bottles} --seed {Seed}"
        + (Car is null ? "" : $" --car {Car}") + (Upgrades is null ? "" : $" --upgrades {Upgrades}");

    internal static int RatingOf(UpgradeInfo row) =>
        CarInfo.Rating(CarInfoData.GetData(row.CarId).GetPRofClassType(), row.MaxSpeed, row.Accele, row.mDriftScore, row.mN2OBurning);
}
