namespace Vantak;

/// <summary>What stands over the career map: the current car, and the offers of the first cars. The map can be dragged under it.</summary>
public class LayerMapCareer : ViewBase<LayerMapCareerPresenter, LayerMapCareerPresenter.ActionType>
{
    /// <summary>Holds 1 once the player has accepted a card-full offer.</summary>
    public const string TAG_SHOWCARFULL = "TAG_SHOWCARDFULL";

    public CarCardItem carItem = null!;

    private const int StarterClassD = 2;
    private const int StarterClassC = 4;

    public override void InitPanel()
    {
        base.InitPanel();
        MVCMsgController.Instance.RegisterEvent(EventID.Vantak_UPDATE_LEVEL_TOP, UpdateLevelTop, isAppend: true);
        ViewIndex = (int)UIViewComponent.LEVEL;
    }

    public override void OnEnter(int data)
    {
        base.OnEnter(data);
        UIController.ShowMapView();
        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_HOME_TOP);
        UpdateLevelTop();
        MapView.enableMove = true;

        // Entries also come from the way home, which uncovers each layer before closing it, and from a restored stack, which covers
        // this layer in the same frame. So the offer waits to see the map stay in front; a guide on show at the entry still forbids it,
        // even if the press that made the entry closes the guide.
        CancelCalls(OfferInFront);
        if (!TutorialManager.instance.HasTutorial)
        {
            CallAfter(0f, OfferInFront);
        }
    }

    public override void OnLeave(int data)
    {
        base.OnLeave(data);
        MapView.enableMove = false;
    }

    public void UpdateLevelTop()
    {
        CarInfo car = CarInfoManager.GetCurrentCarInfo();
        carItem.Setup(car, LimitInfoData.GetData(LimitInfoData.LMT_FREE), car.ClassType.Id, runCar: true);
        UpdateFreeCar();
    }

    public void UpdateFreeCar()
    {
        SetButtonActive(LayerMapCareerUIData.BtnFreeCar, FreeCar.Info.IsLocked);
        if (FreeCar.Info.IsLocked)
        {
            UpdateText(LayerMapCareerUIData.TxtWatchTimes, FreeCar.Progress);
            SetImage(LayerMapCareerUIData.ImgFreeCar, FreeCar.Picture);
        }
    }

    /// <summary>Points out a starter car that the player's cards would unlock, until one such offer has been accepted.</summary>
    public void ShowCardFull()
    {
        if (KeyValueStore.GetInt(TAG_SHOWCARFULL, 0) == 0 && !TutorialManager.instance.HasTutorial && !Offer(StarterClassD, BuyCarClassD))
        {
            Offer(StarterClassC, BuyCarClassC);
        }
    }

    public void BuyCarClassD() => AcceptOffer(StarterClassD);

    public void BuyCarClassC() => AcceptOffer(StarterClassC);

    private void OfferInFront()
    {
        if (IsVisible && GeneralManagement.Instance.IsTopLayer(ViewIndex))
        {
            ShowCardFull();
        }
    }

    private static bool Offer(int carId, Action accept)
    {
        CarInfo car = CarInfoData.GetData(carId);
        ShopInfo price = car.UnlockShopInfo;
        bool isWithinReach = car.IsLocked && GameSettings.GetCountCard(price.PharseType.Id) >= price.PharseCurrency;
        if (isWithinReach)
        {
            PopCardFullPresenter.Instance.ShowPanel(price.PharseType.Id, accept);
        }

        return isWithinReach;
    }

    private static void AcceptOffer(int carId)
    {
        KeyValueStore.SetInt(TAG_SHOWCARFULL, 1);
        GarageDoor.OpenOn(CarInfoData.GetData(carId));
    }
}
