namespace Vantak;

public partial class LayerStorePresenter
{
    private const float CloseDailyDelay = 0.5f;
    private const int ExtraSignBonus = 500;

    // Kept, because once its car is granted the last day's reward is another one.
    private DailyInfo? grantedReward;

    public void DoDailySign(int index)
    {
        GeneralManagement.SignData today = ViewComponent.SignData;
        if (index != today.mSignInMod7 || today.mIsObtained)
        {
            return;
        }

        mCoins = Game.GetCoinCount();
        mGems = Game.GetGemCount();
        grantedReward = Game.GetDailyInfo(index);
        Game.ObtainedSign(today);
        MVCMsgController.Instance.SendMsg(EventID.Vantak_STORE_UPDATE);
        CallAfter(CloseDailyDelay, CloseDaily);
    }

    public void CloseDaily()
    {
        switch (grantedReward?.AwardType.Id)
        {
            case TypeInfoData.T_N2O:
                BuySucessN20("");
                break;
            case TypeInfoData.T_GEM:
                BuySucessGem("");
                break;
            case TypeInfoData.T_COIN:
                BuySucessCoin("");
                break;
        }

        ShowSignMore();
    }

    /// <summary>Offers a video bonus after every sign-in but the very first.</summary>
    public void ShowSignMore()
    {
        int count = ViewComponent.SignData.mSignInCount;
        Log.Debug("ViewComponent.SignData.mSignInCount === " + count);
        if (count >= 1 && Game.HasVideo)
        {
            PopAdvRewardsPresenter.Instance.ShowPanel(
                "Extra Sign Bonus", PopAdvRewards.RewardType.COIN, ExtraSignBonus, DoubleAwardsOK, null, attribute: false);
        }
    }

    public void DoubleAwardsOK(string page)
    {
        // This toast may replace the sign-in's own, and then has to bring the coin bar back in its place.
        ToastCoinsReceivedPresenter.Instance.ShowPanel(Game.GetCoinCount(), ExtraSignBonus, DoToastCoinsReceivedEnd);
        Game.AddCoinCount(ExtraSignBonus);
        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_HOME_TOP);
    }
}
