/*
 * Treats an offer as closed at once: ShowPanel calls delClose with an empty string, if there is
 * one, and does not call delOk.
 */
namespace Vantak;

public class PopAdvRewardsPresenter : ViewPresenterBase<PopAdvRewardsPresenter, PopAdvRewards, PopAdvRewardsPresenter.ActionType>
{
    public enum ActionType;

    public void ShowPanel(
        string title, PopAdvRewards.RewardType type, int num, Action<string>? delOk, Action<string>? delClose, bool attribute) =>
        delClose?.Invoke("");
}
