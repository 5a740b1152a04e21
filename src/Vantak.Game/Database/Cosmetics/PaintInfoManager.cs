/*
 * Gives the paints their own CosmeticCatalogue, which does the searching, random picks and
 * unlocking over the rows of PaintInfoData. BuyAll keeps the caller's callback there, and
 * UnlockAll runs it after the last paint is unlocked, then clears it.
 */
namespace Vantak;

/// <summary>Lookups over the paints of all cars.</summary>
public static class PaintInfoManager
{
    private static readonly CosmeticCatalogue<PaintInfo> Paints =
        new(PaintInfoData.GetData, PaintInfoData._ID_MAX, ShopInfoData.GOOD_PNT_ALL);

    public static PaintInfo[] GetPaintList(int carId) => Paints.SearchList(carId);

    public static PaintInfo GetPaintInfoById(int id) => PaintInfoData.GetData(id);

    /// <summary>
    /// An unknown global id gives 0, which is also the id of the first paint.
    /// </summary>
    public static int GetPaintIdByGid(int gid) => Paints.IdByGid(gid);

    public static PaintInfo GetRandomPaint(int carId) => GetRandomPaint(GetPaintList(carId));

    public static PaintInfo GetRandomPaint(PaintInfo[] paintArray) => CosmeticCatalogue<PaintInfo>.PickRandom(paintArray);

    public static void UnLockAll(Action? delSuccess, Transform? pos) => Paints.BuyAll(delSuccess);

    /// <summary>
    /// The message is shown once, since each paint is then unlocked with a null one.
    /// </summary>
    public static void UnLockAllImmediately(string? msg) => Paints.UnlockAll(msg);

    public static bool IsAllPaintUnlocked() => Paints.IsAllUnlocked;

    public static int[]? GetUnlockedPaints() => Paints.UnlockedGids();

    /// <summary>The wealth of the unlock-all offer once every paint is unlocked, until then that of the single paints.</summary>
    public static int GetUnlockedPaintsWealth() => Paints.IsAllUnlocked
        ? WealthManager.GetGoodWealthByGoodID(ShopInfoData.GOOD_PNT_ALL)
        : Paints.Unlocked.Sum(paint => WealthManager.GetGoodWealthByGoodID(paint.GoodID));
}
