namespace Vantak;

/// <summary>What paints, stickers and wheels have in common: each belongs to one car, has a price and an unlock flag.</summary>
public abstract class CosmeticInfo
{
    /// <summary>How many of each kind a car has.</summary>
    public const int PerCar = 7;

    private readonly PendingPurchase updateUIData = new();
    private readonly string unlockKey;
    private readonly int nameId;
    private bool bIsLocked;

    protected CosmeticInfo(string unlockPrefix, int id, int gid, int carId, int nameId, string? imgName, int shopId)
    {
        Id = id;
        GID = gid;
        CarId = carId;
        ImgName = imgName ?? "";
        GoodID = shopId;
        this.nameId = nameId;
        unlockKey = unlockPrefix + id;
        bIsLocked = KeyValueStore.GetInt(unlockKey, 0) == 0;
    }

    public int Id { get; }
    public int GID { get; }
    public int CarId { get; }

    /// <summary>The name of the item's picture in the component atlas.</summary>
    public string ImgName { get; }

    /// <summary>The id of the shop row that prices the item.</summary>
    public int GoodID { get; }

    /// <summary>A new copy of the shop row, named for the car and the item.</summary>
    public ShopInfo ShopInfo => new ShopInfo(ShopInfoData.GetData(GoodID)).NamedFor(CarInfoData.GetData(CarId).CarName + Name);

    /// <summary>An item that costs nothing is never locked.</summary>
    public bool IsLocked => bIsLocked && ShopInfoData.GetData(GoodID).PharseCurrency != 0;

    protected string Name => i18n.GetString(nameId);

    public void UnLockFail() => updateUIData.Cancel();

    internal void Unlock(string? msg)
    {
        ReportUnlock();
        RecordToast.Show(msg);
        bIsLocked = false;
        KeyValueStore.SetInt(unlockKey, 1);
        updateUIData.Complete();
    }

    private protected void Buy(Action? delAfterSuccess) => updateUIData.Start(() => ShopInfo.BuyInfo, Unlock, delAfterSuccess);

    private protected virtual void ReportUnlock()
    {
    }
}
