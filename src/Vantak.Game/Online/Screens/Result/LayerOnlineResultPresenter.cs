/*
 * Drives the result screen's buttons: one turns to the awards page, and the other two leave the
 * room.
 */
namespace Vantak;

public class LayerOnlineResultPresenter
    : ViewPresenterBase<LayerOnlineResultPresenter, LayerOnlineResult, LayerOnlineResultPresenter.ActionType>
{
    public enum ActionType
    {
        btnGetRewards,
        btnContinue,
        btnRewardsContinue,
    }

    public override void Execute(ActionType evt, object? o)
    {
        if (evt == ActionType.btnGetRewards)
        {
            OnGotoRewards();
        }
        else
        {
            OnQuit();
        }
    }

    /// <summary>The coins are paid already, so the toast counts up to the balance.</summary>
    public void OnGotoRewards()
    {
        // Set before the message, because UpdateUI reads the page when it handles the event.
        ViewComponent.mCurrentPage = LayerOnlineResult.ResultPage.AWARD;
        MVCMsgController.Instance.SendMsg(EventID.Vantak_OLRESULT_UPDATE);
        int reward = ViewComponent.ResultData.mRewardData.mUpCoin;
        // The count starts at the balance without the reward: with 500 coins after a reward of
        // 200, it begins at 300.
        ToastCoinsReceivedPresenter.Instance.ShowPanel(GeneralManagement.Instance.GetCoinCount() - reward, reward, null);
    }

    public void OnQuit() => NetworkCockpit.Instance.LeaveRoom();
}
