namespace Vantak.Tools;

/// <summary>Spends what the profile holds, through the game's own purchases. It watches no spot and trades no gems.</summary>
internal static class Shopper
{
    private static IEnumerable<CarInfo> Cars => Enumerable.Range(0, CarInfoData._ID_MAX).Select(CarInfoData.GetData);

    public static int CarsOwned => Cars.Count(car => !car.IsLocked);

    public static bool CanAffordUpgrade => Cars.Any(car => car.CouldUpgradeTunning());

    public static bool CanAffordCar => Cars.Any(car => car.IsLocked && CoinPrice(car) <= GameSettings.CountCoin);

    /// <summary>The best car of the player's that the level admits.</summary>
    public static CarInfo? BestCarFor(LevelInfo level) => Admitted(level).Where(car => !car.IsLocked).MaxBy(car => car.PR);

    /// <summary>Buys the nitro for a race, then the cheapest way to a rating, as far as the coins go.</summary>
    public static void Prepare(LevelInfo level, int rating)
    {
        BuyNitro();
        if (BestCarFor(level)?.PR >= rating)
        {
            return;
        }

        rating = Math.Min(rating, Admitted(level).Max(car => car.PRMax));
        CarInfo chosen = Admitted(level).Where(car => car.PRMax >= rating).MinBy(car => CoinPrice(car) + UpgradeCost(car, rating))!;
        if (chosen.IsLocked)
        {
            BuyCar(chosen);
        }

        while (chosen.PR < rating && chosen.CouldUpgradeTunning())
        {
            BuyUpgrade(chosen);
        }
    }

    private static IEnumerable<CarInfo> Admitted(LevelInfo level) =>
        Cars.Where(car => level.LimitType.Id != LimitInfoData.LMT_LVL_ONLY || car.ClassType.Id == level.LimitId);

    private static bool HasCardsFor(CarInfo car) =>
        car.UnlockShopInfo is { PharseType.Id: not TypeInfoData.T_ADV and int card } offer
        && GameSettings.GetCountCard(card) >= offer.PharseCurrency;

    private static int CoinPrice(CarInfo car) => !car.IsLocked || HasCardsFor(car) ? 0 : car.BuyShopInfo.PharseCurrency;

    // All four figures of a level cost the same.
    private static int UpgradeCost(CarInfo car, int rating) => car.UpgradeInfos
        .TakeWhile((_, level) => level == 0 || Entrant.RatingOf(car.UpgradeInfos[level - 1]) < rating)
        .Sum(row => LevelsOf(car).Count(level => level < row.Level) * row.MaxSpeedShopInfo.PharseCurrency);

    private static int[] LevelsOf(CarInfo car) =>
        [car.CurrentMaxSpeedLevel, car.CurrentAcceleLevel, car.CurrentN2OLevel, car.CurrentDriftLevel];

    private static void BuyNitro()
    {
        ShopInfo pack = GeneralManagement.Instance.GetN2OShopInfo()[0];
        if (GameSettings.CountN2O < Balance.BottlesPerRace && GameSettings.CountCoin >= pack.PharseCurrency)
        {
            BuyInfoModel.Buy(pack.BuyInfo, null, null, isInnerBuy: false, "");
        }
    }

    private static void BuyCar(CarInfo car)
    {
        if (HasCardsFor(car))
        {
            BuyInfoModel.Buy(car.UnlockShopInfo.BuyInfo, car.UnLockCarImmediately, null, isInnerBuy: false, "");
        }
        else if (GameSettings.CountCoin >= car.BuyShopInfo.PharseCurrency)
        {
            car.UnLockCar(null, null);
        }
    }

    // The figure that lags is the cheapest to raise.
    private static void BuyUpgrade(CarInfo car)
    {
        Action<Action?>[] upgrades = [car.UpGradeCarMaxSpeed, car.UpGradeCarAccele, car.UpGradeCarN2O, car.UpGradeCarDrift];
        int[] levels = LevelsOf(car);
        upgrades[Array.IndexOf(levels, levels.Min())](null);
    }
}
