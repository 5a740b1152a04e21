namespace Vantak;

/// <summary>Lookups over the stickers of all cars.</summary>
public static class StickerInfoManager
{
    private static readonly CosmeticCatalogue<StickerInfo> Stickers =
        new(StickerInfoData.GetData, StickerInfoData._ID_MAX, ShopInfoData.GOOD_STK_ALL);

    /// <summary>Found by arithmetic, so the table must be in car-id order.</summary>
    public static StickerInfo[] GetStickerList(int carId) => Stickers.ListFrom(carId * CosmeticInfo.PerCar);

    public static StickerInfo GetStickerInfoById(int id) => StickerInfoData.GetData(id);

    public static int GetStickerIdByGid(int gid) => Stickers.IdByGid(gid);

    /// <summary>A random sticker of the car.</summary>
    public static StickerInfo GetRandomPaint(int carId) => GetRandomSticker(GetStickerList(carId));

    public static StickerInfo GetRandomSticker(StickerInfo[] stickerArray) => CosmeticCatalogue<StickerInfo>.PickRandom(stickerArray);

    public static void UnLockAll(Action? delSuccess, Transform? pos) => Stickers.BuyAll(delSuccess);

    public static void UnLockAllImmediately(string? msg) => Stickers.UnlockAll(msg);

    public static bool IsAllStickerUnlocked() => Stickers.IsAllUnlocked;

    public static int[]? GetUnlockedStickers() => Stickers.UnlockedGids();
}
