/*
 * Runs the home screen: it wires the page once, then shows or hides its parts as layers cover and
 * uncover it. InitPanel subscribes handlers for refresh, camera, sign-in and shortage events on
 * the message bus, so senders reach the page without holding a reference to it. Covered leaves
 * only the top part on screen, and Unfold brings the others back and asks for a full refresh.
 * Button presses go to PageHomePresenter, which calls back into this view to switch modules.
 */
using static Vantak.PageHomeUIData;

namespace Vantak;

/// <summary>The page on which the menus open. Under a layer it keeps only its top part, which is that layer's navigation bar.</summary>
public partial class PageHome : ViewBase<PageHomePresenter, PageHomePresenter.ActionType>
{
    public const string TAG = "PageHome";

    private const float BadgeRefreshSeconds = 1f;

    /// <summary>
    /// ShowParts switches these as one group. PartTop is absent because ShowParts turns it on
    /// whatever its argument is.
    /// </summary>
    private static readonly string[] PartsBelowTop = [PartLeft, PartRight, PartBottom, PartCenter];

    /// <summary>
    /// Null until InitPanel has fetched it from the icon-edit module.
    /// </summary>
    private UIBlocker mUserEditerBlocker = null!;

    private static GeneralManagement Game => GeneralManagement.Instance;

    public override void InitPanel()
    {
        base.InitPanel();
        // Must come before the UPDATE_HOME message below, which would otherwise find no handler of
        // this page.
        RegisterEvents(MVCMsgController.Instance);
        ShowAllParts();
        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_HOME);
        mUserEditerBlocker = GetModule(ModuleUserIconEdit).Get<UIBlocker>()!;
        mUserEditerBlocker.RegisterEvent(HideUserEditer);
        SetInputFieldEndEdit(InputUserName, InputEndEdit);
        AudioUtil.PlayBackgroundMusic();
        ViewIndex = (int)UIViewComponent.ROOT;
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        PlatformUtil.AttributionEvent(AttributionConst.mainnitrogen_video_ad_imp);
        PlatformUtil.AttributionEvent(AttributionConst.wheel_video_ad_imp);
        // Counted only while the car is still locked, unlike the two impressions above, which are
        // sent on every showing.
        if (FreeCar.Info.IsLocked)
        {
            PlatformUtil.AttributionEvent(AttributionConst.maincar_video_ad_imp);
        }

        // Greet clears this flag, so later showings skip the greeting for as long as it stays
        // false.
        if (GeneralManagement.IsFirst2Root)
        {
            Greet();
        }
    }

    public override void OnEnter(int data)
    {
        base.OnEnter(data);
        ResetCamera();
        // Drops the repeat left from an earlier entry, so that entering again does not leave two
        // timers running side by side.
        CancelCalls(UpdateStoreAdAvailable);
        CallEvery(0f, BadgeRefreshSeconds, UpdateStoreAdAvailable);
    }

    /// <summary>
    /// An open icon editor takes the first back press; only with it closed does back exit the game.
    /// </summary>
    public override void OnBack()
    {
        if (GetModule(ModuleUserIconEdit).IsVisible())
        {
            HideUserEditer();
        }
        else
        {
            Hubkit.exit();
        }
    }

    public override void Home() => MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_HOME);

    public override void Covered()
    {
        base.Covered();
        HideExceptTop();
    }

    public override void Unfold()
    {
        ShowAllParts();
        // Skipped when there is no instance, so returning from an offline layer passes through
        // here too.
        NetworkCockpit.Instance?.IsOnline = false;
        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_HOME);
        GeneralManagement.BackRoot = Back2Root.DEFAULT;
        ResetCamera();
    }

    public void ShowAllParts()
    {
        ShowParts(belowTop: true);
        UIController.ShowCarView();
    }

    public void HideExceptTop() => ShowParts(belowTop: false);

    /// <param name="flag">Whether the top part is shown.</param>
    public void HideTop(object flag) => SetPartActive(PartTop, (bool)flag);

    public void HideUserEditer() => SetModuleActive(ModuleUserIconEdit, false);

    /// <summary>
    /// Empty input keeps the stored name. Otherwise the label is filled from GetPlayerName, so it
    /// shows what the game holds and not what was typed.
    /// </summary>
    public void InputEndEdit(string? value)
    {
        if (!string.IsNullOrEmpty(value))
        {
            Game.SetPlayerName(value);
            UpdateText(TxtUserName, Game.GetPlayerName());
        }
    }

    public void DoCheckSignIn(object data) => LayerStorePresenter.Instance.ShowPanel((int)StoreModules.StoreSignNoneTop, "", NoData);

    public void DoLockCoin(object msg) => ShowShortage(StoreModules.StoreCoinNoneTop, msg);

    public void DoLackGem(object msg) => ShowShortage(StoreModules.StoreGemNoneTop, msg);

    public void DoGotoGarage() => LayerGaragePresenter.Instance.ShowPanel(0);

    /// <summary>
    /// An open store changes page in place and the message appears as a toast; a closed one
    /// receives the message through ShowPanel. The message must not be null, as both branches call
    /// ToString on it.
    /// </summary>
    private static void ShowShortage(StoreModules page, object message)
    {
        LayerStorePresenter store = LayerStorePresenter.Instance;
        if (store.IsVisible)
        {
            store.ChangePage((int)page, "");
            Game.Toast(message.ToString());
        }
        else
        {
            store.ShowPanel((int)page, message.ToString() ?? "", NoData);
        }
    }

    private static void ResetCamera()
    {
        Game.SetCameraParam(auto: true, show: false);
        Game.SetCamera(ShowroomPreset.Home);
    }

    /// <summary>
    /// The first greeting finds IsFirstLaunch at 0, sets it to 1 and shows no welcome; a later one
    /// that finds 1 calls showWelcome. The sign-in check runs in both cases.
    /// </summary>
    private static void Greet()
    {
        Game.CheckSignIn();
        GeneralManagement.IsFirst2Root = false;
        if (GameSettings.IsFirstLaunch == 0)
        {
            GameSettings.IsFirstLaunch = 1;
        }
        else
        {
            Hubkit.showWelcome();
        }
    }

    /// <summary>
    /// Turns the top on in both modes, so a top hidden through HideTop comes back with the next
    /// Covered or Unfold.
    /// </summary>
    private void ShowParts(bool belowTop)
    {
        SetPartActive(PartTop, true);
        Array.ForEach(PartsBelowTop, part => SetPartActive(part, belowTop));
    }

    private void RegisterEvents(MVCMsgController bus)
    {
        bus.RegisterEvent(EventID.Vantak_UPDATE_HOME, UpdateHomeUI);
        bus.RegisterEvent(EventID.Vantak_UPDATE_HOME_TOP, UpdateTopInfo);
        bus.RegisterEvent(EventID.Vantak_UPDATE_HOME_BOTTOM, UpdateBottomInfo);
        bus.RegisterEvent(EventID.Vantak_UPDATE_HOME_LEFT, UpdateLeftInfo);
        bus.RegisterEvent(EventID.Vantak_UPDATE_HOME_RIGHT, UpdateRightInfo);
        bus.RegisterEvent(EventID.Vantak_UPDATE_HOME_CENTER, UpdateCenterInfo);
        bus.RegisterEvent(EventID.Vantak_HIDE_HOME_TOP, HideTop);
        bus.RegisterEvent(EventID.UI_CAMERA_TOUCH, DoTouch);
        bus.RegisterEvent(EventID.UI_CAMERA_TAP, DoTapCar);
        bus.RegisterEvent(EventID.UI_CAMERA_PINCH, DoPinchCar);
        bus.RegisterEvent(EventID.UI_CAMERA_SWIPE, DoSwipeCar);
        bus.RegisterEvent(EventID.UI_CHECK_SIGN, DoCheckSignIn);
        bus.RegisterEvent(EventID.UI_LOCK_COIN, DoLockCoin);
        bus.RegisterEvent(EventID.UI_LACK_GEM, DoLackGem);
    }
}
