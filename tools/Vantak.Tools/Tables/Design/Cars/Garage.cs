/*
 * Holds the car catalogue and derives the car and upgrade rows from it. A car's id is its index in
 * Cars, and its tier ties it to a class, a card type and a career area through ClassOf, CardOf and
 * CarIdsOf. CarRows writes one row per car, and UpgradeRows one per car and level, with figures
 * computed from the stock performance. The career code also uses these lookups to choose the
 * expected car and the opponents' cars, so the order of the list matters beyond the shop.
 */
namespace Vantak.Tools;

/// <summary>
/// The 21 cars and their upgrades. Three upgrade levels lift a car to about the top speed of the next but one, and the first car
/// of a class outruns the best of the class below.
/// </summary>
internal static class Garage
{
    /// <summary>The number of classes that have cars, which is also the number of areas.</summary>
    public const int Tiers = 5;

    /// <summary>
    /// Keep the tiers together and in rising order, slowest car first: an area boss takes the car
    /// just after its area's last, and the expected car moves up this list as the area goes on. A
    /// new car also needs an entry in CatalogueNumbers.
    /// </summary>
    public static readonly CarDesign[] Cars =
    [
        new(("Zippa", "捷帕"), 0, new(180, 16, 90, 7.5), 0, 0, "SunburstYellow", "FiveSpoke"),
        new(("Morrow", "晨行"), 0, new(188, 17, 94, 7.6), 4_000, 12, "SkyBlue", "Mesh"),
        new(("Quillo", "奎洛"), 0, new(196, 18, 104, 7.6), 7_000, 20, "MintPearl", "Dish"),
        new(("Dashet", "疾影"), 0, new(206, 19, 104, 7.9), 10_000, 35, "LimeGreen", "TwinSpoke"),
        new(("Sorrel", "索雷尔"), 1, new(226, 22, 120, 8.2), 14_000, 15, "ArcticWhite", "SixSpoke"),
        new(("Gravik", "砾风"), 1, new(234, 23, 126, 8.2), 18_000, 20, "RallyBlue", "Rally"),
        new(("Lunaro", "月弧"), 1, new(244, 24, 130, 8.4), 23_000, 28, "VioletPearl", "YSpoke"),
        new(("Kestra", "隼翼"), 1, new(252, 24, 148, 8.5), 29_000, 40, "TangerineOrange", "DeepDish"),
        new(("Rumblar", "雷鸣"), 2, new(274, 28, 148, 9.0), 32_000, 15, "CherryMetallic", "Classic"),
        new(("Marvane", "远航"), 2, new(284, 28, 152, 9.1), 39_000, 20, "ForestMetallic", "MultiSpoke"),
        new(("Ironmaw", "铁颚"), 2, new(292, 29, 156, 9.2), 48_000, 28, "CobaltMetallic", "Star"),
        new(("Sovrane", "君临"), 2, new(302, 30, 160, 9.4), 59_000, 40, "ChampagneMetallic", "Turbine"),
        new(("Stilex", "锋刃"), 3, new(324, 33, 174, 9.8), 66_000, 15, "RacingRed", "FiveSpoke"),
        new(("Vespera", "暮星"), 3, new(332, 34, 174, 9.9), 80_000, 20, "TealMetallic", "YSpoke"),
        new(("Razel", "裂空"), 3, new(340, 35, 178, 10.0), 98_000, 28, "AcidPearl", "Blade"),
        new(("Halcyra", "翠鸟"), 3, new(348, 36, 186, 10.0), 120_000, 40, "PowderBlue", "TwinSpoke"),
        new(("Novarc", "电弧"), 4, new(370, 40, 192, 10.4), 135_000, 15, "SilverMetallic", "Aero"),
        new(("Zephyx", "长风"), 4, new(382, 40, 192, 10.5), 160_000, 20, "CopperMetallic", "Turbine"),
        new(("Oberyx", "曜石"), 4, new(388, 41, 200, 10.6), 190_000, 26, "MagentaPearl", "Web"),
        new(("Umbrax", "暗影"), 4, new(396, 42, 204, 10.8), 230_000, 34, "IcePearl", "Blade"),
        new(("Apexion", "巅峰"), 4, new(406, 43, 208, 11.0), 290_000, 45, "GoldMetallic", "MultiSpoke"),
    ];

    /// <summary>By car id, the order in which the shop lists card unlocks and trials.</summary>
    public static readonly int[] CatalogueNumbers = [1, 2, 3, 17, 4, 5, 6, 18, 7, 8, 9, 19, 10, 11, 12, 20, 13, 14, 15, 21, 16];

    private const int LastCheapLevel = 3;

    /// <summary>
    /// Class numbers fall as tiers rise, so tier 0 is CLASS_D and tier 4 is four below it.
    /// </summary>
    public static int ClassOf(int tier) => ClassInfoData.CLASS_D - tier;

    /// <summary>
    /// Card types run the other way from class numbers and rise with the tier, so the two must not
    /// be swapped.
    /// </summary>
    public static int CardOf(int tier) => TypeInfoData.T_CARD_D + tier;

    /// <summary>
    /// Gives the ids in rising order, which callers rely on when they index by stage or take the
    /// last one. Tier 0 yields 0 to 3 and tier 4 yields 16 to 20. Each call searches the list and
    /// returns a new array.
    /// </summary>
    public static int[] CarIdsOf(int tier) => [.. Enumerable.Range(0, Cars.Length).Where(id => Cars[id].Tier == tier)];

    /// <summary>
    /// Catalogue numbers start at 1, hence the - 1 when they are added to the first shop row: car 3
    /// has number 17 and takes the row 16 after the first. Purchases follow the car id instead.
    /// CAR_2 is unlocked through a shop row of its own, not a card row.
    /// </summary>
    public static CarInfo.ParamType[] CarRows(StringTable texts) =>
    [
        .. Cars.Select((car, id) => new CarInfo.ParamType
        {
            id = id,
            gid = GlobalIds.Cars + id,
            nameStringId = texts.Id(car.Name),
            classType = ClassOf(car.Tier),
            carRatio = 1,
            carStar = car.Tier + 1,
            alias = car.Name.English,
            shopInfoId = ShopInfoData.GOOD_CAR_1 + id,
            tryId = ShopInfoData.GOOD_TRY_CAR_1 + CatalogueNumbers[id] - 1,
            driftEfx = "",
            nitroEfx = "Effects/NitroRoad",
            rocketEfx = "Effects/NitroSuper",
            unlockId = id == CarInfoData.CAR_2 ? ShopInfoData.GOOD_ADV_CAR_2 : ShopInfoData.GOOD_CARD_CAR_1 + CatalogueNumbers[id] - 1,
            partsSlotUnlockId = ShopInfoData.GOOD_SLOT_CLASS_D + car.Tier,
        }),
    ];

    /// <summary>
    /// The row count must be the number of cars times the levels per car, level 0 included. A
    /// larger count would index past the end of Cars, and a smaller one would leave the last cars
    /// without some levels.
    /// </summary>
    public static UpgradeInfo.ParamType[] UpgradeRows() => [.. Enumerable.Range(0, UpgradeInfoData._ID_MAX).Select(UpgradeRow)];

    /// <summary>
    /// Splits the id into car and level: rows run through all levels of car 0, then car 1, and so
    /// on. The + 1 makes room for level 0, the car without upgrades.
    /// </summary>
    private static UpgradeInfo.ParamType UpgradeRow(int id)
    {
        (int carId, int level) = Math.DivRem(id, CarInfo.MaxLevel + 1);
        // Worked out from the stock figures at each level, not from the row before, so rounding
        // does not add up from level to level.
        Performance figures = Cars[carId].Stock.Upgraded(level);
        // Each class has two neighbouring price rows, the cheaper first. As class numbers fall
        // with the tier, moving up one tier moves two rows back.
        int cheapRow = ShopInfoData.GOOD_URD_SSS13 + (2 * ClassOf(Cars[carId].Tier));
        // Level 0 has a row of its own, shared by all cars. Levels 1 to 3 use the class's first
        // row, and level 4 and above the second.
        int priceRow = level == 0 ? ShopInfoData.GOOD_RUD_0 : level <= LastCheapLevel ? cheapRow : cheapRow + 1;
        return new UpgradeInfo.ParamType
        {
            id = id,
            gid = GlobalIds.Upgrades + id,
            carId = carId,
            level = level,
            maxSpeed = figures.Speed,
            accele = figures.Accele,
            driftScore = figures.Drift,
            n2oBurning = figures.Nitro,
            maxSpeedShopInfoId = priceRow,
            acceleShopInfoId = priceRow,
            driftScoreShopInfoId = priceRow,
            n2oBurningShopInfoId = priceRow,
        };
    }
}
