namespace Vantak;

/// <summary>The lookups over one table of cosmetics, and the offer that unlocks all of it.</summary>
internal sealed class CosmeticCatalogue<T>(Func<int, T> getData, int rowCount, int unlockAllShopId)
    where T : CosmeticInfo
{
    private const int EveryItem = -1;

    private Action? updateUI;

    public IEnumerable<T> Unlocked => Items.Where(item => !item.IsLocked);

    public bool IsAllUnlocked => Items.All(item => !item.IsLocked);

    private IEnumerable<T> Items => Enumerable.Range(0, rowCount).Select(getData);

    public static T PickRandom(T[] items) => items[Dice.Range(0, items.Length)];

    public T[] ListFrom(int firstId) => [.. Enumerable.Range(firstId, CosmeticInfo.PerCar).Select(getData)];

    /// <summary>The car's first row and those after it; all entries empty for a car without rows.</summary>
    public T[] SearchList(int carId) =>
        Items.FirstOrDefault(item => item.CarId == carId) is { } first ? ListFrom(first.Id) : new T[CosmeticInfo.PerCar];

    public int IdByGid(int gid) => Items.FirstOrDefault(item => item.GID == gid)?.Id ?? 0;

    /// <summary>The global ids of the unlocked items: the single value -1 when that is all of them, null when none.</summary>
    public int[]? UnlockedGids()
    {
        int[] gids = IsAllUnlocked ? [EveryItem] : [.. Unlocked.Select(item => item.GID)];
        return gids.Length > 0 ? gids : null;
    }

    public void BuyAll(Action? delSuccess)
    {
        updateUI = delSuccess;
        BuyInfoModel.Buy(ShopInfoData.GetData(unlockAllShopId).BuyInfo, UnlockAll, null, false, "");
    }

    public void UnlockAll(string? msg)
    {
        RecordToast.Show(msg);
        foreach (T item in Items)
        {
            item.Unlock(null);
        }

        updateUI?.Invoke();
        updateUI = null;
    }
}
