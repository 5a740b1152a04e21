namespace Vantak;

/// <summary>Turns the garage's buttons into operations of its <see cref="GMM"/>, and opens the screens that lead away from it.</summary>
public partial class LayerGaragePresenter : ViewPresenterBase<LayerGaragePresenter, LayerGarage, LayerGaragePresenter.ActionType>
{
    /// <summary>The part slot pressed last, which the parts list edits.</summary>
    public static int currentPartIndex;

    public GarageModuleManager GMM => ViewComponent.GMM;

    private static GeneralManagement Game => GeneralManagement.Instance;

    public override void ShowPanel(int data)
    {
        base.ShowPanel(data);
        GMM.GotoGarage();
        Send(EventID.Vantak_UPDATE_HOME_TOP);
    }

    public void DoChangeCar(bool left) => GMM.ChangeCar(left, limit: false);

    /// <summary>Shows the first car of a class.</summary>
    public void SelectCarClass(int carClass)
    {
        Log.Debug("SelectCarClass === " + carClass);
        if (Game.GetCarListByClass(carClass) is [var first, ..])
        {
            ShowOtherCar(first.Id);
        }
    }

    public void DoGotoRecommendedBar()
    {
        if (GMM.IsForRace)
        {
            ShowOtherCar(Game.GetSelectLevelLittleData().mRecommendCar.mCarId);
        }
    }

    /// <summary>Makes the car on show the one that the player drives, and leaves. A locked car is ignored.</summary>
    public void DoDriving()
    {
        if (!Game.IsCarLocked())
        {
            GameSettings.IndexCarItem = Game.GetCurrentCarId();
            ViewComponent.OnBack();
        }
    }

    public void DoChangeGarageModule(GarageModules module) => GMM.EnterModule(module);

    public void DoChangePaintCell(PaintCells cell) => GMM.EnterModuleCell(GarageModules.PAINT, (int)cell);

    public void DoChangeStickerCell(StickerCells cell) => GMM.EnterModuleCell(GarageModules.STICKER, (int)cell);

    public void DoChangeWheelCell(WheelCells cell) => GMM.EnterModuleCell(GarageModules.WHEEL, (int)cell);

    public void DoRemoveCart(int index) => GMM.RemoveFormCart(index);

    public void DoCloseCart() => GMM.LeaveGarageCart();

    private static void Send(EventID id) => MVCMsgController.Instance.SendMsg(id);

    private void ShowOtherCar(int carId)
    {
        if (carId != Game.CurrentCarId)
        {
            GMM.ChangeCar(carId);
        }
    }
}
