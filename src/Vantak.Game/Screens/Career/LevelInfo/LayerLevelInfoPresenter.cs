namespace Vantak;

public class LayerLevelInfoPresenter : ViewPresenterBase<LayerLevelInfoPresenter, LayerLevelInfo, LayerLevelInfoPresenter.ActionType>
{
    public enum ActionType
    {
        btnClose,
        btnGo,
        btnCarCardItem,
    }

    public override void Execute(ActionType evt, object? o)
    {
        switch (evt)
        {
            case ActionType.btnClose:
                HidePanel();
                break;
            case ActionType.btnGo:
                DoStart();
                break;
            case ActionType.btnCarCardItem:
                DoGotoGarage();
                break;
        }
    }

    /// <summary>Refuses a car of the wrong class, warns of a weak one, and goes on to the race.</summary>
    public void DoStart()
    {
        LevelInfo level = ViewComponent.CurrentSelectedLevelInfo;
        CarInfo car = TakeOwnedCar();
        if (level.LimitType.Id is LimitInfoData.LMT_LVL or LimitInfoData.LMT_LVL_ONLY && car.ClassType.Id != level.LimitId)
        {
            GeneralManagement.Instance.Toast("Car Limited");
            return;
        }

        Log.Debug($"currentCar.PR === {car.PR}, levelpr == {level.LevelPR}");
        if (LayerLevelInfo.IsVeryHard(level, car))
        {
            PopRecommendCarPresenter.Instance.ShowPanel(i18n.GetString(StringData.STR_10060), i18n.GetString(StringData.STR_14026),
                i18n.GetString(StringData.STR_14010), StartGameWithLucky, i18n.GetString(StringData.STR_10005), null);
        }
        else
        {
            StartGameWithLucky();
        }
    }

    /// <summary>Offers a pack of nitro first, if there is a video to pay for it.</summary>
    public void StartGameWithLucky()
    {
        if (GeneralManagement.Instance.HasVideo)
        {
            PopLuckN2OPresenter.Instance.ShowPanel(StartGame);
        }
        else
        {
            StartGame();
        }
    }

    /// <summary>The layer closes first, so that the race returns to the map.</summary>
    public void StartGame()
    {
        int level = ViewComponent.CurrentSelectedLevelInfo.Id;
        HidePanel();
        GeneralManagement.Instance.SelectCareerLevel(level);
        PlatformUtil.ZB_SetLevel(level);
        GeneralManagement.Instance.StartLevelGame(-1);
    }

    public void DoGotoGarage()
    {
        CarInfo car = TakeOwnedCar();
        Log.Debug("DoGotoGarage ==== " + car.Id);
        GameSettings.IndexCarItem = car.Id;
        GarageDoor.OpenOn(car);
    }

    /// <summary>Browsing may have left a locked car current. That one gives way to the driving car.</summary>
    private CarInfo TakeOwnedCar()
    {
        if (CarInfoManager.GetCurrentCarInfo().IsLocked)
        {
            CarInfoManager.ChangeCarById(GameSettings.IndexCarItem);
            ViewComponent.OnCarChanged();
        }

        return CarInfoManager.GetCurrentCarInfo();
    }
}
