/*
 * Builds the shop table and the daily sign-in table. Shelves lists the offers shelf by shelf, some
 * from fixed packs and some computed from the cars, classes and prices; ShopRows flattens them and
 * numbers the rows from 0 across all shelves. An offer's position is therefore its shop id, and
 * adding or moving one shifts the ids of all that follow, which the ShopInfoData constants used by
 * other tables must match. DailyRows does the same for the sign-in rewards, with ids of their own.
 */
using static Vantak.Tools.Amount;

namespace Vantak.Tools;

/// <summary>Everything that has a price, in the shop table's order, and the sign-in rewards.</summary>
internal static class Store
{
    /// <summary>
    /// Used as the count of a T_ADV price, so the car is paid for in videos and not in coins.
    /// </summary>
    private const int VideosForFreeCar = 3;
    private const int CardsPerSlot = 3;
    /// <summary>
    /// Multiplied by the coin scale of the class. With a scale of 4, the two upgrades would cost
    /// 1,200 and 2,800 coins.
    /// </summary>
    private const int CheapUpgradeCoins = 300;
    private const int DearUpgradeCoins = 700;
    private const int ChapterOffers = 8;
    private const int ExamTickets = 9;

    /// <summary>
    /// Holds only a placeholder for a name, so the car and chapter rows that use it share a single
    /// string id.
    /// </summary>
    private static readonly Phrase Subject = ("{0}", "{0}");
    private static readonly Phrase CarUnlocked = ("The {0} is yours!", "{0}已解锁！");
    private static readonly Phrase Upgraded = ("{0} upgraded to stage {1}!", "{0}已升至 {1} 级！");
    /// <summary>
    /// Static fields are set in the order they are written, so the phrases must stand above the
    /// packs that copy them. Below the packs, they would still be empty when copied.
    /// </summary>
    private static readonly Phrase Bought = ("Purchase complete.", "购买成功。");
    /// <summary>
    /// Indexed by the price step that Looks gives each position, where step 0 is the free look.
    /// </summary>
    private static readonly int[] LookPrices = [0, 500, 1_200, 2_500, 5_000];

    // A gem never sells for as many coins as it costs, so trading back and forth only loses.
    private static readonly Offer[] CoinPacks =
    [
        new(("Coin pouch", "一袋金币"), Bought, Gems(10), Coins(2_000), "ico_coins1"),
        new(("Coin stack", "一堆金币"), Bought, Gems(45), Coins(10_000), "ico_coins2", 0.9),
        new(("Coin vault", "一库金币"), Bought, Gems(160), Coins(40_000), "ico_coins3", 0.8),
    ];

    /// <summary>
    /// The best gem price is 80,000 / 200 = 400 coins each, while the best sale, the hidden coin
    /// hoard, returns 110,000 / 400 = 275. Keep that gap when changing a pack. The discounts
    /// compare with the first pack's 500 coins a gem: 13,500 / 30 = 450, which is 0.9 of it.
    /// </summary>
    private static readonly Offer[] GemPacks =
    [
        new(("Gem handful", "一把宝石"), Bought, Coins(5_000), Gems(10), "ico_gems1"),
        new(("Gem pouch", "一袋宝石"), Bought, Coins(13_500), Gems(30), "ico_gems2", 0.9),
        new(("Gem case", "一盒宝石"), Bought, Coins(34_000), Gems(80), "ico_gems3", 0.85),
        new(("Gem vault", "一库宝石"), Bought, Coins(80_000), Gems(200), "ico_gems4", 0.8),
    ];

    /// <summary>
    /// Discounts are measured against the first pack's 50 coins a charge: the rack costs 45 and the
    /// crate 40.
    /// </summary>
    private static readonly Offer[] NitroPacks =
    [
        new(("Nitro pack", "小包氮气"), Bought, Coins(600), Nitro(12), "ico_n2os1"),
        new(("Nitro rack", "一架氮气"), Bought, Coins(1_800), Nitro(40), "ico_n2os2", 0.9),
        new(("Nitro crate", "整箱氮气"), Bought, Coins(4_000), Nitro(100), "ico_n2os3", 0.8),
    ];

    /// <summary>
    /// Gift reads car names from Garage while this class is being initialised, so Garage must not
    /// need Store for its own set-up.
    /// </summary>
    private static readonly Offer[] Gifts =
    [
        Gift(1, CarInfoData.CAR_17, gems: 45, coins: 3_000, nitro: 30),
        Gift(2, CarInfoData.CAR_18, gems: 110, coins: 6_000, nitro: 50),
        Gift(3, CarInfoData.CAR_19, gems: 210, coins: 12_000, nitro: 70),
        Gift(4, CarInfoData.CAR_20, gems: 400, coins: 24_000, nitro: 100),
    ];

    /// <summary>
    /// The position is the day, starting from 0. For the car, the amount's count is a car id, so it
    /// is not a quantity.
    /// </summary>
    private static readonly (Amount Reward, string Picture)[] SignInRewards =
    [
        (Coins(1_000), "ico_coins1"), (Nitro(20), "ico_n2os1"), (Gems(10), "ico_gems1"), (Coins(4_000), "ico_coins2"),
        (Cards(1, 5), "Ico_CardC"), (Gems(25), "ico_gems2"), (Car(CarInfoData.CAR_6), "ico_dailyCar"), (Coins(15_000), "ico_coins3"),
    ];

    private static IEnumerable<int> CarIds => Enumerable.Range(0, Garage.Cars.Length);

    /// <summary>
    /// Sorts ids by catalogue number, whereas CarIds keeps table order. CarOffers uses both, so the
    /// same car sits at different offsets in different runs.
    /// </summary>
    private static IEnumerable<int> CatalogueOrder => CarIds.OrderBy(id => Garage.CatalogueNumbers[id]);

    // A shelf must be one unbroken run of rows, so the slots at the end need a name of their own.
    private static (string Name, IEnumerable<Offer> Offers)[] Shelves =>
    [
        ("SHOP_COIN", CoinPacks),
        ("SHOP_N2O", NitroPacks),
        ("SHOP_CAR", CarOffers()),
        ("SHOP_URD", UpgradeOffers()),
        ("SHOP_PNT", LookOffers(TypeInfoData.T_PNT, ("paint", "车漆"), gemsForAll: 300)),
        ("SHOP_PNT", LookOffers(TypeInfoData.T_STK, ("sticker", "贴纸"), gemsForAll: 120)),
        ("SHOP_PNT", LookOffers(TypeInfoData.T_WHL, ("wheel", "轮毂"), gemsForAll: 240)),
        ("SHOP_CPT", Enumerable.Range(1, ChapterOffers).Select(ChapterOffer)),
        ("SHOP_TKT", Enumerable.Range(1, ExamTickets).Append(0).Select(TicketOffer)),
        ("SHOP_GIFT", Gifts),
        ("SHOP_HIDE", [new(("Coin hoard", "金山"), Bought, Gems(400), Coins(110_000), "ico_coins3")]),
        ("SHOP_HIDE", [new(("Race {0}", "比赛 {0}"), Bought, Coins(2_000), One(TypeInfoData.T_LVL))]),
        ("SHOP_GEM", GemPacks),
        ("SHOP_SLOT", Enumerable.Range(0, Garage.Tiers).Select(SlotOffer)),
    ];

    /// <summary>
    /// The index runs on from shelf to shelf. Three coin packs take ids 0 to 2, so the nitro rack,
    /// second on the next shelf, gets id 4 and gid 40005.
    /// </summary>
    public static ShopInfo.ParamType[] ShopRows(StringTable texts) =>
    [
        .. Shelves.SelectMany(shelf => shelf.Offers, (shelf, offer) => (shelf.Name, offer))
            .Select((row, id) => row.offer.ToRow(id, row.Name, texts)),
    ];

    /// <summary>
    /// The goodIdOrCount column takes the count as it is, which for the car reward is the car's id.
    /// </summary>
    public static DailyInfo.ParamType[] DailyRows() =>
    [
        .. SignInRewards.Select((day, id) => new DailyInfo.ParamType
        {
            id = id,
            gid = GlobalIds.Daily + id,
            img = day.Picture,
            goodType = day.Reward.Type,
            goodIdOrCount = day.Reward.Count,
        }),
    ];

    /// <summary>
    /// Four runs whose order fixes the ids: coin prices by car id, card prices by catalogue number,
    /// the one car for videos, then test drives by catalogue number. A test drive costs a twentieth
    /// of the car, rounded down by integer division.
    /// </summary>
    private static IEnumerable<Offer> CarOffers() =>
    [
        .. CarIds.Select(id => new Offer(Subject, CarUnlocked, Coins(Garage.Cars[id].Coins), Car(id))),
        .. CatalogueOrder.Select(id => new Offer(Subject, CarUnlocked, Cards(Garage.Cars[id].Tier, Garage.Cars[id].Cards), Car(id))),
        new Offer(Subject, CarUnlocked, new Amount(TypeInfoData.T_ADV, VideosForFreeCar), Car(CarInfoData.CAR_2)),
        .. CatalogueOrder.Select(id => new Offer(("{0} test drive", "试驾{0}"), Bought, Coins(Garage.Cars[id].Coins / 20), Car(id))),
    ];

    // The free level 0, then two prices for each class from SSS down to D.
    private static IEnumerable<Offer> UpgradeOffers() => Enumerable.Range(0, ClassInfoData._ID_MAX)
        .Select(classId => Balance.CoinScale(ClassInfoData.CLASS_D - classId))
        .SelectMany(scale => new[] { scale * CheapUpgradeCoins, scale * DearUpgradeCoins })
        .Prepend(0)
        .Select(price => new Offer(("{0} stage {1} upgrade", "{0} {1} 级升级"), Upgraded, Coins(price), One(TypeInfoData.T_URD)));

    // These texts leave out the item's name, which the game joins to the car's without a space.
    private static IEnumerable<Offer> LookOffers(int type, Phrase kind, int gemsForAll) =>
    [
        .. LookPrices.Select(price => new Offer(
            ($"This {kind.English}", kind.Chinese), ($"New {kind.English} unlocked!", $"新{kind.Chinese}已解锁！"), Coins(price), One(type))),
        new Offer(
            ($"The full {kind.English} set", $"全部{kind.Chinese}"), ($"Every {kind.English} is yours!", $"全部{kind.Chinese}已解锁！"),
            Gems(gemsForAll), One(type)),
    ];

    /// <summary>
    /// The price grows by 20 gems a chapter, from 20 for the first to 160 for the eighth.
    /// </summary>
    private static Offer ChapterOffer(int number) => new(Subject, ("{0} is open!", "{0}已开启！"), Gems(20 * number), One(TypeInfoData.T_CPT));

    /// <summary>
    /// Exams 1 to 9 cost 500 to 4,500 coins. Shelves appends exam 0 after them, which makes the
    /// last ticket row free.
    /// </summary>
    private static Offer TicketOffer(int exam) => new(("Exam ticket", "考试门票"), Bought, Coins(500 * exam), One(TypeInfoData.T_TKT));

    /// <summary>
    /// Paid in cards of the given tier, so each tier has a slot row of its own.
    /// </summary>
    private static Offer SlotOffer(int tier) =>
        new(("Part slot", "配件槽"), ("{0} part slot opened!", "已开启 {0} 个配件槽！"), Cards(tier, CardsPerSlot), One(TypeInfoData.T_SLOT));

    /// <summary>
    /// The car goes first, as the main goods, with the coins and nitro in the second and third
    /// places. The number only picks the picture.
    /// </summary>
    private static Offer Gift(int number, int carId, int gems, int coins, int nitro)
    {
        // The name is built here in full, so unlike the other car offers a bundle has no
        // placeholder in its name.
        Phrase car = Garage.Cars[carId].Name;
        Phrase name = ($"{car.English} bundle", $"{car.Chinese}礼包");
        return new Offer(name, ("You got the {0}!", "获得{0}！"), Gems(gems), Car(carId), "ico_gift" + number, 0.7)
        {
            Second = Coins(coins),
            Third = Nitro(nitro),
        };
    }
}
