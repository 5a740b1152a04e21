/*
 * Carries out what the player pays for in the garage. Upgrades and the cart pass through
 * ForOwnedCar, while unlocking goes straight to GMM. A rental is charged here after RequireCoins
 * agrees, whereas a part slot is bought through BuyInfoModel, which reports back by callback.
 * Results reach the screen as bus events, sent after the state has changed.
 */
namespace Vantak;

public partial class LayerGaragePresenter
{
    public void DoUnlockCar() => GMM.UnLockCar();

    /// <summary>
    /// The answer to the unlock question, which ForOwnedCar and the start button raise.
    /// </summary>
    public void DoUnlockCarOK() => GMM.UnLockCar();

    public void DoUnlockCarWithCard() => GMM.UnlockCarWithCard();

    public void DoUpgradeCar() => ForOwnedCar(GMM.UpgradeCar);

    public void DoUpgradeCarAccele() => ForOwnedCar(GMM.UpgradeCarAccele);

    public void DoUpgradeCarMaxSpeed() => ForOwnedCar(GMM.UpgradeCarMaxSpeed);

    public void DoUpgradeCarDrift() => ForOwnedCar(GMM.UpgradeCarDrift);

    public void DoUpgradeCarN2O() => ForOwnedCar(GMM.UpgradeCarN2O);

    public void DoBuyCart() => ForOwnedCar(GMM.MBBBuyCart);

    public void DoGotoGiftStore() => LayerStorePresenter.Instance.ShowPanel((int)StoreModules.StoreGiftNoneTop, "", Game.GetCurrentCarId());

    /// <summary>Rents the car on show for one online race.</summary>
    public void DoRentCar()
    {
        if (!Game.IsCarForRent)
        {
            return;
        }

        int price = Game.TicketPrice(Game.CurrentOnlineIndex);
        // If coins are short, the store is already open at this point and nothing is charged.
        if (RequireCoins("Rent Car", price))
        {
            Game.AddCoinCount(-price);
            Game.BuyCarTicket();
            Game.Toast($"Rent Car <color=#FFFF00FF>{Game.GetCarName()}</color> success.");
            AnalyticsConstant.PKRentCar(Game.GetCurrentCarGId());
            // Sent after the ticket is bought, because UpdateRent reads HasCarTicket to choose
            // between the offer and the rented mark.
            Send(EventID.Vantak_UPDATE_GARAGE_CENTER);
            Send(EventID.Vantak_UPDATE_HOME_TOP);
        }
    }

    /// <summary>Opens the parts list for a slot, or buys the slot while it is locked.</summary>
    public void SetupPart(int index)
    {
        // Stored before buying: UnLockPartSuccess receives only a message and finds the slot
        // through this field.
        currentPartIndex = index;
        CarInfo car = Game.GetCurrentCarInfo();
        int state = car.GetPartState(index);
        if (state == PartInfo.STATE_UNLOCK)
        {
            BuyInfoModel.Buy(car.PartUnlockShopInfo.BuyInfo, UnLockPartSuccess, UnLockPartFailed, isInnerBuy: false, "");
        }
        else
        {
            LayerPartsListPresenter.Instance.ShowPanel(state);
        }
    }

    public void UnLockPartSuccess(string? msg)
    {
        if (msg is not null)
        {
            Game.Toast(msg);
        }

        // STATE_EMPTY stands for an open slot without a part, so writing it is what unlocks the
        // slot.
        Game.GetCurrentCarInfo().EquipPart(currentPartIndex, PartInfo.STATE_EMPTY);
        Send(EventID.Vantak_UPDATE_GARAGE_STICKER);
    }

    /// <summary>The purchase has told the player already.</summary>
    public void UnLockPartFailed()
    {
    }

    private static void DoGotoLuckyDraw() => PopLuckyPresenter.Instance.ShowPanel(static (_, _) => PopLuckyPresenter.Instance.Reset());

    /// <summary>Whether the player has that many coins; if not, the store opens and says how many are missing.</summary>
    private static bool RequireCoins(string purpose, int price)
    {
        // At a price of 500 with 320 coins, 180 are missing and the store opens. With exactly 500
        // the result is 0, which is enough.
        int missing = price - Game.GetCoinCount();
        if (missing > 0)
        {
            string message = string.Format(i18n.GetString(StringData.STR_55133), purpose, UITools.FormatCount(price), UITools.FormatCount(missing));
            LayerStorePresenter.Instance.ShowPanel((int)StoreModules.StoreCoinNoneTop, message, AbstractView.NoData);
        }

        return missing <= 0;
    }

    /// <summary>
    /// For a refused car the purchase is dropped, not postponed: DoUnlockCarOK only unlocks, so the
    /// player must ask for the purchase again.
    /// </summary>
    private void ForOwnedCar(Action purchase)
    {
        if (GarageModuleManager.RefusesLockedCar())
        {
            GarageQuestions.Confirm(GarageQuestions.UnlockCar, DoUnlockCarOK);
        }
        else
        {
            purchase();
        }
    }
}
