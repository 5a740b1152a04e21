/*
 * Runs a garage tab whose cells can be selected, priced and bought, leaving the item lookups to a
 * subclass. Init builds the cells, binds the car and then numbers the cells; Enter and Reset
 * highlight a cell only after that. Price, lock state and purchase follow CurrentSelect, which
 * stands for an item or for the unlock-all offer.
 */
namespace Vantak;

/// <summary>
/// What the paint and wheel tabs share: a cell for each of the car's items, the first children of a scroll view's content.
/// </summary>
public abstract class GarageCosmeticModule(GarageModules kind, EventID redraw) : GarageModule
{
    public override bool IsSelectedLocked => IsOfferSelected ? !IsAllUnlocked : Item(CurrentSelect).IsLocked;

    public override ShopInfo SelectedShopInfo => IsOfferSelected ? UnlockAllOffer : Item(CurrentSelect).ShopInfo;

    public override int SelectedPrice => SelectedShopInfo.BuyInfo.Currency;

    public override int SelectedTypeCurrency => SelectedShopInfo.BuyInfo.TypeCurrency;

    protected abstract int ItemCount { get; }

    /// <summary>The cell that the bound car wears.</summary>
    protected abstract int StoredChoice { get; }

    protected abstract bool IsAllUnlocked { get; }

    protected abstract ShopInfo UnlockAllOffer { get; }

    /// <summary>
    /// With seven cells, 0 to 6 are items and 7 or above is the offer, so Item must not be asked
    /// for such an index.
    /// </summary>
    private bool IsOfferSelected => CurrentSelect >= CellNumsEach;

    public bool IsOwned(int cell) => cell < CellNumsEach && !Item(cell).IsLocked;

    public override void InitUI()
    {
        base.InitUI();
        RectTransform content = GetAllInChildren<ScrollView>(includeInactive: true)[0].Content;
        Cells = [.. content.Children.Take(ItemCount).Select(child => child.SceneObject.Add<GarageCell>())];
    }

    public override void Init()
    {
        base.Init();
        // The base call has already filled Cells through InitUI; EnterCell later compares the
        // indices given here.
        foreach ((int index, GarageCell cell) in Cells.Index())
        {
            cell.Init(index);
        }
    }

    public override void Setup(CarInfo info)
    {
        base.Setup(info);
        // StoredChoice reads CurrentCarInfo, so the base call has to bind the car first.
        CurrentSelect = StoredChoice;
    }

    public override void Reset()
    {
        base.Reset();
        // A cell that was only tried on gives way to the one the car wears.
        EnterCell(StoredChoice);
    }

    public override void Enter()
    {
        base.Enter();
        EnterCell(CurrentSelect);
    }

    public override void Refresh() => MVCMsgController.Instance.SendMsg(redraw);

    public override void UnLock(Action? delSuccess, Transform? pos)
    {
        if (IsOfferSelected)
        {
            Game.UnLockAllModule(kind, () => delSuccess?.Invoke(), pos);
        }
        else
        {
            Buy(CurrentSelect, delSuccess);
        }
    }

    protected abstract CosmeticInfo Item(int cell);

    protected abstract void Buy(int cell, Action? delSuccess);
}
