/*
 * Builds the paint, sticker and wheel tables, with one row for each look that a car offers.
 * PaintRows, StickerRows and WheelRows each pass a shared list and a way to find the car's free
 * look to Offers, which yields car by car: first the free look, then one look from each band. The
 * row builders number the results from 0, so the rows of one car stand together and an id depends
 * on car order and list length. A price step becomes a shop id by adding it to the first shop row
 * of that kind.
 */
namespace Vantak.Tools;

/// <summary>The paints, stickers and wheels. Each car offers its own free one, then six from the shared lists, plainest first.</summary>
internal static class Looks
{
    /// <summary>The price step of each of a car's seven positions.</summary>
    private static readonly int[] PriceSteps = [0, 1, 1, 2, 2, 3, 4];

    /// <summary>
    /// The order sets the price, since later entries fall in later bands and bands map to rising
    /// price steps. Moving, adding or removing an entry shifts which paints the cars offer.
    /// </summary>
    private static readonly Look[] Paints =
    [
        new("RacingRed", ("Racing Red", "赛道红")), new("SkyBlue", ("Sky Blue", "天空蓝")),
        new("SunburstYellow", ("Sunburst Yellow", "骄阳黄")), new("JetBlack", ("Jet Black", "曜黑")),
        new("LimeGreen", ("Lime Green", "青柠绿")), new("TangerineOrange", ("Tangerine", "柑橘橙")),
        new("RallyBlue", ("Rally Blue", "拉力蓝")), new("ArcticWhite", ("Arctic White", "极地白")),
        new("HotPink", ("Hot Pink", "亮粉")), new("ChalkGrey", ("Chalk Grey", "粉笔灰")),
        new("PowderBlue", ("Powder Blue", "粉蓝")), new("CherryMetallic", ("Cherry Metallic", "樱桃金属漆")),
        new("SilverMetallic", ("Silver Metallic", "银色金属漆")), new("CobaltMetallic", ("Cobalt Metallic", "钴蓝金属漆")),
        new("CopperMetallic", ("Copper Metallic", "赤铜金属漆")), new("ForestMetallic", ("Forest Metallic", "森林金属漆")),
        new("GraphiteMetallic", ("Graphite Metallic", "石墨金属漆")), new("ChampagneMetallic", ("Champagne Metallic", "香槟金属漆")),
        new("TealMetallic", ("Teal Metallic", "青碧金属漆")), new("MidnightMetallic", ("Midnight Metallic", "午夜金属漆")),
        new("GoldMetallic", ("Gold Metallic", "黄金金属漆")), new("MintPearl", ("Mint Pearl", "薄荷珠光漆")),
        new("VioletPearl", ("Violet Pearl", "紫罗兰珠光漆")), new("SunsetPearl", ("Sunset Pearl", "晚霞珠光漆")),
        new("IcePearl", ("Ice Pearl", "冰晶珠光漆")), new("AcidPearl", ("Acid Pearl", "荧绿珠光漆")),
        new("MagentaPearl", ("Magenta Pearl", "洋红珠光漆")), new("OceanPearl", ("Ocean Pearl", "海洋珠光漆")),
        new("RosePearl", ("Rose Pearl", "玫瑰珠光漆")), new("AuroraPearl", ("Aurora Pearl", "极光珠光漆")),
    ];

    /// <summary>
    /// Leaving out the free wheel gives 14 others, cut at 0, 2, 4, 7, 9, 11 and 14, so a car
    /// chooses among two or three wheels in each band.
    /// </summary>
    private static readonly Look[] Wheels =
    [
        new("FiveSpoke", ("Five-Spoke", "五辐")), new("SixSpoke", ("Six-Spoke", "六辐")), new("Dish", ("Dish", "碟形")),
        new("Rally", ("Rally", "拉力")), new("Classic", ("Classic", "经典")), new("TwinSpoke", ("Twin-Spoke", "双辐")),
        new("Mesh", ("Mesh", "网格")), new("Star", ("Star", "星形")), new("YSpoke", ("Y-Spoke", "Y 字辐")),
        new("DeepDish", ("Deep Dish", "深盆")), new("MultiSpoke", ("Multi-Spoke", "多辐")), new("Turbine", ("Turbine", "涡轮")),
        new("Aero", ("Aero", "低风阻")), new("Blade", ("Blade", "刀锋")), new("Web", ("Web", "蛛网")),
    ];

    /// <summary>
    /// The plain entry must stay first, because StickerRows takes its key as the free look of each
    /// car. The six others fill one band each, so all cars get the same stickers at the same steps.
    /// </summary>
    private static readonly Look[] Stickers =
    [
        new("None", ("Plain", "无贴纸")), new("Stripes", ("Stripes", "条纹")), new("Chevrons", ("Chevrons", "箭纹")),
        new("Flames", ("Flames", "烈焰")), new("Chequer", ("Chequer", "方格旗")), new("Bolt", ("Bolt", "闪电")), new("Stars", ("Stars", "群星")),
    ];

    /// <summary>
    /// Adding the step to GOOD_PNT_0 relies on Store.LookOffers listing its prices in step order.
    /// Step 2, for example, is its third row, at 1,200 coins.
    /// </summary>
    public static PaintInfo.ParamType[] PaintRows(StringTable texts) =>
    [
        .. Offers(Paints, car => car.Paint).Select((offer, id) => new PaintInfo.ParamType
        {
            id = id,
            gid = GlobalIds.Paints + id,
            carId = offer.CarId,
            paintNameStringId = texts.Id(offer.Look.Name),
            matName = offer.Look.Key,
            imgName = "paint_" + offer.Look.Key,
            shopId = ShopInfoData.GOOD_PNT_0 + offer.PriceStep,
        }),
    ];

    /// <summary>
    /// The car is ignored when the free key is chosen, as no design names a sticker of its own
    /// here.
    /// </summary>
    public static StickerInfo.ParamType[] StickerRows(StringTable texts) =>
    [
        .. Offers(Stickers, _ => Stickers[0].Key).Select((offer, id) => new StickerInfo.ParamType
        {
            id = id,
            gid = GlobalIds.Stickers + id,
            carId = offer.CarId,
            nameId = texts.Id(offer.Look.Name),
            imgName = "sticker_" + offer.Look.Key,
            textName = offer.Look.Key,
            shopId = ShopInfoData.GOOD_STK_0 + offer.PriceStep,
        }),
    ];

    /// <summary>
    /// Cars that offer the same wheel get separate rows and ids but share one name id, because
    /// StringTable reuses the id of an equal phrase.
    /// </summary>
    public static WheelInfo.ParamType[] WheelRows(StringTable texts) =>
    [
        .. Offers(Wheels, car => car.Wheel).Select((offer, id) => new WheelInfo.ParamType
        {
            id = id,
            gid = GlobalIds.Wheels + id,
            carId = offer.CarId,
            nameId = texts.Id(offer.Look.Name),
            imgName = "wheel_" + offer.Look.Key,
            modelName = offer.Look.Key,
            shopId = ShopInfoData.GOOD_WHL_0 + offer.PriceStep,
        }),
    ];

    // The rest of the list is cut into six bands, and each car takes a different entry from each.
    private static IEnumerable<(int CarId, Look Look, int PriceStep)> Offers(Look[] list, Func<CarDesign, string> freeKey)
    {
        // One position goes to the free look. PriceSteps needs an entry for each of the PerCar
        // positions, or the lookup below runs out of range.
        const int bands = CosmeticInfo.PerCar - 1;
        foreach ((int carId, CarDesign car) in Garage.Cars.Index())
        {
            // Throws if the car's key is missing from the list or appears twice, so a misspelt key
            // in a car design stops the build.
            Look free = list.Single(look => look.Key == freeKey(car));
            yield return (carId, free, PriceSteps[0]);

            // The free look is taken out before cutting, so a car can't offer it a second time at
            // a price.
            Look[] others = [.. list.Where(look => look != free)];
            for (int band = 0; band < bands; band++)
            {
                // Multiplying before dividing spreads the remainder and leaves no gap or overlap.
                // With 29 paints left, band 2 runs from 29 * 2 / 6 = 9 up to, but not including,
                // 14. Fewer than six others would leave a band empty, and the modulo below would
                // divide by zero.
                Look[] choice = others[(others.Length * band / bands)..(others.Length * (band + 1) / bands)];
                // Adding the band shifts the choice from one band to the next. Car 7 in band 2 of
                // the paints takes (7 + 2) % 5 = 4, which is entry 13 of the others.
                yield return (carId, choice[(carId + band) % choice.Length], PriceSteps[band + 1]);
            }
        }
    }

    /// <param name="Key">The name of the material, model or decal.</param>
    /// <param name="Name">What the player reads.</param>
    private sealed record Look(string Key, Phrase Name);
}
