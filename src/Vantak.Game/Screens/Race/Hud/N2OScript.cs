namespace Vantak;

/// <summary>The nitro button: charges left, a gauge that drains and refills, and the cool-down overlay. It never fires by itself.</summary>
public class N2OScript : Component
{
    private const float MarkerEdge = 0.01f;

    private static readonly Vector3 PressedScale = new(1.3f);

    public Image spriteValue = null!;
    public Image spriteCool = null!;
    public Text labelCount = null!;
    public Button buttonNitro = null!;

    /// <summary>The marker that turns with the cool-down. Left empty, it is the overlay's child "Radius".</summary>
    public Transform? radius;

    private float nitroValue;
    private Prop_Nitro? prop;
    private bool isFull;
    private Vector3 releasedScale = Vector3.One;
    private Image? spriteTarget;

    /// <summary>The gauge. It is negative while more than a second of cool-down is left.</summary>
    public float NitroValue
    {
        get => nitroValue;
        set
        {
            nitroValue = value;
            spriteValue.FillAmount = value;
        }
    }

    private static bool IsLive => GeneralManagement.Instance.IsRaceNeedRecord() || GeneralManagement.Instance.IsOnlineGame();

    public void Setup(KZCar car)
    {
        prop = car.stockNitro;
        UpdateNitroCount();
        spriteCool.FillAmount = 0;
        radius ??= spriteCool.Transform.Find("Radius");
        spriteTarget = Transform.Find(UIConstant.BTN_SELECTED_NAME)?.SceneObject.Get<Image>();
        releasedScale = spriteTarget?.Transform.LocalScale ?? releasedScale;
        labelCount.SceneObject.SetActive(IsLive);
        buttonNitro.Interactable = IsLive;
        Announce(false);
    }

    public void UpdateNitroCount() => labelCount.Value = $"x{prop?.count}";

    public void ShowPressed(bool pressed) => spriteTarget?.Transform.LocalScale = pressed ? PressedScale : releasedScale;

    public bool CouldFire() => prop?.CouldFire() == true;

    public bool NeedBuy() => prop?.NeedBuy() == true;

    public void OnNitroFire(bool fired) => UpdateNitroCount();

    public void RefreshNitroCount(int count)
    {
        prop?.Refresh(count);
        UpdateNitroCount();
    }

    public void Reset() => NitroValue = 0;

    protected override void OnFrame()
    {
        if (prop is null)
        {
            return;
        }

        if (IsLive)
        {
            ShowLive(prop);
        }
        else
        {
            ShowReplayed(PlayBackCtrl.Instance);
        }

        float cooling = spriteCool.FillAmount;
        radius?.SceneObject.SetActive(cooling is >= MarkerEdge and <= 1 - MarkerEdge);
        radius?.LocalEulerAngles = new Vector3(0, 0, -360 * cooling);
        if (NitroValue >= 1 != isFull)
        {
            Announce(!isFull);
        }
    }

    private void ShowLive(Prop_Nitro nitro)
    {
        if (nitro.currentProgress > 0)
        {
            NitroValue = nitro.GetProgress();
            return;
        }

        // The overlay is filled with seconds, so it stays full until the last one.
        float secondsLeft = MathF.Max(0, nitro.currentCoolTime);
        spriteCool.FillAmount = secondsLeft;
        NitroValue = 1 - secondsLeft;

        // A lesson that asks for nitro stops the clock, so the cool-down would never end.
        buttonNitro.Interactable = secondsLeft == 0 || TutorialManager.instance.HasTutorialForce;
    }

    private void ShowReplayed(PlayBackCtrl frame)
    {
        if (frame.StockNitroProgress > 0)
        {
            NitroValue = frame.StockNitroProgress;
        }
        else if (frame.NitroCoolTime > 0)
        {
            spriteCool.FillAmount = frame.NitroCoolTime;
        }
        else
        {
            spriteCool.FillAmount = 0;
            NitroValue = 1;
        }
    }

    private void Announce(bool full)
    {
        isFull = full;
        MVCMsgController.Instance.SendEvent(EventID.GAME_INTRO_FULL, full);
    }
}
