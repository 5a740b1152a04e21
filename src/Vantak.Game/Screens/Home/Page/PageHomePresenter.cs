/*
 * Turns button presses on the home page into actions. Execute asks ActionOf for the delegate of a
 * button and runs it; the delegate opens another layer, steers the store or toggles the icon
 * editor through the view. Since the top part stays on screen under a layer, its buttons can be
 * pressed while something else is open, so DoGotoStore first checks what the store is showing.
 * Store and back actions end by sending UPDATE_HOME_TOP, which makes the page refresh its top bar.
 */
namespace Vantak;

public partial class PageHomePresenter : ViewPresenterBase<PageHomePresenter, PageHome, PageHomePresenter.ActionType>
{
    public enum ActionType
    {
        btnUserBar,
        btnCarList,
        btnLevelList,
        btnGradeBar,
        btnN2oBar,
        btnCoinBar,
        btnGemBar,
        btnBack,
        btnSetting,
        btnHome,
        btnRank,
        btnDaily,
        btnGameModeCareer,
        btnGameModeOnline,
        btnGameModeGrade,
        btnGameModeBeyond,
        btnGameModeChallenge,
        btnStore,
        btnGarage,
        /// <summary>
        /// The eighteen icon members must stay adjacent and in order. ActionOf matches them as a
        /// range and subtracts btnUserIcon1 to get the icon index: btnUserIcon1 gives 0 and
        /// btnUserIcon18 gives 17.
        /// </summary>
        btnUserIcon1, btnUserIcon2, btnUserIcon3, btnUserIcon4, btnUserIcon5, btnUserIcon6,
        btnUserIcon7, btnUserIcon8, btnUserIcon9, btnUserIcon10, btnUserIcon11, btnUserIcon12,
        btnUserIcon13, btnUserIcon14, btnUserIcon15, btnUserIcon16, btnUserIcon17, btnUserIcon18,
        btnAppRate,
        btnGift,
        btnTutorial,
        btnFreeN2O,
        btnLucky,
        btnFreeCar,
    }

    private static GeneralManagement Game => GeneralManagement.Instance;

    /// <summary>
    /// ActionOf returns null for a button with no action in the present state, and the press is
    /// then ignored.
    /// </summary>
    public override void Execute(ActionType evt, object? o) => ActionOf(evt)?.Invoke();

    public void DoUserBar()
    {
        PlatformUtil.AttributionEvent(AttributionConst.icon_video_ad_imp);
        // Read before the module is switched, so the bar works as a toggle: a hidden editor opens
        // and is refilled, a visible one closes.
        bool opens = !ViewComponent.GetModule(PageHomeUIData.ModuleUserIconEdit).IsVisible();
        ViewComponent.SetModuleActive(PageHomeUIData.ModuleUserIconEdit, opens);
        if (opens)
        {
            ViewComponent.UpdateUserEditer();
        }
    }

    /// <summary>Opens the store on a page, or closes it if it shows that page already.</summary>
    public void DoGotoStore(int page)
    {
        // With the gem page showing, for example, the gem bar closes the store, while the coin bar
        // moves it to the coin page without closing it. The comparison relies on UserData holding
        // the number of the current page.
        LayerStorePresenter store = LayerStorePresenter.Instance;
        if (!store.IsVisible)
        {
            store.ShowPanel(page, "", AbstractView.NoData);
        }
        else if (store.UserData == page)
        {
            store.HidePanel();
        }
        else
        {
            store.ChangePage(page, "");
        }

        UpdateTop();
    }

    public void DoBack()
    {
        Game.OnBack((int)UIViewComponent.ROOT);
        UpdateTop();
    }

    public void DoHome() => Game.GotoHome((int)UIViewComponent.ROOT);

    public void DoGotoGarage() => ViewComponent.DoGotoGarage();

    public void DoGotoQuickSelectCar() => LayerGaragePresenter.Instance.GMM.EnterQuickSelectCar();

    public void DoGotoQuickLevel() => LayerLevelListPresenter.Instance.LMM.EnterQuickSelectLevel();

    public void DoGotoLevel() => LayerMapCareerPresenter.Instance.ShowPanel();

    public void DoGotoExam() => LayerExamlListPresenter.Instance.EMM.EnterExamLayer();

    public void DoSetting() => LayerSettingPresenter.Instance.ShowPanel();

    /// <summary>
    /// While online play is closed, the player gets a notice with one labelled button and no
    /// callbacks.
    /// </summary>
    public void DoGotoOnline()
    {
        if (Game.IsOnlineOpen())
        {
            LayerOnlineListPresenter.Instance.ShowPanel();
        }
        else
        {
            PopCommonPresenter.Instance.ShowPanel(
                i18n.GetString(StringData.STR_10060), "Coming soon ...", i18n.GetString(StringData.STR_10004), null, null, null);
        }
    }

    /// <summary>
    /// DoRealGotoTutorial is passed on as the callback for yes, so the press alone does not start
    /// the lesson.
    /// </summary>
    public void DoGotoTutorial() => TutorialReplay.Ask(DoRealGotoTutorial);

    public void DoRealGotoTutorial() => TutorialManager.instance.StartTeach();

    private static void UpdateTop() => MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_HOME_TOP);

    /// <summary>
    /// Only picks a delegate; nothing runs until Execute invokes it. The guard on btnGradeBar lets
    /// it open the exam list only when no layer is open; otherwise it falls through to null, while
    /// btnGameModeGrade has no such condition. A new button needs its own arm here, or its presses
    /// do nothing.
    /// </summary>
    private Action? ActionOf(ActionType button) => button switch
    {
        ActionType.btnUserBar => DoUserBar,
        ActionType.btnCarList => DoGotoQuickSelectCar,
        ActionType.btnLevelList => DoGotoQuickLevel,
        ActionType.btnGradeBar when !Game.HasLayer() => DoGotoExam,
        ActionType.btnGameModeGrade => DoGotoExam,
        ActionType.btnN2oBar => StoreAt(StoreModules.StoreN2o),
        ActionType.btnCoinBar or ActionType.btnStore => StoreAt(StoreModules.StoreCoin),
        ActionType.btnGemBar => StoreAt(StoreModules.StoreGem),
        ActionType.btnDaily => StoreAt(StoreModules.StoreSign),
        ActionType.btnGameModeBeyond or ActionType.btnGift => StoreAt(StoreModules.StoreGift),
        ActionType.btnBack => DoBack,
        ActionType.btnSetting => DoSetting,
        ActionType.btnHome => DoHome,
        ActionType.btnRank or ActionType.btnAppRate => Game.RateUs,
        ActionType.btnGameModeCareer => DoGotoLevel,
        ActionType.btnGameModeOnline => DoGotoOnline,
        ActionType.btnGameModeChallenge or ActionType.btnTutorial => DoGotoTutorial,
        ActionType.btnGarage => DoGotoGarage,
        >= ActionType.btnUserIcon1 and <= ActionType.btnUserIcon18 => () => OnChangeUserIcon(button - ActionType.btnUserIcon1),
        ActionType.btnFreeN2O => DoFreeN20,
        ActionType.btnLucky => ShowLuckyDraw,
        ActionType.btnFreeCar => UnlockFreeCar,
        _ => null,
    };

    /// <summary>
    /// Wraps the page in a closure, because the switch must return an action without parameters.
    /// </summary>
    private Action StoreAt(StoreModules page) => () => DoGotoStore((int)page);
}
