/*
 * Unlocks the current car and upgrades it. UnLockCar starts a payment, while UnlockCarWithCard
 * takes cards or counts watched videos; both routes end in CarBuySuccess, which sends the refresh
 * events and then runs the continuation kept in mUpdateBuySuccess. The upgrade methods share one
 * gate, Upgrade, which turns a locked car away and otherwise passes UpgradeSuccess on as the
 * success step.
 */
namespace Vantak;

// Unlocking and upgrading the current car.
public partial class GarageModuleManager
{
    private Action? mUpdateBuySuccess;

    /// <summary>Buys the current car; <paramref name="delSuccess"/> runs once it is paid.</summary>
    public void UnLockCar(Action? delSuccess = null)
    {
        // Stored before the call, because the purchase can succeed inside it and CarBuySuccess
        // then reads the field at once.
        mUpdateBuySuccess = delSuccess;
        Game.UnLockCar(CarBuySuccess, Transform);
    }

    /// <summary>Takes up the current car's other offer, which asks for cards or for videos.</summary>
    public void UnlockCarWithCard()
    {
        // Drops a continuation left by an UnLockCar that was not completed; CarBuySuccess would
        // otherwise run it for this offer.
        mUpdateBuySuccess = null;
        ShopInfo offer = Game.GetCurrentCarInfo().UnlockShopInfo;
        if (offer.PharseType.Id == TypeInfoData.T_ADV)
        {
            WatchVideoForCar(offer);
        }
        else
        {
            SpendCardsOnCar(offer);
        }
    }

    public void CarBuySuccess()
    {
        Send(EventID.Vantak_UPDATE_GARAGE_CENTER);
        Send(EventID.Vantak_UPDATE_HOME_TOP);
        (Action? next, mUpdateBuySuccess) = (mUpdateBuySuccess, null);
        // The field is already empty here, so a continuation that calls UnLockCar itself keeps the
        // new one it stores.
        next?.Invoke();
    }

    public void UpgradeCar() => Upgrade(Game.DoUpGradeCar);

    public void UpgradeCarAccele() => Upgrade(Game.DoUpGradeCarAccele);

    public void UpgradeCarMaxSpeed() => Upgrade(Game.DoUpGradeCarMaxSpeed);

    public void UpgradeCarDrift() => Upgrade(Game.DoUpGradeCarDrift);

    public void UpgradeCarN2O() => Upgrade(Game.DoUpGradeCarN2O);

    public void UpgradeSuccess()
    {
        RefreshCurrentModule();
        Game.DoUpgradeEfx();
        Send(EventID.Vantak_UPDATE_HOME_TOP);
    }

    /// <summary>Whether the current car is locked; if so, the player is told to unlock it first.</summary>
    internal static bool RefusesLockedCar()
    {
        bool locked = Game.IsCarLocked();
        if (locked)
        {
            Game.Toast(i18n.GetString(StringData.STR_15012));
        }

        return locked;
    }

    private void Upgrade(Action<Action> buy)
    {
        if (!RefusesLockedCar())
        {
            buy(UpgradeSuccess);
        }
    }

    private void WatchVideoForCar(ShopInfo offer)
    {
        PlatformUtil.AttributionEvent(AttributionConst.garagecar_video_ad_click);
        if (Game.CheckHasVideo())
        {
            Game.ShowVideo(_ => CountVideo(offer), null);
        }
    }

    private void CountVideo(ShopInfo offer)
    {
        // The count goes up before the test: from 0 with a price of 3, two videos only refresh the
        // garage and the third hands the car over.
        if (++Game.GetCurrentCarInfo().AdvCount < offer.PharseCurrency)
        {
            Send(EventID.Vantak_UPDATE_GARAGE_CENTER);
        }
        else
        {
            HandOverCar(offer);
        }
    }

    private void SpendCardsOnCar(ShopInfo offer)
    {
        int held = GameSettings.GetCountCard(offer.PharseType.Id);
        if (held < offer.PharseCurrency)
        {
            Game.Toast("Not enough cards!");
            return;
        }

        // Holding exactly the price is enough: 5 cards at a price of 5 leave 0.
        GameSettings.SetCountCard(offer.PharseType.Id, held - offer.PharseCurrency);
        HandOverCar(offer);
    }

    private void HandOverCar(ShopInfo offer)
    {
        Game.GetCurrentCarInfo().UnLockCarImmediately(null);
        Game.Toast(offer.BuyInfo.Desc);
        CarBuySuccess();
    }
}
