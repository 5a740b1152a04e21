namespace Vantak;

/// <summary>A tab of the garage. It keeps its selected cell for the car on show, and asks the view to redraw it.</summary>
public class GarageModule : Component
{
    /// <summary>The tab's button, whose child "selected" is shown while the module is open.</summary>
    public SceneObject mModuleTabButton = null!;

    private Transform mSelect = null!;

    /// <summary>The number of cells that stand for an item. The cell after them is the offer to unlock all.</summary>
    public int CellNumsEach => Cells.Length;

    public int CurrentSelect { get; set; } = -1;

    public CarInfo CurrentCarInfo { get; set; } = null!;

    public virtual bool IsSelectedLocked => true;

    public virtual int SelectedPrice => 0;

    public virtual int SelectedTypeCurrency => TypeInfoData.T_COIN;

    public virtual ShopInfo? SelectedShopInfo => null;

    /// <summary>The icon of the selected cell.</summary>
    public virtual Image? SelectedImage =>
        GetAllInChildren<Image>().Find(image => image.Name.Contains("ItemIcon" + CurrentSelect, StringComparison.Ordinal));

    protected static GeneralManagement Game => GeneralManagement.Instance;

    protected GarageCell[] Cells { get; set; } = [];

    public virtual void InitUI() => mSelect = mModuleTabButton.Transform.Find(UIConstant.BTN_SELECTED_NAME)!;

    public virtual void Init()
    {
        CurrentSelect = 0;
        InitUI();
        Setup(Game.GetCurrentCarInfo());
    }

    public virtual void Setup(CarInfo info) => CurrentCarInfo = info;

    /// <summary>Binds the module to the current car and forgets whatever was only tried on.</summary>
    public virtual void Reset() => CurrentCarInfo = Game.GetCurrentCarInfo();

    public virtual void Enter()
    {
        Show(true);
        Refresh();
    }

    public virtual void Leave()
    {
        Show(false);
        Save();
    }

    public virtual void Save()
    {
    }

    public virtual void Refresh()
    {
    }

    /// <summary>Buys what is selected.</summary>
    public virtual void UnLock(Action? delSuccess, Transform? pos)
    {
    }

    public virtual void EnterCell(int index)
    {
        CurrentSelect = index;
        foreach (GarageCell cell in Cells)
        {
            if (cell.Index == index)
            {
                cell.Enter();
            }
            else
            {
                cell.Leave();
            }
        }
    }

    private void Show(bool open)
    {
        mSelect.SceneObject.SetActive(open);
        Get<UIModule>()!.SetActive(open);
    }
}
