/*
 * Gives the reward pop-up its view index and names the kinds of reward a caller can offer.
 */
namespace Vantak;

public class PopAdvRewards : ViewBase<PopAdvRewardsPresenter, PopAdvRewardsPresenter.ActionType>
{
    public enum RewardType
    {
        COIN,
        N2O,
        GEM,
    }

    public override void InitPanel() => ViewIndex = (int)UIViewComponent.REWARD;
}
