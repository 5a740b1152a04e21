using static Vantak.PopAdvRewardsUIData;

namespace Vantak;

/// <summary>Offers a reward for a video. It only shows the amount: whoever opens it grants the reward.</summary>
public class PopAdvRewards : ViewBase<PopAdvRewardsPresenter, PopAdvRewardsPresenter.ActionType>
{
    public enum RewardType
    {
        COIN,
        N2O,
        GEM,
    }

    /// <summary>The video was watched to its end.</summary>
    public Action<string>? OnDelOk { get; set; }

    /// <summary>The offer was declined, or the video has closed, watched or not.</summary>
    public Action<string>? OnDelClose { get; set; }

    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)UIViewComponent.REWARD;
    }

    public void ShowPanel(string title, RewardType type, int num, Action<string>? delOk, Action<string>? delClose)
    {
        ShowPanel();
        UpdateText(TxtTitle, title);
        SetButtonActive(BtnAdv, true);
        SetButtonActive(BtnCancel, false);
        UpdateAmount(TxtRewards, num);
        SetImage(ImgRewards, GeneralManagement.Instance.GetStoreSprite(PictureOf(type)));
        OnDelOk = delOk;
        OnDelClose = delClose;
    }

    private static string PictureOf(RewardType type) => type switch
    {
        RewardType.COIN => "ico_coins3",
        RewardType.N2O => "ico_n2os1",
        _ => "ico_gems3",
    };
}
