namespace Vantak;

/// <summary>One car: in a strip, where a click picks it, or on its own as the car to be driven.</summary>
public class CarCardItem : Component
{
    public const string TemplatePath = "Common/carCardItem";

    /// <summary>The most stars that a car has. Each star is a slot for a part.</summary>
    public const int SlotCount = 5;

    public readonly SceneObject[] stars = new SceneObject[SlotCount];
    public readonly SceneObject[] parts = new SceneObject[SlotCount];

    // A slot shows one of three marks: empty, its part, or not yet opened.
    public readonly Image[] partSlots = new Image[SlotCount];
    public readonly Image[] partIcons = new Image[SlotCount];
    public readonly Image[] partUnlocks = new Image[SlotCount];

    public Button btnCar = null!;
    public Image imgCarThumb = null!;
    public Image imgClassIcon = null!;
    public Text txtCarName = null!;
    public Text txtPR = null!;
    public SceneObject moduleLocked = null!;
    public SceneObject moduleSelected = null!;
    public SceneObject moduleUpgradeTip = null!;
    public SceneObject moduleDisable = null!;

    private CarInfo mCarInfo = null!;
    private bool mIsRunCar;

    /// <param name="limitClass">The class that a limit by class asks for. A limit by car is read from the selected level.</param>
    /// <param name="runCar">The card shows the car to be driven, and leaves its clicks to its screen.</param>
    public void Setup(CarInfo info, LimitInfo limitType, int limitClass, bool runCar)
    {
        mCarInfo = info;
        mIsRunCar = runCar;
        SceneObject.SetActive(true);

        imgCarThumb.Sprite = GeneralManagement.Instance.GetCarTexture(info, def: false);
        imgClassIcon.Sprite = GeneralManagement.Instance.GetCarClassSprite(info.Id);
        txtCarName.Value = info.CarName;
        txtPR.Value = info.PR.ToString();
        moduleLocked.SetActive(info.IsLocked);
        moduleSelected.SetActive(!runCar && CarInfoManager.CurrentCarId() == info.Id);
        moduleUpgradeTip.SetActive(info.CouldUpgradeTunning());
        btnCar.Interactable = MeetsLimit(limitType, limitClass);
        moduleDisable.SetActive(!btnCar.Interactable);
        for (int slot = 0; slot < SlotCount; slot++)
        {
            ShowSlot(slot);
        }
    }

    public void Hide() => SceneObject.SetActive(false);

    public void OnClicked()
    {
        TutorialManager.instance.CloseTutorialAuto(force: true);
        if (mIsRunCar)
        {
            return;
        }

        if (mCarInfo.IsLocked)
        {
            Log.Debug("TutorialManager.instance.HasTutorial == " + TutorialManager.instance.HasTutorial);
            PopCommonPresenter.Instance.ShowPanel(i18n.GetString(StringData.STR_10060), i18n.GetString(StringData.STR_14026),
                i18n.GetString(StringData.STR_14010), DoGotoGarage, i18n.GetString(StringData.STR_10005), null);
            return;
        }

        CarInfoManager.ChangeCarById(mCarInfo.Id);
        GameSettings.IndexCarItem = mCarInfo.Id;
        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_CAR_CHANGED);
    }

    public void DoGotoGarage() => GarageDoor.OpenOn(mCarInfo);

    private bool MeetsLimit(LimitInfo limit, int limitClass) => limit.Id switch
    {
        LimitInfoData.LMT_LVL or LimitInfoData.LMT_LVL_ONLY => mCarInfo.ClassType.Id == limitClass,
        LimitInfoData.LMT_CAR or LimitInfoData.LMT_CAR_ONLY => !GeneralManagement.Instance.IsCarLimited(mCarInfo.Id),
        _ => true,
    };

    private void ShowSlot(int slot)
    {
        bool exists = slot < mCarInfo.CarStar;
        stars[slot].SetActive(exists);
        parts[slot].SetActive(exists);
        if (!exists)
        {
            return;
        }

        int state = mCarInfo.GetPartState(slot);
        partUnlocks[slot].SceneObject.SetActive(state == PartInfo.STATE_UNLOCK);
        partSlots[slot].SceneObject.SetActive(state == PartInfo.STATE_EMPTY);
        partIcons[slot].SceneObject.SetActive(state >= 0);
        if (state >= 0)
        {
            partIcons[slot].Sprite = PartInfoData.GetData(state).Icon;
        }
    }
}
