namespace Vantak;

public class LayerMapCareerPresenter : ViewPresenterBase<LayerMapCareerPresenter, LayerMapCareer, LayerMapCareerPresenter.ActionType>
{
    public enum ActionType
    {
        btnClose,
        btnCarCardItem,
        btnFreeCar,
    }

    public override void Execute(ActionType evt, object? o)
    {
        switch (evt)
        {
            case ActionType.btnCarCardItem:
                DoGotoGarage();
                break;
            case ActionType.btnFreeCar:
                PlatformUtil.AttributionEvent(AttributionConst.maincar_video_ad_click);
                UnlockFreeCar();
                break;
        }
    }

    public void DoGotoGarage() => GarageDoor.Open();

    /// <summary>Plays a video, which counts towards the free car if it is watched to the end.</summary>
    public void UnlockFreeCar()
    {
        if (LayerMapCareer.FreeCar.IsLocked && GeneralManagement.Instance.CheckHasVideo())
        {
            GeneralManagement.Instance.ShowVideo(static _ => CountVideo(LayerMapCareer.FreeCar), null);
        }
    }

    private static void CountVideo(CarInfo car)
    {
        car.AdvCount++;
        if (car.AdvCount >= car.UnlockShopInfo.PharseCurrency)
        {
            car.UnLockCarImmediately(null);
            GeneralManagement.Instance.Toast(car.UnlockShopInfo.BuyInfo.Desc);
        }

        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_LEVEL_TOP);
    }
}
