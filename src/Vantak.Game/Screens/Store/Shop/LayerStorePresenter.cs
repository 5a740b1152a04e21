/*
 * Turns store clicks into purchases, videos, sign-ins and page changes. Execute looks the button
 * up in ActionOf; a DoBuy method notes the old balance where a toast needs it, and BuyFrom starts
 * the purchase or reports that the shelf has no such goods, in which case coins and N2O play a
 * video. Purchases and watched videos then meet in the BuySucess methods, which show the gain and
 * end in Conclude. That refreshes the home bar and the store, and closes a page opened for a
 * single errand.
 */
namespace Vantak;

public partial class LayerStorePresenter : ViewPresenterBase<LayerStorePresenter, LayerStore, LayerStorePresenter.ActionType>
{
    private const float DoubleClickSeconds = 0.5f;
    private const string CoinItem = "coin";
    private const string N2OItem = "n2o";

    // The balances before the last gain, from which the toasts count up.
    private int mCoins;
    private int mGems;

    // When the store last opened or sold something, in real seconds.
    private float lastClickTime;

    public enum ActionType
    {
        btnCloseStore,
        btnCoin,
        btnN2O,
        btnGift,
        btnLuck,
        btnDaily,
        btnCoinPack1, btnCoinPack2, btnCoinPack3, btnCoinPack4,
        btnGemPack1, btnGemPack2, btnGemPack3, btnGemPack4,
        btnN2OPack1, btnN2OPack2, btnN2OPack3, btnN2OPack4,
        btnGiftPack1, btnGiftPack2, btnGiftPack3, btnGiftPack4,
        btnDailyPack1, btnDailyPack2, btnDailyPack3, btnDailyPack4, btnDailyPack5, btnDailyPack6, btnDailyPack7,
        btnGem,
    }

    private static GeneralManagement Game => GeneralManagement.Instance;

    public void ShowPanel(int page, string msg, int data) => ViewComponent.ShowPanel(page, msg, data);

    public void ChangePage(int page, string msg) => ViewComponent.ChangePage(page, msg);

    /// <summary>
    /// Buttons without an action, such as btnLuck, are ignored.
    /// </summary>
    public override void Execute(ActionType evt, object? o) => ActionOf(evt)?.Invoke();

    public void OnBack() => ViewComponent.OnBack();

    public void OnChangePage(int page)
    {
        // A click on the tab already shown does not redraw the page.
        if (page != UserData)
        {
            ChangePage(page, "");
        }
    }

    /// <summary>The cell after the last pack plays a video.</summary>
    public void DoBuyCoin(int index)
    {
        // Noted before either path can add coins: BuySucessCoin takes the gain as the new balance
        // minus this one. From 1000 to 1500 the toast starts at 1000 and adds 500.
        mCoins = Game.GetCoinCount();
        if (!BuyFrom(Game.GetCoinShopInfo(), index, BuySucessCoin))
        {
            PlayVideo(AttributionConst.shopcoin_video_ad_click, CoinItem, WatchSucess4Coin);
            // Counted when the video is requested, not when its reward is paid.
            GameSettings.AdCoinShowAdd();
        }
    }

    /// <summary>The cell after the last pack plays a video.</summary>
    public void DoBuyN2O(int index)
    {
        if (!BuyFrom(Game.GetN2OShopInfo(), index, BuySucessN20))
        {
            // The same cell reports a different token depending on whether the store was opened
            // without tabs or is being browsed.
            string token = ViewComponent.IsOnErrand
                ? AttributionConst.gamenitrogen_video_ad_click
                : AttributionConst.shopnitrogen_video_ad_click;
            PlayVideo(token, N2OItem, WatchSucess4N2O);
            GameSettings.AdN2OShowAdd();
        }
    }

    public void DoBuyGem(int index)
    {
        mGems = Game.GetGemCount();
        // The result is dropped, as gems have no video: a button beyond the shelf does nothing.
        BuyFrom(Game.GetGemShopInfo(), index, BuySucessGem);
    }

    public void DoBuyGift(int index) => BuyFrom(Game.GetGiftShopInfo(), index, BuySucessN20);

    /// <summary>
    /// Whoever calls this must have set mCoins before the coins were added, as DoBuyCoin and
    /// DoDailySign do. The bar stays invisible until the toast calls DoToastCoinsReceivedEnd.
    /// </summary>
    public void BuySucessCoin(string msg)
    {
        ToastCoinsReceivedPresenter.Instance.ShowPanel(mCoins, Game.GetCoinCount() - mCoins, DoToastCoinsReceivedEnd);
        ShowBalance(PageHomeUIData.BtnCoinBar, false);
        Conclude(msg);
    }

    /// <summary>
    /// Works like BuySucessCoin, but with mGems, which DoBuyGem and DoDailySign set beforehand.
    /// </summary>
    public void BuySucessGem(string msg)
    {
        ToastGemsReceivedPresenter.Instance.ShowPanel(mGems, Game.GetGemCount() - mGems, DoToastGemsReceivedEnd);
        ShowBalance(PageHomeUIData.BtnGemBar, false);
        Conclude(msg);
    }

    /// <summary>Serves gift packs as well.</summary>
    public void BuySucessN20(string msg) => Conclude(msg);

    public void DoToastCoinsReceivedEnd() => ShowBalance(PageHomeUIData.BtnCoinBar, true);

    public void DoToastGemsReceivedEnd() => ShowBalance(PageHomeUIData.BtnGemBar, true);

    public void WatchSucess4Coin(string page)
    {
        // Read once, before WatchTurn goes up, so that the payment, the message and the report
        // name the same amount.
        int coins = Game.CoinVedio;
        Game.AddCoinCount(coins);
        Game.WatchTurn++;
        BuySucessCoin(string.Format(i18n.GetString(StringData.STR_10047), UITools.FormatCount(coins)));
        ReportVideoReward(CoinItem, coins);
    }

    public void WatchSucess4N2O(string page)
    {
        // No old balance is needed here, since N2O has no toast that counts up.
        int nitro = Game.N2OVedioEach;
        Game.AddNitroCount(nitro);
        BuySucessN20(string.Format(i18n.GetString(StringData.STR_20026), UITools.FormatCount(nitro)));
        ReportVideoReward(N2OItem, nitro);
    }

    /// <summary>
    /// Opening counts as a click, so a tap within the first half second, perhaps the second half of
    /// the one that opened the store, buys nothing.
    /// </summary>
    protected override void OnEnable() => lastClickTime = Clock.RealTime;

    // The navigation bar would give the total away while a toast is still counting up to it.
    private static void ShowBalance(string bar, bool shown) =>
        PageHomePresenter.Instance.ViewComponent.SetButtonAlpha(bar, shown ? 1f : 0f);

    private static void PlayVideo(string token, string item, Action<string> onReward)
    {
        PlatformUtil.AttributionEvent(token);
        Game.ShowVideo(onReward, null);
        AnalyticsConstant.AdShow(item);
    }

    private static void ReportVideoReward(string item, int amount)
    {
        AnalyticsConstant.AdReward(item, finish: true);
        AnalyticsConstant.Bonus(item, amount, 0, 0);
    }

    /// <summary>
    /// The pack ranges rely on the order of ActionType: the buttons of a kind must stay next to
    /// each other and ascend. btnCoinPack3 minus btnCoinPack1 gives 2, the third place on the
    /// shelf.
    /// </summary>
    private Action? ActionOf(ActionType button) => button switch
    {
        ActionType.btnCloseStore => OnBack,
        ActionType.btnCoin => TabTo(StoreModules.StoreCoin),
        ActionType.btnGem => TabTo(StoreModules.StoreGem),
        ActionType.btnN2O => TabTo(StoreModules.StoreN2o),
        ActionType.btnGift => TabTo(StoreModules.StoreGift),
        ActionType.btnDaily => TabTo(StoreModules.StoreSign),
        >= ActionType.btnCoinPack1 and <= ActionType.btnCoinPack4 => () => DoBuyCoin(button - ActionType.btnCoinPack1),
        >= ActionType.btnGemPack1 and <= ActionType.btnGemPack4 => () => DoBuyGem(button - ActionType.btnGemPack1),
        >= ActionType.btnN2OPack1 and <= ActionType.btnN2OPack4 => () => DoBuyN2O(button - ActionType.btnN2OPack1),
        >= ActionType.btnGiftPack1 and <= ActionType.btnGiftPack4 => () => DoBuyGift(button - ActionType.btnGiftPack1),
        >= ActionType.btnDailyPack1 and <= ActionType.btnDailyPack7 => () => DoDailySign(button - ActionType.btnDailyPack1),
        _ => null,
    };

    private Action TabTo(StoreModules page) => () => OnChangePage((int)page);

    /// <summary>
    /// False when the shelf has no such goods. The second half of a double click buys nothing: it would charge twice, or buy from the
    /// page that the first half has just brought up.
    /// </summary>
    private bool BuyFrom(List<ShopInfo> shelf, int index, Constant.VoidStringDelegate onSuccess)
    {
        // With three packs on the shelf, the fourth button has index 3 and ends here, which tells
        // the coin and N2O callers to play the video.
        if (index >= shelf.Count)
        {
            return false;
        }

        // After a sale at 10.0 s a click at 10.3 s is dropped and one at 10.6 s buys. A dropped
        // click does not restart the wait, and still answers true so that the caller does not play
        // a video instead.
        if (Clock.RealTime - lastClickTime >= DoubleClickSeconds)
        {
            lastClickTime = Clock.RealTime;
            Game.MBBBuy(shelf[index].BuyInfo, onSuccess, null, isInnerBuy: false);
        }

        return true;
    }

    private void Conclude(string message)
    {
        Game.Toast(message);
        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_HOME_TOP);
        MVCMsgController.Instance.SendMsg(EventID.Vantak_STORE_UPDATE);
        // A purchase or the delayed sign-in reward may come through after the player has left;
        // without the IsVisible check it would go back a second time.
        if (IsVisible && ViewComponent.IsOnErrand)
        {
            OnBack();
        }
    }
}
