/*
 * Checks what a player can do with cars: upgrade, buy, browse, fit parts and change looks. All but
 * the rating test run in the sandbox, where altered tables and preset keys are written before
 * GameSettings.LoadData and the money is set after it. Results are read from the live objects,
 * from the stored keys and, in places, from a car as it is after a restart.
 */
namespace Vantak.Tests;

public class CarTests
{
    /// <summary>
    /// Nine tenths of 178 is 160.2, which fits the expected 160 once the fraction is dropped.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 178)]
    [InlineData(0.9f, 160)]
    public void TheRatingWeighsTheFourFiguresAndIsTruncated(float ratio, int rating) =>
        Assert.Equal(rating, CarInfo.Rating(ratio, maxSpeed: 200, accele: 10, drift: 50, nitroSeconds: 3));

    [Fact]
    public void TheCombinedUpgradeCostsBothRowsAndRaisesBothLevels() => Sandbox.Run(() =>
    {
        // Gives the first upgrade known prices, 300 for speed and 200 for acceleration, so that
        // both together cost exactly the 500 coins set below.
        TableFiles.Change("ShopInfoData", 83, ("pharseCurrency", 300));
        TableFiles.Change("ShopInfoData", 84, ("pharseCurrency", 200));
        TableFiles.Change("UpgradeInfoData", 1, ("maxSpeedShopInfoId", 83), ("acceleShopInfoId", 84));
        GameSettings.LoadData();
        GameSettings.CountCoin = 500;
        CarInfo car = CarInfoData.GetData(0);
        (int ratingBefore, int calls) = (car.PR, 0);

        Assert.Equal((500, 300), (car.UpgradeCarCurrency, car.UpgradeCarMaxSpeedCurrency));
        Assert.Equal("Zippa upgraded to stage 1!", car.UpgradeInfos[1].UpgradeBuyInfo.Desc);
        car.UpGradeCar(() => calls++);

        Assert.Equal((0, 1), (GameSettings.CountCoin, calls));
        Assert.Equal((1, 1), (KeyValueStore.GetInt("Car_Current_MaxSpeed_Level0"), KeyValueStore.GetInt("Car_Current_Accele_Level0")));
        // The rating has risen but stays below its maximum, as drift and nitro have not been
        // upgraded and the other two are only at level 1.
        Assert.InRange(TableFiles.CarAfterRestart(0).PR, ratingBefore + 1, car.PRMax - 1);
        // IsUpgrade2Max is true here, with upgrades still to come, and false in the next test once
        // all four stand at level 5.
        Assert.Equal((false, true), (car.CouldUpgradeTunning(), car.IsUpgrade2Max()));
    });

    [Fact]
    public void NoUpgradeGoesBeyondLevelFive() => Sandbox.Run(() =>
    {
        const int coins = 1_000_000;
        GameSettings.LoadData();
        CarInfo car = CarInfoData.GetData(0);
        (Action<Action?> Buy, Func<int> Price, string Key)[] upgrades =
        [
            (car.UpGradeCarAccele, () => car.UpgradeCarAcceleCurrency, "Car_Current_Accele_Level0"),
            (car.UpGradeCarDrift, () => car.UpgradeCarDriftCurrency, "Car_Current_Drift_Level0"),
            (car.UpGradeCarN2O, () => car.UpgradeCarN2OCurrency, "Car_Current_N2O_Level0"),
            (car.UpGradeCarMaxSpeed, () => car.UpgradeCarMaxSpeedCurrency, "Car_Current_MaxSpeed_Level0"),
        ];
        // Acceleration has to come first. Once it is at level 5 the combined upgrade is closed
        // too, so UpGradeCar is refused in every round; with drift first, it would still be on
        // sale.
        foreach ((Action<Action?> buy, Func<int> price, string key) in upgrades)
        {
            GameSettings.CountCoin = coins;
            for (int level = 0; level < 5; level++)
            {
                buy(null);
            }

            // Refilled so that a refusal cannot come from a lack of coins, and so that an
            // unchanged million shows that nothing was paid.
            GameSettings.CountCoin = coins;
            buy(Refused);
            car.UpGradeCar(Refused);

            // A price of -1 means that there is no further level to buy.
            Assert.Equal((5, -1, -1, coins), (KeyValueStore.GetInt(key), price(), car.UpgradeCarCurrency, GameSettings.CountCoin));
        }

        Assert.Equal(car.PRMax, car.PR);
        Assert.False(car.IsUpgrade2Max());

        static void Refused() => Assert.Fail("An upgrade beyond the last level was bought.");
    });

    [Fact]
    public void ACarIsBoughtOnlyWhenAffordableAndAFailureLeavesNothingPending() => Sandbox.Run(() =>
    {
        // A stored -1 makes car 5 count among the unlocked cars below. Buying car 2 stores 1 under
        // its own key.
        KeyValueStore.SetInt("Car_Locked5", -1);
        GameSettings.LoadData();
        CarInfo car = CarInfoData.GetData(2);
        int calls = 0;

        // One coin short, so the purchase is refused. Its callback adds 100, and if it stayed
        // pending and ran with a later purchase, the count would be 101 instead of 1.
        GameSettings.CountCoin = car.BuyShopInfo.PharseCurrency - 1;
        car.UnLockCar(() => calls += 100, null);
        Assert.True(car.IsLocked);

        // The missing coin makes the exact price, so a balance of 0 shows that the car was paid
        // for once.
        GameSettings.AddCountCoin(1);
        car.UnLockCar(() => calls++, null);
        car.UnLockCarImmediately(null);

        Assert.Equal((1, 0, 1), (calls, GameSettings.CountCoin, KeyValueStore.GetInt("Car_Locked2")));
        Assert.Equal(new[] { 0, 2, 5 }, CarInfoManager.GetUnlockCars()!.Select(CarInfoManager.GetCarIdByGID));
        Assert.Equal(100_000 + 250_000, CarInfoManager.GetUnlockCarsWealth());
    });

    [Fact]
    public void BrowsingWrapsWithinTheSelectedLevelsLimit() => Sandbox.Run(() =>
    {
        (int Kind, int LimitId, int Lowest, int Highest)[] limits =
            [(0, 0, 0, 20), (1, 7, 0, 20), (3, 9, 0, 9), (4, 5, 0, 7), (5, 7, 7, 7), (6, 4, 8, 11)];
        foreach ((int level, var limit) in limits.Index())
        {
            // The position in the list is the level's row, so rows 0 to 5 each get one kind of
            // limit.
            TableFiles.Change("LevelInfoData", level, ("limitType", limit.Kind), ("limitId", limit.LimitId));
        }

        GameSettings.LoadData();
        foreach ((int level, var limit) in limits.Index())
        {
            LevelInfoManager.SetSelectedLevelInfo(level);
            CarInfoManager.ChangeCarById(limit.Lowest);

            // One step back from the lowest car wraps to the highest, and one step forward
            // returns. With the limit 7 to 7, both steps stay on car 7.
            CarInfoManager.ChangeCar(-1, limit: true);
            Assert.Equal(limit.Highest, GeneralManagement.Instance.CurrentCarId);
            CarInfoManager.ChangeCar(+1, limit: true);
            Assert.Equal(limit.Lowest, CarInfoManager.CurrentCarId());
        }

        // The last level allows cars 8 to 11 and car 8 is current, so without the limit one step
        // back leaves that range and reaches 7.
        CarInfoManager.ChangeCar(-1, limit: false);
        Assert.Equal((7, 3), (CarInfoManager.CurrentCarId(), CarInfoManager.CurrentCarIndex()));
        Assert.Equal(ClassInfoData.CLASS_C, CarInfoManager.CurrentCarClassIndex());
        Assert.All([-1, 21], id => Assert.Null(CarInfoManager.GetCarInfoById(id)));
        // An unknown GID answers 0, which is also the id of a real car.
        Assert.Equal(0, CarInfoManager.GetCarIdByGID(-5));
    });

    [Fact]
    public void APartIsInAtMostOneSlot() => Sandbox.Run(() =>
    {
        GameSettings.LoadData();
        (CarInfo first, CarInfo second) = (CarInfoData.GetData(0), CarInfoData.GetData(5));
        Assert.Equal((-1, -2, -2), (StateOf(9), StateOf(10), first.GetPartState(0)));

        // A slot's state is the part in it and a part's state is the car that holds it, with -1
        // for an empty slot or a free part. Fitting part 4 to the second car takes it out of the
        // first.
        first.EquipPart(0, 4);
        second.EquipPart(1, 4);
        Assert.Equal((-1, 4, 5), (first.GetPartState(0), KeyValueStore.GetInt("PART_STATE_5_1"), StateOf(4)));

        // Part 7 displaces part 4 from the slot, and fitting -1 afterwards empties it.
        second.EquipPart(1, 7);
        Assert.Equal((-1, 5), (StateOf(4), StateOf(7)));

        second.EquipPart(1, -1);
        Assert.Equal((-1, -1), (StateOf(7), second.GetPartState(1)));

        static int StateOf(int part) => PartInfoData.GetData(part).State;
    });

    [Fact]
    public void LooksAreSelectedPerCarAndBoughtSinglyOrAllAtOnce() => Sandbox.Run(() =>
    {
        GameSettings.LoadData();
        CarInfo car = CarInfoData.GetData(5);
        // This car's ids start at 35: paint 6 is 35 + 6 = 41, while sticker 7 and wheel -1 are out
        // of range and come back as the first, 35.
        Assert.Equal((41, 35, 35), (car.ChangePaint(6).Id, car.ChangeSticker(7).Id, car.ChangeWheel(-1).Id));
        Assert.Equal(6, TableFiles.CarAfterRestart(5).GetCurrentSelectedPaintIndex());
        Assert.Equal((false, true), (car.WheelArray[0].IsLocked, car.WheelArray[1].IsLocked));

        WheelInfo wheel = car.WheelArray[1];
        GameSettings.CountCoin = wheel.ShopInfo.PharseCurrency;
        wheel.UnLockWheel(null);
        Assert.Equal((false, 1, 0), (wheel.IsLocked, KeyValueStore.GetInt("WheelUnlocked36"), GameSettings.CountCoin));
        Assert.Equal(CarInfoData._ID_MAX + 1, WheelInfoManager.GetUnlockedWheels()!.Length);

        int calls = 0;
        GameSettings.CountGem = ShopInfoData.GetData(ShopInfoData.GOOD_PNT_ALL).PharseCurrency;
        PaintInfoManager.UnLockAll(() => calls++, null);
        // Once all paints are bought, the list is the single entry -1 instead of the ids.
        Assert.Equal([-1], PaintInfoManager.GetUnlockedPaints()!);
        Assert.Equal((1, 0, 500_000), (calls, GameSettings.CountGem, PaintInfoManager.GetUnlockedPaintsWealth()));
        Assert.False(StickerInfoManager.IsAllStickerUnlocked());
    });
}
