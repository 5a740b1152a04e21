/*
 * Carries an offer from its opener to the view and turns the player's press into a video or a
 * refusal. ShowPanel keeps the reward type and the logging flag here, while the two callbacks are
 * held by the view; Execute reads both.
 */
namespace Vantak;

public class PopAdvRewardsPresenter : ViewPresenterBase<PopAdvRewardsPresenter, PopAdvRewards, PopAdvRewardsPresenter.ActionType>
{
    private PopAdvRewards.RewardType rewardType;
    private bool logAttribution;

    public enum ActionType
    {
        btnClose,
        btnCancel,
        btnAdv,
    }

    /// <summary>An offer that is on screen already keeps its title, amount and callbacks.</summary>
    public void ShowPanel(
        string title, PopAdvRewards.RewardType type, int num, Action<string>? delOk, Action<string>? delClose, bool attribute)
    {
        logAttribution = attribute;
        rewardType = type;
        if (!IsVisible)
        {
            ViewComponent.ShowPanel(title, type, num, delOk, delClose);
        }
    }

    public override void Execute(ActionType evt, object? o)
    {
        // Hiding comes first, so the offer has been told to close before a callback or the video
        // starts.
        HidePanel();
        if (evt != ActionType.btnAdv)
        {
            ViewComponent.OnDelClose?.Invoke("");
            return;
        }

        GeneralManagement.Instance.ShowVideo(ViewComponent.OnDelOk, ViewComponent.OnDelClose);
        if (logAttribution)
        {
            // COIN has its own event; N2O and GEM share the other.
            PlatformUtil.AttributionEvent(rewardType == PopAdvRewards.RewardType.COIN
                ? AttributionConst.enddouble_video_ad_click
                : AttributionConst.failnitrogen_video_ad_click);
            AnalyticsConstant.AdShow("pop_rewards");
        }
    }
}
