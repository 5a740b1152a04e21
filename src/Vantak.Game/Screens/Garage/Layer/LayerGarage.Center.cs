/*
 * Redraws the middle of the garage from the current car and from where the garage was opened.
 * UpdateCenterInfo runs identity, unlock offers, race and rent in that order, and the last step
 * can override what the second has shown. The class tab and the rating can also be refreshed
 * alone. No step keeps a result for another: each reads Game, Car and GMM again.
 */
using static Vantak.LayerGarageUIData;

namespace Vantak;

// The car on show, the ways to get it, and the race that it is meant for.
public partial class LayerGarage
{
    private static readonly string[] ClassLetters = ["D", "C", "B", "A", "S", "SS", "SSS"];

    public void UpdateCenterInfo()
    {
        UpdateIdentity();
        UpdateUnlockOffers();
        UpdateRace();
        UpdateRent();
    }

    public void UpdateCarClassButton()
    {
        // While the level's limit is LMT_CAR_ONLY the tab is hidden, so its selection marks are
        // left as they were.
        bool hasChoice = Game.GetCurrentLevelInfo().LimitType.Id != LimitInfoData.LMT_CAR_ONLY;
        SetModuleActive(ModuleCarClassTab, hasChoice);
        if (hasChoice)
        {
            // Whole strings are compared, so class "S" lights its own mark and leaves "SS" and
            // "SSS" dark.
            Array.ForEach(ClassLetters, letter => SetImageActive(ImgSelected + letter, letter == Game.GetCarClass()));
        }
    }

    public void UpdatePR(CarInfo info)
    {
        UpdateText(TxtCurrentPR, info.PR);
        UpdateText(TxtMaxPR, "/" + info.PRMax);
    }

    private void UpdateIdentity()
    {
        UpdateImg(ImgCarClassIcon, Game.GetCarClassSprite());
        UpdateCarClassButton();
        UpdateText(TxtCarName, Game.GetCarName());
        UpdatePR(Car);
        SetModuleActive(ModuleClassS, Game.GetCarClass() == "S");
        // Stars are numbered from 1: a CarStar of 3 lights 1 to 3 and switches off 4 and 5.
        for (int star = 1; star <= StarCount; star++)
        {
            SetImageActive(ImgCarStar + star, star <= Car.CarStar);
        }
    }

    private void UpdateUnlockOffers()
    {
        bool locked = Game.IsCarLocked();
        SetPartActive(PartBottom, !locked);
        SetModuleActive(ModuleCarButtons, locked);
        // The gift is looked up only for a locked car, and a null answer means that there is none.
        SetButtonActive(BtnGift, locked && Game.HasGiftForCar() is not null);
        if (locked)
        {
            SetModuleActive(ModuleCoinBuy, true);
            UpdateImg(ImgCurrencyIcon, Game.GetStoreSprite(Game.GetCarCurrencyType()));
            UpdateText(TxtCoinPrice, Game.GetCarPriceUI());
            UpdateCardOrVideoOffer(Car.UnlockShopInfo.PharseType.Id, Car.UnlockShopInfo.PharseCurrency);
        }
    }

    /// <summary>
    /// For T_ADV the price is a number of videos; otherwise currency is a card type and price a
    /// number of cards. A price of 0 hides both buttons.
    /// </summary>
    private void UpdateCardOrVideoOffer(int currency, int price)
    {
        bool byVideo = currency == TypeInfoData.T_ADV;
        if (price > 0)
        {
            PlatformUtil.AttributionEvent(AttributionConst.garagecar_video_ad_imp);
        }

        SetButtonActive(BtnAdvCarUnlock, byVideo && price > 0);
        SetButtonActive(BtnCollectCarUnlock, !byVideo && price > 0);
        if (byVideo)
        {
            UpdateText(TxtWatchTimes, $"{Car.AdvCount}/{price}");
        }
        else
        {
            // With more cards than the price, a fraction would read as a fault: the price alone is what collecting costs.
            int held = GameSettings.GetCountCard(currency);
            // Holding 3 of 10 cards shows both numbers, the price smaller and white; holding 10 or
            // more shows the price only.
            UpdateText(TxtCardPrice, held >= price
                ? UITools.FormatCount(price)
                : $"{UITools.FormatCount(held)} <size=30><color=#ffffff>/{UITools.FormatCount(price)}</color></size>");
            UpdateImg(ImgCardIcon, Game.GetStoreSprite(currency));
        }
    }

    private void UpdateRace()
    {
        // No race is known when coming from ROOT, so a fixed title is shown. From another origin
        // with IsForRace false, these widgets keep their content.
        if (GMM.GarageFrom == UIViewComponent.ROOT)
        {
            SetButtonActive(BtnRecommendedBar, false);
            UpdateText(TxtLevelName, i18n.GetString(StringData.STR_13004));
        }
        else if (GMM.IsForRace)
        {
            GeneralManagement.LevelData level = Game.GetSelectLevelLittleData();
            SetButtonActive(BtnRecommendedBar, true);
            UpdateImg(ImgRecommendedCarClassIcon, level.mRecommendCar.mCarClass);
            UpdateText(TxtRecommendedCarName, level.mRecommendCar.mCarName);
            SetImageColor(ImgCarClassBar, Game.GetCarBarColor(level.mRecommendCar.mCarId));
            // Equal bounds leave a single car to choose, so there is nothing to flip through.
            SetButtonActive(BtnNext, level.mMaxCar != level.mMinCar);
            SetButtonActive(BtnPrevious, level.mMaxCar != level.mMinCar);
            UpdateText(TxtLevelName, RaceName());
        }
    }

    /// <summary>
    /// The exam page index counts from 0, so index 0 is shown as 1.
    /// </summary>
    private string RaceName() => GMM.GarageFrom switch
    {
        UIViewComponent.LEVEL or UIViewComponent.LEVELINFO => Game.CurrentLevelNumberUI(StringData.STR_14017),
        UIViewComponent.EXAM => string.Format(i18n.GetString(StringData.STR_14019), Game.CurrentExamPageIndex + 1),
        _ => "Online",
    };

    private void UpdateRent()
    {
        // Renting concerns only a locked car in an online garage. A held ticket gives "rented";
        // without one the car is offered if it is for rent, so the two are never true together.
        bool needsRent = GMM.GarageFrom == UIViewComponent.ONLINE && Game.IsCarLocked();
        bool rented = needsRent && Game.HasCarTicket();
        bool offered = needsRent && !rented && Game.IsCarForRent;
        SetModuleActive(ModuleCarRented, rented);
        SetButtonActive(BtnRentCar, offered);
        if (rented)
        {
            // A rented car still counts as locked, so UpdateUnlockOffers has just shown these
            // buttons.
            SetModuleActive(ModuleCarButtons, false);
        }

        if (offered)
        {
            UpdateAmount(TxtCoinRentPrice, Game.TicketPrice(Game.CurrentOnlineIndex));
        }
    }
}
