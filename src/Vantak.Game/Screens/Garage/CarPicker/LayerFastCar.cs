/*
 * Fills the quick car picker from the car list and from where the garage was opened. InitPanel
 * must run first, as it fetches the garage manager that the rest of the class and the presenter
 * read. Each ShowPanel then runs UpdateLayer, which sets the tip about the race's car limit and
 * refreshes the card of every listed car.
 */
using static Vantak.LayerFastCarUIData;

namespace Vantak;

/// <summary>The quick car picker: a card for every car, to jump straight to one.</summary>
public class LayerFastCar : ViewBase<LayerFastCarPresenter, LayerFastCarPresenter.ActionType>
{
    /// <summary>The width of the best car's stat bars.</summary>
    public const int BarLength = 100;

    /// <summary>
    /// Goes with BarLength into the width calculation of both stat bars.
    /// </summary>
    private const int ShortestBar = 10;

    public GarageModuleManager GMM { get; private set; } = null!;

    private static GeneralManagement Game => GeneralManagement.Instance;

    public override void InitPanel()
    {
        base.InitPanel();
        GMM = LayerGaragePresenter.Instance.GMM;
        ViewIndex = (int)UIViewComponent.FASTCAR;
    }

    /// <summary>
    /// Cards are refilled on each showing, because locks, stats and the race's limit may have
    /// changed since the last one.
    /// </summary>
    public override void ShowPanel()
    {
        base.ShowPanel();
        UpdateLayer();
    }

    public override void OnEnter(int data)
    {
        base.OnEnter(data);
        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_HOME_TOP);
    }

    public override void OnBack()
    {
        base.OnBack();
        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_HOME_TOP);
    }

    public void UpdateLayer()
    {
        // From the root there is no race, so the tip is hidden. An origin that neither branch
        // names leaves the tip as it is.
        if (GMM.GarageFrom == UIViewComponent.ROOT)
        {
            SetModuleActive(ModuleLevelLimitedTip, false);
        }
        else if (GMM.GarageFrom is UIViewComponent.LEVEL or UIViewComponent.EXAM or UIViewComponent.ONLINE)
        {
            // An online game passes null, which hides the tip; otherwise the selected level's
            // limit decides.
            UpdateLimitTip(Game.IsOnlineGame() ? null : Game.GetSelectLevelLittleData().mLimitCar);
        }

        for (int carClass = Game.CarClassMax - 1; carClass >= 0; carClass--)
        {
            foreach ((int place, CarInfo car) in Game.GetCarListByClass(carClass).Index())
            {
                // The suffix is the class followed by a place counted from 1, so the first car of
                // class D gets D1. The brackets matter: without them the place and the 1 would be
                // joined as text, giving D01.
                UpdateCard(Game.GetCarClass(car.Id) + (place + 1), car);
            }
        }
    }

    private void UpdateLimitTip(GeneralManagement.CarData? bestAllowed)
    {
        SetModuleActive(ModuleLevelLimitedTip, bestAllowed is not null);
        if (bestAllowed is null)
        {
            return;
        }

        UpdateCarName("", bestAllowed.mCarId);
        // Only a level or an exam writes the number. The exam's page index counts from 0, so index
        // 0 is shown as 1.
        if (GMM.GarageFrom == UIViewComponent.LEVEL)
        {
            UpdateText(TxtLevelNum, Game.CurrentLevelNumberUI(StringData.STR_14018));
        }
        else if (GMM.GarageFrom == UIViewComponent.EXAM)
        {
            UpdateText(TxtLevelNum, string.Format(i18n.GetString(StringData.STR_14020), Game.CurrentExamPageIndex + 1));
        }
    }

    private void UpdateCard(string suffix, CarInfo car)
    {
        UpdateImg(ImgCarThumb + suffix, Game.GetCarTexture(car, def: false));
        UpdateCarName(suffix, car.Id);
        // Uses the same test by which the presenter refuses a car, so the greyed cards are those
        // that cannot be picked.
        SetImageActive(ImgDisable + suffix, GMM.IsCarLimit(car.Id));
        SetModuleActive(ModuleLock + suffix, car.IsLocked);
        // From the root the bar is hidden on every card; from a level it marks just the
        // recommended car. Other origins do not touch it.
        if (GMM.GarageFrom is UIViewComponent.ROOT or UIViewComponent.LEVEL)
        {
            SetModuleActive(ModuleBar + suffix, GMM.GarageFrom == UIViewComponent.LEVEL && car.Id == Game.GetRecommendCarId());
        }

        SetImageWidth(ImgAccelValueBar + suffix, Game.GetAccelValueBarWidth(car, BarLength, ShortestBar));
        SetImageAmount(ImgAccelCurrentValue + suffix, Game.GetAccelCurrentValueAmount(car));
        UpdateText(TxtAccelValueNum + suffix, Game.GetAccelCurrent(car));
        SetImageWidth(ImgSpeedValueBar + suffix, Game.GetSpeedValueBarWidth(car, BarLength, ShortestBar));
        SetImageAmount(ImgSpeedCurrentValue + suffix, Game.GetSpeedCurrentValueAmount(car));
        UpdateText(TxtSpeedValueNum + suffix, Game.GetSpeedCurrent(car));
    }

    /// <summary>
    /// Serves both the tip, whose widgets carry no suffix, and the cards, so the three stems must
    /// exist in both places.
    /// </summary>
    private void UpdateCarName(string suffix, int carId)
    {
        UpdateImg(ImgRecommendedCarClassIcon + suffix, Game.GetCarClassSprite(carId));
        UpdateText(TxtRecommendedCarName + suffix, Game.GetCarName(carId));
        SetImageColor(ImgCarClassBar + suffix, Game.GetCarBarColor(carId));
    }
}
