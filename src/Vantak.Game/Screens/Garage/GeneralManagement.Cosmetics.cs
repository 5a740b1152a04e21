/*
 * Looks up paints, stickers and wheels by the same chain for each kind: a car gives its list, an
 * index picks the item, and the item gives its lock state, image name and shop offer, from which
 * price and currency are read. Overloads that take no car start from GetCurrentCarInfo, so the
 * same index can give another item once the current car changes. Nothing is cached here, so a lock
 * state is read afresh on each call.
 */
namespace Vantak;

// An index is a position in the current car's list of paints, stickers or wheels; an id is a row of the whole table.
public partial class GeneralManagement
{
    /// <summary>
    /// A constant shared by all cars, not the length of PaintArray, so a loop bounded by it needs
    /// at least that many entries in the list. Valid indexes stop one below it.
    /// </summary>
    public int GetPaintNumEachCar() => CosmeticInfo.PerCar;

    public int GetWheelNumEachCar() => CosmeticInfo.PerCar;

    public PaintInfo GetCurrentPaint(CarInfo info) => info.GetCurrentSelectedPaint();

    public PaintInfo GetCurrentPaint() => GetCurrentPaint(GetCurrentCarInfo());

    public PaintInfo[] GetPaintList(CarInfo info) => info.PaintArray;

    public PaintInfo[] GetPaintList() => GetPaintList(GetCurrentCarInfo());

    /// <summary>
    /// The index is not checked: one below 0 or past the end of the car's array throws, and so do
    /// the lock, image and price lookups built on this method.
    /// </summary>
    public PaintInfo GetPaintInfo(int index) => GetPaintList()[index];

    public PaintInfo GetPaintInfoById(int id) => PaintInfoManager.GetPaintInfoById(id);

    public bool IsPaintLocked(int index) => GetPaintInfo(index).IsLocked;

    public string GetPaintSpriteName(int index) => GetPaintInfo(index).ImgName;

    public ShopInfo GetPaintShopInfo(int index) => GetPaintInfo(index).ShopInfo;

    /// <summary>
    /// An amount without its unit; GetPaintCurrencyType for the same index tells what it is counted
    /// in, as both come from one BuyInfo.
    /// </summary>
    public float GetPaintPrice(int index) => GetPaintShopInfo(index).BuyInfo.Currency;

    public int GetPaintCurrencyType(int index) => GetPaintShopInfo(index).BuyInfo.TypeCurrency;

    public StickerInfo GetCurrentSticker(CarInfo info) => info.GetCurrentSelectedSticker();

    public StickerInfo GetCurrentSticker() => GetCurrentSticker(GetCurrentCarInfo());

    public StickerInfo[] GetStickerList(CarInfo info) => info.StickerArray;

    public StickerInfo[] GetStickerList() => GetStickerList(GetCurrentCarInfo());

    public StickerInfo GetStickerInfo(int index) => GetStickerList()[index];

    public StickerInfo GetStickerInfoById(int id) => StickerInfoManager.GetStickerInfoById(id);

    public bool IsStickerLocked(int index) => GetStickerInfo(index).IsLocked;

    public string GetStickerSpriteName(int index) => GetStickerInfo(index).ImgName;

    public ShopInfo GetStickerShopInfo(int index) => GetStickerInfo(index).ShopInfo;

    public float GetStickerPrice(int index) => GetStickerShopInfo(index).BuyInfo.Currency;

    public int GetStickerCurrencyType(int index) => GetStickerShopInfo(index).BuyInfo.TypeCurrency;

    public WheelInfo GetCurrentWheel(CarInfo info) => info.GetCurrentSelectedWheel();

    public WheelInfo GetCurrentWheel() => GetCurrentWheel(GetCurrentCarInfo());

    public WheelInfo[] GetWheelList(CarInfo info) => info.WheelArray;

    public WheelInfo[] GetWheelList() => GetWheelList(GetCurrentCarInfo());

    public WheelInfo GetWheelInfo(int index) => GetWheelList()[index];

    public WheelInfo GetWheelInfoById(int id) => WheelInfoManager.GetWheelInfoById(id);

    public bool IsWheelLocked(int index) => GetWheelInfo(index).IsLocked;

    public string GetWheelSpriteName(int index) => GetWheelInfo(index).ImgName;

    public ShopInfo GetWheelShopInfo(int index) => GetWheelInfo(index).ShopInfo;

    public float GetWheelPrice(int index) => GetWheelShopInfo(index).BuyInfo.Currency;

    public int GetWheelCurrencyType(int index) => GetWheelShopInfo(index).BuyInfo.TypeCurrency;

    /// <summary>
    /// Returns TextName, not the ImgName that GetStickerSpriteName gives for the same item, so the
    /// two names are not interchangeable.
    /// </summary>
    public string GetStickerUVName(int index) => GetStickerInfo(index).TextName;

    public string GetWheelModelUVName(int index) => GetWheelInfo(index).TextName;

    /// <summary>
    /// The one answer of the three that is really looked up; those for paints and wheels are fixed.
    /// </summary>
    public bool IsAllStickerUnlocked() => StickerInfoManager.IsAllStickerUnlocked();

    /// <summary>Always true, which switches the offer of all paints off.</summary>
    public bool IsAllPaintUnlocked() => true;

    /// <summary>Always true, which switches the offer of all wheels off.</summary>
    public bool IsAllWheelUnlocked() => true;
}
