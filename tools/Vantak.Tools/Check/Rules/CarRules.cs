/*
 * Checks the tables that describe cars and what can be bought for them, adding each broken rule to
 * the shared faults. Check starts with the classes, then takes cars, prices, upgrades, the three
 * kinds of looks and the parts. Row ids serve as indexes from one table into another, so many
 * rules pin down the order of rows: a car's upgrades and looks are found by multiplying its id,
 * and its shop rows by adding an offset to a first row.
 */
using System.Globalization;

namespace Vantak.Tools;

/// <summary>Cars, classes, upgrades, looks and tuning parts.</summary>
internal static class CarRules
{
    private const int MaxSlots = 5;
    private const int RentableCars = 16;
    /// <summary>
    /// Level 0, the car as sold, has a row too, hence the 1 on top: six rows per car.
    /// </summary>
    private const int LevelsPerCar = CarInfo.MaxLevel + 1;

    // Below these: opponents compensated to four fifths of it stall, the engine sound stays in neutral, a recording's gauge overflows.
    private const int LowestSpeed = 126;
    private const int LowestAccele = 12;
    private const double ShortestNitro = 2;

    /// <summary>
    /// The position is the class id, so 0 is SSS and 6 is D: a lower id means a better class.
    /// </summary>
    private static readonly string[] ClassLetters = ["SSS", "SS", "S", "A", "B", "C", "D"];

    /// <summary>By car id: the number that the constants of the cars carry, CAR_17 for id 3.</summary>
    private static readonly Dictionary<int, int> CatalogueNumbers = typeof(CarInfoData).GetFields()
        .Where(field => field.IsLiteral && field.Name.StartsWith("CAR_", StringComparison.Ordinal))
        .ToDictionary(field => (int)field.GetRawConstantValue()!, field => int.Parse(field.Name[4..], CultureInfo.InvariantCulture));

    public static void Check(TableSet tables, Faults faults)
    {
        faults.In(tables.Classes).Require(row => row.classType == ClassLetters[row.id], "the classes must read SSS, SS, S, A, B, C, D");
        CheckCars(tables, faults);
        CheckPrices(tables, faults);
        CheckUpgrades(tables, faults);
        // Paints, stickers and wheels have row types of their own, so a function picks out the
        // three columns that the common rules need.
        CheckLooks(tables, faults.In(tables.Paints).Filled(row => row.matName), row => (row.id, row.carId, row.shopId));
        CheckLooks(tables, faults.In(tables.Stickers).Filled(row => row.textName), row => (row.id, row.carId, row.shopId));
        CheckLooks(tables, faults.In(tables.Wheels).Filled(row => row.modelName), row => (row.id, row.carId, row.shopId));
        faults.In(tables.Parts).Refers(row => row.partsShopInfoId, tables.Shop).AtLeast(row => row.AddBuff, 1);
    }

    private static void CheckCars(TableSet tables, Faults faults)
    {
        // Class ids fall as cars get better, so the step from one row to the next is taken as
        // before minus row. From D (6) to C (5) gives 1 and passes; from D to B (4) gives 2 and
        // fails, as does any step back to a weaker class.
        RowRules<CarInfo.ParamType> cars = faults.In(tables.Cars)
            .Within(row => row.classType, ClassInfoData.CLASS_S, ClassInfoData.CLASS_D)
            .Within(row => row.carStar, 0, MaxSlots)
            .Filled(row => row.alias)
            .Require(row => row.carRatio > 0, "carRatio must be above 0")
            .RequireAfter((before, row) => before.classType - row.classType is 0 or 1, "classes must follow each other, weakest first")
            .RequireAfter((before, row) => StockRating(tables, before) < StockRating(tables, row), "the rating must rise with the id")
            .Require(
                row => !tables.Cars.Any(other => other != row && IsNamedLike(tables, row, other)),
                "the name must differ from every other car's by more than trailing digits");
        cars.Row(CarInfoData.CAR_1).Is(row => row.classType, ClassInfoData.CLASS_D);
        cars.Rows(RentableCars, CarInfoData._ID_MAX).Is(row => row.classType, ClassInfoData.CLASS_S);
    }

    // The name with digits appended keys the cache of car pictures.
    private static bool IsNamedLike(TableSet tables, CarInfo.ParamType car, CarInfo.ParamType other)
    {
        (string name, string otherName) = (tables.English(car.nameStringId), tables.English(other.nameStringId));
        // With the names Comet and Comet2, Comet2 is reported, as only the digit 2 remains after
        // the other name; Comet GT would pass. Identical names are caught as well, since nothing
        // remains and All holds for an empty rest.
        return name.StartsWith(otherName, StringComparison.Ordinal) && name[otherName.Length..].All(char.IsAsciiDigit);
    }

    private static int StockRating(TableSet tables, CarInfo.ParamType car)
    {
        // The car's level 0 row: car 3 has its stock figures in row 18. This counts on the row
        // order that CheckUpgrades demands.
        UpgradeInfo.ParamType stock = tables.Upgrades[car.id * LevelsPerCar];
        return CarInfo.Rating((float)car.carRatio, stock.maxSpeed, stock.accele, stock.driftScore, (float)stock.n2oBurning);
    }

    private static void CheckPrices(TableSet tables, Faults faults)
    {
        ShopInfo.ParamType[] shop = tables.Shop;
        // Shop rows follow two orders. The car's own row goes by id, the trial and card rows by
        // catalogue number, which starts at 1. For CAR_17 with id 3 that means GOOD_CAR_1 + 3, but
        // GOOD_TRY_CAR_1 + 16 and GOOD_CARD_CAR_1 + 16. CAR_2 alone has an unlock row outside this
        // scheme, as it is unlocked by videos.
        RowRules<CarInfo.ParamType> cars = faults.In(tables.Cars)
            .Require(row => row.shopInfoId == ShopInfoData.GOOD_CAR_1 + row.id, "the cars' shop rows must be in car-id order")
            .Require(
                row => (row.tryId, row.unlockId) == (ShopInfoData.GOOD_TRY_CAR_1 + Catalogued(row) - 1, row.id == CarInfoData.CAR_2
                    ? ShopInfoData.GOOD_ADV_CAR_2
                    : ShopInfoData.GOOD_CARD_CAR_1 + Catalogued(row) - 1),
                "the trial and unlock rows must be in catalogue order")
            .Require(
                row => new[] { row.shopInfoId, row.tryId, row.unlockId }.All(id => Sells(shop[id], row)),
                "its shop rows must sell this car")
            .Require(
                row => shop[row.unlockId].pharseType == TypeInfoData.T_ADV || IsInCards(row.unlockId),
                "unlockId must be priced in videos or cards")
            .Require(row => IsInCards(row.partsSlotUnlockId), "partsSlotUnlockId must be priced in cards")
            .Require(row => shop[row.partsSlotUnlockId].goodType1 == TypeInfoData.T_SLOT, "partsSlotUnlockId must sell a slot");
        cars.Row(CarInfoData.CAR_1).Require(row => shop[row.shopInfoId].pharseCurrency == 0, "the starting car must be free");
        cars.Row(CarInfoData.CAR_2).Require(
            row => shop[row.unlockId] is { pharseType: TypeInfoData.T_ADV, pharseCurrency: > 0 },
            "the free car must unlock for 1 video or more");
        // IsInCards looks at the kind of price and not at the amount, so a cost of 0 would get
        // through the general rules above.
        cars.Where(row => row.id is CarInfoData.CAR_3 or CarInfoData.CAR_4).Require(
            row => IsInCards(row.unlockId) && shop[row.unlockId].pharseCurrency > 0,
            "the map offers this car for cards, so it must cost some");

        // A car without a CAR_ constant gets 0, which puts its expected trial row one before the
        // first.
        static int Catalogued(CarInfo.ParamType car) => CatalogueNumbers.GetValueOrDefault(car.id);

        bool IsInCards(int shopId) => TableRules.IsCard(shop[shopId].pharseType);

        static bool Sells(ShopInfo.ParamType goods, CarInfo.ParamType car) =>
            goods.goodType1 == TypeInfoData.T_CAR && goods.goodCount1 == car.id;
    }

    private static void CheckUpgrades(TableSet tables, Faults faults)
    {
        UpgradeInfo.ParamType first = tables.Upgrades[0];
        UpgradeInfo.ParamType last = tables.Upgrades[^1];
        // Division splits the row id into car and level: row 20 must be car 3, level 2. The
        // comparison with the row before is skipped at level 0, because that row is the top level
        // of the previous car, which may well be better than the next car's stock figures.
        faults.In(tables.Upgrades)
            .Require(row => (row.carId, row.level) == Math.DivRem(row.id, LevelsPerCar), "the row must be car id * 6 + level")
            .AtLeast(row => row.maxSpeed, LowestSpeed)
            .AtLeast(row => row.accele, LowestAccele)
            .AtLeast(row => row.driftScore, 1)
            .Require(row => row.n2oBurning >= ShortestNitro, $"n2oBurning must be {ShortestNitro} or more")
            .Require(row => row.maxSpeed >= first.maxSpeed, "the first row must hold the lowest top speed")
            .Require(row => row.maxSpeed <= last.maxSpeed && row.accele <= last.accele, "the last row must hold the highest figures")
            .RequireAfter(
                (before, row) => row.level == 0 || Improves(before, row),
                "no figure may fall with the level, and nitro must gain 0.1 s")
            .Require(
                row => PriceRows(row).All(id => tables.Shop[id].pharseType == TypeInfoData.T_COIN),
                "upgrades must be priced in coins");

        static int[] PriceRows(UpgradeInfo.ParamType row) =>
            [row.maxSpeedShopInfoId, row.acceleShopInfoId, row.driftScoreShopInfoId, row.n2oBurningShopInfoId];

        // The gain is rounded before it is compared, because a difference of doubles can fall just
        // short: 2.3 - 2.2 comes out slightly below 0.1 and would be refused.
        static bool Improves(UpgradeInfo.ParamType before, UpgradeInfo.ParamType row) => row.maxSpeed >= before.maxSpeed
            && row.accele >= before.accele
            && row.driftScore >= before.driftScore
            && Math.Round(row.n2oBurning - before.n2oBurning, 2) >= 0.1;
    }

    /// <summary>
    /// With seven looks per car, row 15 must belong to car 2 (15 / 7), and row 14 is that car's
    /// first look (14 % 7 = 0). The rule after Where applies to such first rows only; they must be
    /// priced in coins like the rest, at an amount of 0.
    /// </summary>
    private static void CheckLooks<T>(TableSet tables, RowRules<T> looks, Func<T, (int Id, int CarId, int ShopId)> columns) => looks
        .Require(row => columns(row).CarId == columns(row).Id / CosmeticInfo.PerCar, "each car must have seven rows, in car-id order")
        .Require(row => tables.Shop[columns(row).ShopId].pharseType == TypeInfoData.T_COIN, "shopId must be priced in coins")
        .Where(row => columns(row).Id % CosmeticInfo.PerCar == 0)
        .Require(row => tables.Shop[columns(row).ShopId].pharseCurrency == 0, "a car's first look must be free");
}
