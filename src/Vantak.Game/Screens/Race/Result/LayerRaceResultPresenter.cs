/*
 * Carries out the result page's buttons: turning to the awards, retrying, leaving for the menus
 * and paying the video rewards. It keeps no state of its own; the evaluation and mHasGet live in
 * the view, so the handlers need a showing that has already set ResultData. Exits go through
 * Leave, while a retry restarts the race and opens the entrance page. The reward methods run as
 * callbacks, passed to ShowVideo here and to the reward pop-up by the view.
 */
namespace Vantak;

public class LayerRaceResultPresenter : ViewPresenterBase<LayerRaceResultPresenter, LayerRaceResult, LayerRaceResultPresenter.ActionType>
{
    public enum ActionType
    {
        btnDoubleAwards,
        btnGetRewards,
        btnCarCardItem,
        btnRestart,
        btnContinue,
        btnRewardsRestart,
        btnRewardsContinue,
        btnUpgrade,
    }

    private const string DoubleAwardsPage = "double_awards";

    private static GeneralManagement Game => GeneralManagement.Instance;

    private GeneralManagement.ResultData Result => ViewComponent.ResultData;

    /// <summary>
    /// One share of the race's coins; the doubling offer shows twice this amount.
    /// </summary>
    private int RaceCoins => Result.mRewardData.mUpCoin;

    public override void Execute(ActionType evt, object? o)
    {
        switch (evt)
        {
            case ActionType.btnDoubleAwards:
                PlatformUtil.AttributionEvent(AttributionConst.enddouble_video_ad_click);
                OnDoubleAwards();
                break;
            case ActionType.btnGetRewards:
                OnGotoRewards();
                break;
            case ActionType.btnCarCardItem or ActionType.btnUpgrade:
                OnQuit2Garage();
                break;
            case ActionType.btnRestart or ActionType.btnRewardsRestart:
                OnRestart();
                break;
            case ActionType.btnContinue or ActionType.btnRewardsContinue:
                OnQuit();
                break;
        }
    }

    public void OnGotoRewards()
    {
        // Set before the message, because UpdateUI chooses the page from this field.
        ViewComponent.mCurrentPage = LayerRaceResult.ResultPage.AWARD;
        MVCMsgController.Instance.SendMsg(EventID.Vantak_RESULT_UPDATE);
    }

    public void OnRestart() => RetrySuccess(null);

    public void RetrySuccess(string? message)
    {
        // An exam goes through MBBBuyExam with its level id before the restart; an ordinary level
        // restarts directly.
        if (Result.mIsExam)
        {
            Game.MBBBuyExam(Result.mLevelInfo.Id);
        }

        Game.ReStartRace();
        HidePanel();
        LayerRaceEntrancePresenter.Instance.ShowPanel();
    }

    public void OnQuit() => Leave(Back2Root.CONTINUE);

    /// <summary>
    /// The exam flag picks the garage, but during the teaching race Leave replaces either reason
    /// with TUTORIAL.
    /// </summary>
    public void OnQuit2Garage() => Leave(Result.mIsExam ? Back2Root.EXAM_GARAGE : Back2Root.LEVEL_GARAGE);

    public void GotoGarage() => OnQuit2Garage();

    public void OnDoubleAwards()
    {
        LayerRaceResult.CountDoubleOffer();
        // Nothing is paid at this point; DoubleAwardsOK is handed over as the callback and does
        // the crediting.
        Game.ShowVideo(DoubleAwardsOK, null);
        AnalyticsConstant.AdShow(DoubleAwardsPage);
    }

    /// <summary>The race's coins are credited already, so doubling them pays one more share.</summary>
    public void DoubleAwardsOK(string page)
    {
        // The button and the pop-up both lead here, so the flag keeps the extra share from being
        // paid twice in one showing.
        if (ViewComponent.mHasGet)
        {
            return;
        }

        ViewComponent.mHasGet = true;
        // Has to come before AddCoinCount, as the toast works back from the balance. With 1000
        // coins, 200 of them from this race, it starts at 800 and counts in 400, ending at the
        // 1200 that the next line brings about.
        ShowCoinToast();
        Game.AddCoinCount(RaceCoins);
        AnalyticsConstant.Bonus("coin", RaceCoins, 0, 0);
        ViewComponent.DisableDoubleAwardsBtn();
        AnalyticsConstant.AdReward(DoubleAwardsPage, true);
    }

    /// <summary>
    /// Closing the pop-up falls back to the button, provided ShowDoubleAwardsBtn's own conditions
    /// hold.
    /// </summary>
    public void DoubleAwardsClose(string page) => ViewComponent.ShowDoubleAwardsBtn();

    public void FailAwardsOK(string page)
    {
        // Pays the same constant that ShowFailReward puts in the offer, so the promise and the
        // payment change together.
        Game.AddNitroCount(LayerRaceResult.FailRewardNitro);
        AnalyticsConstant.Bonus("n2o", LayerRaceResult.FailRewardNitro, 0, 0);
    }

    /// <summary>Counts both shares in, starting from the balance without the race's coins.</summary>
    public void ShowCoinToast() => ToastCoinsReceivedPresenter.Instance.ShowPanel(Game.GetCoinCount() - RaceCoins, 2 * RaceCoins, null);

    /// <summary>Every way out of the teaching race has to end the teaching, or the menus would refuse all buttons.</summary>
    private static void Leave(Back2Root reason) => Game.ReturnToRoot(TutorialManager.instance.IsTeachNow ? Back2Root.TUTORIAL : reason);
}
