namespace Vantak;

// The car on show. It is the current car, which may be locked and need not be the one that the player drives.
public partial class GarageModuleManager
{
    /// <summary>Shows another car. The page and the cart stay as they are.</summary>
    public void ChangeCar(CarInfo info)
    {
        Log.Debug("ChangeCar ==== " + info.Id);
        Game.ChangeCar(info);
        ResetAllModules();
        RefreshCurrentModule();
        Send(EventID.Vantak_UPDATE_GARAGE_CENTER);
    }

    /// <summary>Shows the previous or the next car; with <paramref name="limit"/>, among those that the race allows.</summary>
    public void ChangeCar(bool left, bool limit)
    {
        Game.ChangeCar(left, limit);
        ChangeCar(Game.GetCurrentCarInfo());
    }

    public void ChangeCar(int carId) => ChangeCar(CarInfoData.GetData(carId));

    public void Change2RecommendCar() => ChangeCar(Game.GetRecommendCarId());

    /// <summary>Whether the race that the garage was opened for rules the car out.</summary>
    public bool IsCarLimit(int carId) => GarageFrom != UIViewComponent.ROOT && Game.IsCarLimited(carId);

    /// <summary>Opens the quick car picker, or closes it.</summary>
    public void EnterQuickSelectCar()
    {
        LayerFastCarPresenter picker = LayerFastCarPresenter.Instance;
        if (picker.IsVisible)
        {
            picker.HidePanel();
        }
        else
        {
            picker.ShowPanel();
        }
    }

    private void ChangeToFitCar()
    {
        if (Game.IsCarLimited() && Game.GetSelectLevelLittleData().mFitCar is var fitCar && fitCar != Game.GetCurrentCarId())
        {
            ChangeCar(fitCar);
        }
    }
}
