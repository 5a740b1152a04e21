/*
 * Fills the race cards of a paged list. A subclass calls ShowRace with a card's suffix and the
 * level's data; it writes the race, its limit and its record, then hands the level's ShownCar to
 * ShowCar for the name, picture and stat bars. Widgets are addressed by a stem from RaceCardUIData
 * plus the suffix.
 */
using static Vantak.RaceCardUIData;

namespace Vantak;

/// <summary>A paged list whose cards each show a race, its limit, and the car that holds its record or is recommended for it.</summary>
public abstract class RaceCardList<TMediator, TAction> : ViewBase<TMediator, TAction>
    where TMediator : Component, new()
    where TAction : struct, Enum
{
    /// <summary>The length of the best car's bars.</summary>
    public const int BarLength = 100;

    private const int ShortestBar = 10;

    protected static GeneralManagement Game => GeneralManagement.Instance;

    /// <summary>
    /// The message goes out after the base class has entered the view, so the home bar is updated
    /// on top of that.
    /// </summary>
    public override void OnEnter(int data)
    {
        base.OnEnter(data);
        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_HOME_TOP);
    }

    /// <param name="card">What the names of the card's widgets end in.</param>
    protected void ShowRace(string card, GeneralManagement.LevelData level)
    {
        SetImage(ImgMapIcon + card, level.mTrickSprite);
        SetImage(ImgRaceMode + card, level.mTrickMode);
        // Without a limit, the two limit widgets are not written and keep their last content.
        if (level.mLimitCar is { } limit)
        {
            SetImage(ImgLimitedClass + card, limit.mCarClass);
            UpdateText(TxtLimitedClass + card, $"Limited \nClass-{limit.mCarInfo.ClassType.ClassTypeName} cars");
        }

        // Both calls test the same flag with opposite sense, so a card shows either its tag bar or
        // its best record.
        SetModuleActive(ModuleTagBar + card, !level.mHasRecode);
        SetModuleActive(ModuleBestRecord + card, level.mHasRecode);
        UpdateText(TxtRecordNum + card, level.mRecord);
        UpdateText(TxtAccelValueNum + card, level.mAccel);
        UpdateText(TxtSpeedValueNum + card, level.mSpeed);
        ShowCar(card, level.ShownCar);
    }

    private void ShowCar(string card, GeneralManagement.CarData car)
    {
        SetImage(ImgRecommendedCarClassIcon + card, car.mCarClass);
        UpdateText(TxtRecommendedCarName + card, car.mCarName);
        SetImage(ImgCarThumb + card, car.mCarSprite);
        SetImageColor(ImgCarClassBar + card, Game.GetCarBarColor(car.mCarId));
        // The bar's width and the fill inside it are set apart: the width is scaled by BarLength
        // and ShortestBar, the fill is an amount of its own.
        SetImageWidth(ImgAccelValueBar + card, Game.GetAccelValueBarWidth(car.mCarInfo, BarLength, ShortestBar));
        SetImageAmount(ImgAccelCurrentValue + card, Game.GetAccelCurrentValueAmount(car.mCarInfo));
        SetImageWidth(ImgSpeedValueBar + card, Game.GetSpeedValueBarWidth(car.mCarInfo, BarLength, ShortestBar));
        SetImageAmount(ImgSpeedCurrentValue + card, Game.GetSpeedCurrentValueAmount(car.mCarInfo));
    }
}
