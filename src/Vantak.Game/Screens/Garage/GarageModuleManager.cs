namespace Vantak;

/// <summary>The garage's state: which page is shown and which module is open. It sits on the object of <see cref="LayerGarage"/>.</summary>
public partial class GarageModuleManager : Component
{
    public const string TAG = nameof(GarageModuleManager);

    private const float TryOnSeconds = 1;

    private readonly GarageModule[] mGarageModules = new GarageModule[(int)GarageModules._MAX];
    private UIModule mModuleCarView = null!;
    private UIModule mModuleFlipButtons = null!;
    private UIModule mModuleCartList = null!;
    private SceneObject mPanelGarageBottom = null!;
    private SceneObject btnDriving = null!;

    public GaragePages CurrentPage { get; set; } = GaragePages._MAX;

    public GarageModules CurrentModules { get; set; } = GarageModules._MAX;

    public GarageModuleTuning? ModuleTuning => GetGarageModule(GarageModules.TUNING) as GarageModuleTuning;

    public GarageModulePaint? ModulePaint => GetGarageModule(GarageModules.PAINT) as GarageModulePaint;

    public GarageModuleSticker? ModuleSticker => GetGarageModule(GarageModules.STICKER) as GarageModuleSticker;

    public GarageModuleWheel? ModuleWheel => GetGarageModule(GarageModules.WHEEL) as GarageModuleWheel;

    /// <summary>The screen directly below the garage; -1 while the garage is not in the view stack.</summary>
    public UIViewComponent GarageFrom => (UIViewComponent)Game.LayerFrom((int)UIViewComponent.GARAGE);

    /// <summary>Whether the garage was opened to prepare a level, an exam or an online race.</summary>
    public bool IsForRace =>
        GarageFrom is UIViewComponent.LEVEL or UIViewComponent.LEVELINFO or UIViewComponent.EXAM or UIViewComponent.ONLINE;

    private static GeneralManagement Game => GeneralManagement.Instance;

    public void Init(
        UIModule carView, UIModule flipButtons, UIModule cartList, UIModule tuning, UIModule paint, UIModule sticker, UIModule wheel,
        SceneObject panelBottom, SceneObject btnDriving)
    {
        mModuleCarView = carView;
        mModuleFlipButtons = flipButtons;
        mModuleCartList = cartList;
        mPanelGarageBottom = panelBottom;
        this.btnDriving = btnDriving;
        Adopt<GarageModuleTuning>(GarageModules.TUNING, tuning);
        Adopt<GarageModulePaint>(GarageModules.PAINT, paint);
        Adopt<GarageModuleSticker>(GarageModules.STICKER, sticker);
        Adopt<GarageModuleWheel>(GarageModules.WHEEL, wheel);
        InitCart();
    }

    public GarageModule? GetGarageModule(GarageModules module) => mGarageModules.ElementAtOrDefault((int)module);

    /// <summary>Enters the garage in the way that suits the screen below it, so the garage must be in the view stack already.</summary>
    public void GotoGarage()
    {
        switch (GarageFrom)
        {
            case UIViewComponent.ROOT or UIViewComponent.BEYONG:
                EnterGarageCar(GarageModules.NONE);
                break;
            case UIViewComponent.LEVEL or UIViewComponent.LEVELINFO:
                EnterGarageCar(GarageModules.NONE);
                ChangeCar(Game.GetCurrentCarInfo());
                break;
            case UIViewComponent.EXAM or UIViewComponent.ONLINE:
                EnterGarageCar(GarageModules.NONE);
                ChangeToFitCar();
                break;
        }
    }

    public void EnterGarageCar(GarageModules module)
    {
        ShowPage(GaragePages.CAR);
        ShowBottomPanel(module != GarageModules.NONE);
        EnterModule(module);
        Send(EventID.Vantak_UPDATE_GARAGE_CENTER);
        Game.SetCameraParam(auto: true, show: true);
        Game.SetCamera(ShowroomPreset.CarView);
    }

    /// <summary>Opens a module and closes the others; <see cref="GarageModules.NONE"/> closes all.</summary>
    public void EnterModule(GarageModules module)
    {
        if (module == CurrentModules)
        {
            return;
        }

        CurrentModules = module;
        foreach (GarageModule tab in mGarageModules)
        {
            if (tab == GetGarageModule(module))
            {
                ShowBottomPanel(true);
                mModuleFlipButtons.SetActive(false);
                tab.Enter();
            }
            else
            {
                tab.Leave();
            }
        }

        if (module is GarageModules.TUNING or GarageModules.STICKER)
        {
            LeaveGarageCart();
        }

        SetModuleCamera();
        Send(EventID.Vantak_UPDATE_HOME_TOP);
    }

    /// <summary>A click on a cell: an owned item is chosen, a locked one is tried on and offered.</summary>
    public void EnterModuleCell(GarageModules module, int cell)
    {
        bool noSuchSticker = module == GarageModules.STICKER && cell is < 0 or >= CosmeticInfo.PerCar;
        if (noSuchSticker || GetGarageModule(module) is not { } tab)
        {
            return;
        }

        int before = tab.CurrentSelect;
        tab.EnterCell(cell);
        if (tab.IsSelectedLocked)
        {
            OfferSelection(module, tab);
        }

        // A purchase that has just succeeded has reset the selection.
        int after = tab.CurrentSelect;
        if (after == before || after == tab.CellNumsEach)
        {
            return;
        }

        if (!tab.IsSelectedLocked)
        {
            Game.ChangeModuleIndex(module, after);
        }

        Game.ChangeModule(module, after, TryOnSeconds);
    }

    /// <summary>On the cart page, turns the camera to what the open module changes.</summary>
    public void SetModuleCamera()
    {
        int? preset = CurrentModules switch
        {
            GarageModules.PAINT => ShowroomPreset.Paint,
            GarageModules.STICKER => ShowroomPreset.Parts,
            GarageModules.WHEEL => ShowroomPreset.Wheels,
            _ => null,
        };
        if (CurrentPage == GaragePages.CARRT && preset is { } index)
        {
            Game.SetCamera(index);
        }
    }

    /// <summary>Closes the open module and the cart.</summary>
    public void Done()
    {
        EnterModule(GarageModules.NONE);
        LeaveGarageCart();
        ShowBottomPanel(false);
        mModuleFlipButtons.SetActive(true);
        Send(EventID.Vantak_UPDATE_HOME_TOP);
    }

    /// <summary>Leaves the driving car in the showroom, as the player has dressed it.</summary>
    public void ResetGarage()
    {
        Done();
        if (Game.GetCurrentCarId() != GameSettings.IndexCarItem)
        {
            ChangeCar(Game.GetSettingCarInfo());
        }

        ResetAllModules();
        Game.RecoverCar();
    }

    public void ResetAllModules() => Array.ForEach(mGarageModules, tab => tab.Reset());

    public void RefreshCurrentModule() => GetGarageModule(CurrentModules)?.Refresh();

    private static void Send(EventID id) => MVCMsgController.Instance.SendMsg(id);

    private void Adopt<T>(GarageModules slot, UIModule part)
        where T : GarageModule
    {
        T module = part.GetAllInChildren<T>(includeInactive: true)[0];
        mGarageModules[(int)slot] = module;
        module.Init();
    }

    private void ShowPage(GaragePages page)
    {
        CurrentPage = page;
        mModuleCarView.SetActive(page == GaragePages.CAR);
        mModuleCartList.SetActive(page == GaragePages.CARRT);
    }

    private void ShowBottomPanel(bool shown)
    {
        mPanelGarageBottom.SetActive(shown);
        btnDriving.SetActive(!shown);
    }
}
