using static Vantak.LayerRaceResultUIData;

namespace Vantak;

// The offers do not test the outcome of the race: the template calls each of them only after a win or only after a loss.
public partial class LayerRaceResult
{
    public const int FailRewardNitro = 6;

    private const int FirstLevelWithAdverts = 2;
    private const int BannerGravity = 4;
    private const int TextDoubleCoins = 63;
    private const int TextFailReward = 64;

    /// <summary>The doubled coins have been collected in this showing.</summary>
    public bool mHasGet;

    private bool isDoubleAwardButttonVisible;
    private bool isDoubleAwardBoxVisible;
    private bool isRatingAwaited;

    private static LayerRaceResultPresenter Presenter => LayerRaceResultPresenter.Instance;

    private bool IsPastFirstLevels => ResultData.mLevelInfo.Id >= FirstLevelWithAdverts;

    private bool CanDouble => Game.HasVideo && !mHasGet && !ResultData.mIsExam;

    private int DoubledCoins => 2 * ResultData.mRewardData.mUpCoin;

    public void ShowDoubleAwardsBtn()
    {
        if (!CanDouble || !IsPastFirstLevels)
        {
            return;
        }

        if (!isDoubleAwardButttonVisible)
        {
            isDoubleAwardButttonVisible = true;
            PlatformUtil.AttributionEvent(AttributionConst.enddouble_video_ad_imp);
        }

        SetButtonActive(BtnDoubleAwards, true);
        ShowGain(TxtCoinNum, DoubledCoins);
    }

    public void DisableDoubleAwardsBtn() => SetButtonActive(BtnDoubleAwards, false);

    /// <summary>Offers to double the coins; on a first pass only after its cards have been shown.</summary>
    public void ShowDoubleReward()
    {
        int type = ResultData.mLevelInfo.FirstPassRewardsType;
        int won = ResultData.mLevelInfo.FirstPassRewardsNum;
        if (!ResultData.mIsFirstPass)
        {
            ShowDoubleRewardImp();
        }
        else if (type is >= TypeInfoData.T_CARD_D and <= TypeInfoData.T_CARD_SSS)
        {
            PopGotCardPresenter.Instance.ShowPanel(type, GameSettings.GetCountCard(type) - won, won, () =>
            {
                PopGotCardPresenter.Instance.HidePanel();
                ShowDoubleRewardImp();
            });
        }
    }

    public void ShowDoubleRewardImp()
    {
        if (!CanDouble || TutorialManager.instance.HasTutorial || isDoubleAwardBoxVisible)
        {
            return;
        }

        isDoubleAwardBoxVisible = true;
        PlatformUtil.AttributionEvent(AttributionConst.endcoin_video_ad_imp);
        CountDoubleOffer();
        string title = i18n.GetString(TextDoubleCoins);
        PopAdvRewardsPresenter.Instance.ShowPanel(
            title, PopAdvRewards.RewardType.COIN, DoubledCoins, Presenter.DoubleAwardsOK, Presenter.DoubleAwardsClose, true);
    }

    /// <summary>Hints at an upgrade after the third and the sixth failure, and otherwise offers nitro for a video.</summary>
    public void ShowFailReward()
    {
        int failures = ResultData.mLevelInfo.FailTimes;
        Log.Debug($"ShowFailReward ==== {failures}");
        bool hint = failures is 3 or 6 && IsPastFirstLevels;
        SetButtonActive(BtnUpgrade, hint);
        if (hint || !Game.HasVideo || TutorialManager.instance.HasTutorial)
        {
            return;
        }

        PopAdvRewardsPresenter offer = PopAdvRewardsPresenter.Instance;
        if (!offer.IsVisible && GameSettings.AdLevelFailedN2OCouldShow())
        {
            GameSettings.AdLevelFailedN2OShowAdd();
            PlatformUtil.AttributionEvent(AttributionConst.failnitrogen_video_ad_imp);
            string title = i18n.GetString(TextFailReward);
            offer.ShowPanel(title, PopAdvRewards.RewardType.N2O, FailRewardNitro, Presenter.FailAwardsOK, null, true);
        }
    }

    /// <summary>
    /// Offers the rating once an installation. Either page may ask, so that a quick press of Rewards does not lose it; while
    /// another pop-up covers the results it waits for that to close.
    /// </summary>
    public void ShowRateUs()
    {
        if (ResultData.mRateUs && GameSettings.IsRateFirstShow == 0 && !isRatingAwaited)
        {
            isRatingAwaited = true;
            StartRoutine(OfferRatingWhenUncovered());
        }
    }

    private IEnumerator<Wait> OfferRatingWhenUncovered()
    {
        while (ViewStack.Instance is { ShowsPopUp: true })
        {
            yield return Wait.NextFrame;
        }

        isRatingAwaited = false;
        GameSettings.IsRateFirstShow = 1;
        AnalyticsConstant.ShowRateUs();
        PopLikePresenter.Instance.ShowPanel();
    }

    internal static void CountDoubleOffer() => PlatformUtil.AttributionEventN(AttributionConst.endcoin_2times_user, 2);

    private void ResetOffers() =>
        (mHasGet, isDoubleAwardButttonVisible, isDoubleAwardBoxVisible, isRatingAwaited) = (false, false, false, false);

    private void ShowAfterRaceAdverts()
    {
        if (!IsPastFirstLevels)
        {
            return;
        }

        if (ResultData.mIsWinner)
        {
            Hubkit.showBanner(BannerGravity, 0);
        }

        Hubkit.ShowAdAfterRace(ResultData.mIsWinner);
    }
}
