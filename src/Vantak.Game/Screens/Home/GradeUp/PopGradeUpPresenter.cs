/*
 * Opens the grade-up panel and handles its two buttons, one of which offers coins for a video.
 * Both close the panel; btnAdv then starts the video with WatchSucess4Coin as its callback, which
 * adds the coins and reports the reward.
 */
namespace Vantak;

public class PopGradeUpPresenter : ViewPresenterBase<PopGradeUpPresenter, PopGradeUp, PopGradeUpPresenter.ActionType>
{
    private const string AdvertPage = "grade";

    public enum ActionType
    {
        btnClose,
        btnAdv,
    }

    private static GeneralManagement Game => GeneralManagement.Instance;

    public void ShowPanel(int orgLv, int currLv)
    {
        ViewComponent.ShowPanel(orgLv, currLv);
        PlatformUtil.AttributionEvent(AttributionConst.levelup_video_ad_imp);
    }

    public override void Execute(ActionType evt, object? o)
    {
        HidePanel();
        if (evt == ActionType.btnAdv)
        {
            PlatformUtil.AttributionEvent(AttributionConst.levelup_video_ad_click);
            Game.ShowVideo(WatchSucess4Coin, null);
            AnalyticsConstant.AdShow(AdvertPage);
        }
    }

    public void ShowCoinToast() => ToastCoinsReceivedPresenter.Instance.ShowPanel(Game.GetCoinCount(), Game.CoinVedio, null);

    public void WatchSucess4Coin(string page)
    {
        int coins = Game.CoinVedio;
        // Runs before the coins are added, so it passes the old balance and the gain: with 500
        // coins and a reward of 100, ShowPanel receives 500 and 100.
        ShowCoinToast();
        Game.AddCoinCount(coins);
        AnalyticsConstant.Bonus("coin", coins, 0, 0);
        Game.Toast(string.Format(i18n.GetString(StringData.STR_10047), UITools.FormatCount(coins)));
        AnalyticsConstant.AdReward(AdvertPage, finish: true);
    }
}
