/*
 * Shows one store department at a time, with or without tabs, and keeps it up to date. The opening
 * methods and ChangePage end in TurnTo, which stores the page, title and car and then sends
 * Vantak_STORE_UPDATE; UpdateUI listens for that message, switches the panels and lets the chosen
 * Department fill itself. Other code redraws the page by sending the same message. OnFrame
 * separately refreshes the video markers, and the enter, leave and back handlers keep the home
 * page or a waiting race in step.
 */
using static Vantak.LayerStoreUIData;

namespace Vantak;

/// <summary>Sells coins, gems, N2O and gift packs, pays for videos, and hands out the daily sign-in reward.</summary>
public partial class LayerStore : ViewBase<LayerStorePresenter, LayerStorePresenter.ActionType>
{
    private const float AvailabilitySeconds = 1f;
    private const int FirstLevelWithFreeN2O = 2;

    /// <summary>In the order of <see cref="StoreModules"/>, which lists them twice: without tabs, then with.</summary>
    private static readonly Department[] Departments =
    [
        new(PanelCoinPack, BtnCoin, StringData.STR_55128, static store => store.UpdateCoin()),
        new(PanelGemPack, BtnGem, StringData.STR_55151, static store => store.UpdateGem()),
        new(PanelN2OPack, BtnN2O, StringData.STR_55129, static store => store.UpdateN2O()),
        new(PanelGiftPack, BtnGift, StringData.STR_55130, static store => store.UpdateGift()),
        new(PanelDailyPack, BtnDaily, StringData.STR_55132, static store => store.UpdateSign()),
    ];

    private string mTitle = "";

    // The car whose gift pack is highlighted.
    private int mIndex = NoData;
    /// <summary>
    /// Starts above the limit, so the first frame refreshes the video markers without waiting a
    /// second.
    /// </summary>
    private float timeInterval = 2 * AvailabilitySeconds;

    public StoreModules StoreModule { get; private set; }

    /// <summary>Whether the page is one without tabs, which closes once the player has what they came for.</summary>
    public bool IsOnErrand => IsErrand((int)StoreModule);

    private static GeneralManagement Game => GeneralManagement.Instance;

    private static bool IsOverHomePage => Game.TopPage == (int)UIViewComponent.ROOT;

    private static bool HasCoinVideo => Game.HasVideo && GameSettings.AdCoinCouldShow();

    private static bool HasN2OVideo => Game.HasVideo && GameSettings.AdN2OCouldShow();

    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)UIViewComponent.STROE;
        // Registered before TurnTo, which draws by sending this very message; the other way round
        // the first draw would be lost.
        MVCMsgController.Instance.RegisterEvent(EventID.Vantak_STORE_UPDATE, UpdateUI);
        TurnTo((int)StoreModules.StoreSignNoneTop, "", NoData);
    }

    /// <param name="page">A <see cref="StoreModules"/>.</param>
    /// <param name="title">Empty for the page's own.</param>
    /// <param name="data">The id of the car whose gift pack is highlighted, or -1.</param>
    public void ShowPanel(int page, string title, int data)
    {
        // Calls the base version on purpose: the override below would turn to the page without the
        // title and the car.
        base.ShowPanel(page);
        TurnTo(page, title, data);
        AnalyticsConstant.AdVisible("page_store", Game.HasVideo);
    }

    public override void ShowPanel(int data)
    {
        base.ShowPanel(data);
        TurnTo(data, "", NoData);
    }

    public void ChangePage(int page, string title)
    {
        userData = page;
        TurnTo(page, title, NoData);
    }

    public override void OnEnter(int data)
    {
        base.OnEnter(data);
        TellHomePage(data, showTop: false);
    }

    public override void OnLeave(int data) => TellHomePage(data, showTop: true);

    public override void OnBack()
    {
        base.OnBack();
        // The top page decides what follows once the store has gone back: the home page refreshes
        // its bar and may get a follow-up, while a race resumes.
        if (IsOverHomePage)
        {
            MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_HOME_TOP);
            FollowUpErrand();
        }
        else if (Game.TopPage == (int)UIViewComponent.RACE)
        {
            Game.ResumeRace();
        }
    }

    public void UpdateUI()
    {
        // An unknown page leaves the widgets as they were, and keeps the index into Departments
        // within range.
        if (StoreModule is < 0 or >= StoreModules._MAX)
        {
            return;
        }

        // Both halves of StoreModules map to the same five entries: with five departments, pages 4
        // and 9 both give 4, the daily one.
        Department shown = Departments[(int)StoreModule % Departments.Length];
        SetModuleActive(ModuleFillPartTop, IsOnErrand);
        SetModuleActive(ModuleTabGroup, !IsOnErrand);
        foreach (Department department in Departments)
        {
            SetButtonOn(department.Tab, department == shown);
            SetPanelActive(department.Panel, department == shown);
        }

        SetModuleActive(ModuleN2oBar, shown.Panel == PanelN2OPack);
        UpdateText(TxtStoreTipsTitle, mTitle.Length > 0 ? mTitle : i18n.GetString(shown.Title));
        ReportVideoOffer();
        // Fills just the shown department; the others are filled when the player turns to them.
        shown.Draw(this);
    }

    protected override void OnFrame()
    {
        timeInterval += Clock.DeltaTime;
        if (timeInterval >= AvailabilitySeconds)
        {
            timeInterval = 0f;
            UpdateAvailability();
        }
    }

    /// <summary>
    /// Relies on StoreSignNoneTop being the last page without tabs; a new page of that kind has to
    /// be placed before it.
    /// </summary>
    private static bool IsErrand(int page) => page <= (int)StoreModules.StoreSignNoneTop;

    private static void TellHomePage(int page, bool showTop)
    {
        if (!IsOverHomePage)
        {
            return;
        }

        // Pages without tabs hide the home page's top bar on entering and bring it back on
        // leaving; pages with tabs leave it in place.
        if (IsErrand(page))
        {
            MVCMsgController.Instance.SendEvent(EventID.Vantak_HIDE_HOME_TOP, showTop);
        }

        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_HOME_TOP);
    }

    /// <summary>
    /// The free N2O needs four things at once: a selected level of at least 2, a countdown that has
    /// run out, a video to play and no tutorial under way.
    /// </summary>
    private static bool ShouldOfferFreeN2O() => LevelInfoManager.GetSelectedLevelInfo().Id >= FirstLevelWithFreeN2O
        && CountDownHours.Instance.TimeOut() && Game.HasVideo && !TutorialManager.instance.HasTutorial;

    private void TurnTo(int page, string title, int car)
    {
        // The fields are set before the message goes out, because UpdateUI takes what it draws
        // from them.
        StoreModule = (StoreModules)page;
        mTitle = title;
        mIndex = car;
        MVCMsgController.Instance.SendMsg(EventID.Vantak_STORE_UPDATE);
    }

    private void FollowUpErrand()
    {
        // StoreModule still names the page just closed. A sign-in errand may lead on to the free
        // N2O offer, and a gift errand refreshes the garage, whose cars a pack may have changed.
        if (StoreModule == StoreModules.StoreSignNoneTop && ShouldOfferFreeN2O())
        {
            LayerFreeN2OPresenter.Instance.ShowPanel();
        }
        else if (StoreModule == StoreModules.StoreGiftNoneTop)
        {
            MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_GARAGE_CENTER);
        }
    }

    private void ReportVideoOffer()
    {
        // Coins report one token for both kinds of page, N2O one for each kind, and DoBuyN2O
        // splits its click tokens the same way. Departments without a video report nothing.
        string? token = StoreModule switch
        {
            StoreModules.StoreCoinNoneTop or StoreModules.StoreCoin => AttributionConst.shopcoin_video_ad_imp,
            StoreModules.StoreN2oNoneTop => AttributionConst.gamenitrogen_video_ad_imp,
            StoreModules.StoreN2o => AttributionConst.shopnitrogen_video_ad_imp,
            _ => null,
        };
        if (token is not null)
        {
            PlatformUtil.AttributionEvent(token);
        }
    }

    private void UpdateAvailability()
    {
        // Repeated about once a second, so the markers follow HasVideo and the two AdCouldShow
        // checks even when nothing redraws the page.
        SetImageActive(ImgCoinDisable4, !HasCoinVideo);
        SetImageActive(ImgN2ODisable4, !HasN2OVideo);
        SetModuleActive(ModuleCoinAvailable, HasCoinVideo);
        SetModuleActive(ModuleN2OAvailable, HasN2OVideo);
    }

    private sealed record Department(string Panel, string Tab, int Title, Action<LayerStore> Draw);
}
