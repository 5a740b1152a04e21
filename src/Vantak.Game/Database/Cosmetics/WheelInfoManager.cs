/*
 * Answers questions about wheels from two sources: the table itself for a row id, and one shared
 * catalogue, built on the same table, for everything that concerns several wheels.
 */
namespace Vantak;

/// <summary>Lookups over the wheels of all cars.</summary>
public static class WheelInfoManager
{
    private static readonly CosmeticCatalogue<WheelInfo> Wheels =
        new(WheelInfoData.GetData, WheelInfoData._ID_MAX, ShopInfoData.GOOD_WHL_ALL);

    /// <summary>
    /// Passes the car id itself, where the sticker list passes a computed first row.
    /// </summary>
    public static WheelInfo[] GetWheelList(int carId) => Wheels.SearchList(carId);

    public static WheelInfo GetWheelInfoById(int id) => WheelInfoData.GetData(id);

    public static int GetWheelIdByGid(int gid) => Wheels.IdByGid(gid);

    /// <summary>
    /// Picks only among the wheels that GetWheelList returns for this car.
    /// </summary>
    public static WheelInfo GetRandomWheel(int carId) => GetRandomWheel(GetWheelList(carId));

    public static WheelInfo GetRandomWheel(WheelInfo[] wheelArray) => CosmeticCatalogue<WheelInfo>.PickRandom(wheelArray);

    public static void UnLockAll(Action? delSuccess, Transform? pos) => Wheels.BuyAll(delSuccess);

    public static void UnLockAllImmediately(string? msg) => Wheels.UnlockAll(msg);

    public static bool IsAllWheelUnlocked() => Wheels.IsAllUnlocked;

    public static int[]? GetUnlockedWheels() => Wheels.UnlockedGids();
}
