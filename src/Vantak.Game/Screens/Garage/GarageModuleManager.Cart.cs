namespace Vantak;

// Paints and wheels that cost coins gather in a cart, one of each at most, and are bought together. A purchase runs whole, with its
// success step, inside the call that starts it.
public partial class GarageModuleManager
{
    public List<CartItem> CartList { get; } = [];

    public int GetCartTotalPrice() => CartList.Sum(item => item.price);

    public CartItem? GetItemByModuleInCart(GarageModules module) => CartList.Find(item => item.type == module);

    public void InitCart() => ClearCart();

    public void ClearCart() => CartList.Clear();

    /// <summary>Shows the cart page, with an empty cart and a camera that holds still.</summary>
    public void EnterGarageCart()
    {
        ShowPage(GaragePages.CARRT);
        InitCart();
        Send(EventID.Vantak_UPDATE_GARAGE_CART);
        Game.SetCameraParam(auto: false, show: false);
        SetModuleCamera();
    }

    /// <summary>On the cart page, drops the cart and takes off what was tried on.</summary>
    public void LeaveGarageCart()
    {
        if (CurrentPage != GaragePages.CARRT)
        {
            return;
        }

        ClearCart();
        ResetAllModules();
        Game.RecoverCar();
        EnterGarageCar(CurrentModules);
        Send(EventID.Vantak_UPDATE_GARAGE_CART);
    }

    /// <summary>Puts a cell into the cart, in the place of its module's earlier one. False when it is there already.</summary>
    public bool AddCart(GarageModules type, int index, int price, Image? image)
    {
        CartItem? item = GetItemByModuleInCart(type);
        if (item?.index == index)
        {
            return false;
        }

        if (item is null)
        {
            item = new CartItem { type = type };
            CartList.Add(item);
        }

        (item.index, item.price, item.image) = (index, price, image);
        return true;
    }

    public void RemovCart(int position) => CartList.RemoveAt(position);

    /// <summary>Removes a line and has the cart redrawn.</summary>
    public void RemoveFormCart(int position)
    {
        RemovCart(position);
        Send(EventID.Vantak_UPDATE_GARAGE_CART);
    }

    public void RemoveBuyModule(GarageModules module)
    {
        if (GetItemByModuleInCart(module) is { } item)
        {
            RemoveFormCart(CartList.IndexOf(item));
        }
    }

    /// <summary>Buys all of the cart or nothing. The cart page stays open.</summary>
    public void MBBBuyCart()
    {
        if (CartList.Count == 0)
        {
            return;
        }

        if (RefusesLockedCar())
        {
            UnLockCar();
        }
        else if (GameSettings.CountCoin < GetCartTotalPrice())
        {
            Game.BuyCoin(GetCartTotalPrice(), i18n.GetString(StringData.STR_15015));
        }
        else
        {
            PayForCart();
        }
    }

    /// <summary>The success step of a purchase: from the cart, or with <paramref name="all"/> of one made at once.</summary>
    public Action? GetPayCallBack(GarageModules module, bool all) => all ? AllModuleBuySuccess : module switch
    {
        GarageModules.PAINT => PaintBuySuccess,
        GarageModules.STICKER => StickerBuySuccess,
        GarageModules.WHEEL => WheelBuySuccess,
        _ => null,
    };

    public void PaintBuySuccess() => ChooseCartItem(GarageModules.PAINT);

    public void StickerBuySuccess() => ChooseCartItem(GarageModules.STICKER);

    public void WheelBuySuccess() => ChooseCartItem(GarageModules.WHEEL);

    /// <summary>If the purchase has also unlocked the open module's line of the cart, that goes on the car and out of the cart.</summary>
    public void AllModuleBuySuccess()
    {
        if (CurrentPage == GaragePages.CARRT)
        {
            if (GetItemByModuleInCart(CurrentModules) is { } item
                && GetGarageModule(item.type) is GarageCosmeticModule tab
                && tab.IsOwned(item.index))
            {
                Game.ChangeModule(item.type, item.index, TryOnSeconds);
                ChooseCartItem(item.type);
                RemoveBuyModule(item.type);
            }

            Send(EventID.Vantak_UPDATE_GARAGE_CART);
        }

        ResetAllModules();
        RefreshCurrentModule();
    }

    private void OfferSelection(GarageModules module, GarageModule tab)
    {
        if (tab.SelectedTypeCurrency == TypeInfoData.T_COIN)
        {
            PutSelectionInCart(module, tab);
        }
        else if (tab.CurrentSelect == CosmeticInfo.PerCar)
        {
            int question = module switch
            {
                GarageModules.PAINT => StringData.STR_10067,
                GarageModules.WHEEL => StringData.STR_10068,
                _ => StringData.STR_10069,
            };
            GarageQuestions.Ask(i18n.GetString(question), Buy);
        }
        else
        {
            Buy();
        }

        void Buy() => tab.UnLock(GetPayCallBack(module, all: true), Transform);
    }

    private void PutSelectionInCart(GarageModules module, GarageModule tab)
    {
        if (CurrentPage != GaragePages.CARRT)
        {
            EnterGarageCart();
        }

        if (AddCart(module, tab.CurrentSelect, tab.SelectedPrice, tab.SelectedImage))
        {
            Send(EventID.Vantak_UPDATE_GARAGE_CART);
        }
    }

    private void PayForCart()
    {
        // The success steps look their item up in the cart, so it is emptied last.
        foreach (CartItem item in CartList.ToArray())
        {
            GarageModule tab = mGarageModules[(int)item.type];
            tab.CurrentSelect = item.index;
            tab.UnLock(GetPayCallBack(item.type, all: false), Transform);
        }

        ClearCart();
        Send(EventID.Vantak_UPDATE_GARAGE_CART);
        ResetAllModules();
        RefreshCurrentModule();
        Send(EventID.Vantak_UPDATE_HOME_TOP);
    }

    private void ChooseCartItem(GarageModules module)
    {
        if (GetItemByModuleInCart(module) is { } item)
        {
            Game.ChangeModuleIndex(module, item.index);
        }
    }
}
