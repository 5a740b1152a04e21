using static Vantak.PopGotCardUIData;

namespace Vantak;

/// <summary>Shows the car cards that a first pass has earned, then hands over to the toast that counts them in.</summary>
public class PopGotCard : ViewBase<PopGotCardPresenter, PopGotCardPresenter.ActionType>
{
    private int mCardType;
    private int mNum;
    private int mTotal;
    private Action? mDoEnd;

    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)UIViewComponent.REWARD;
    }

    public void UpdateUI(int cardType, int total, int num, Action? doEnd)
    {
        (mCardType, mTotal, mNum, mDoEnd) = (cardType, total, num, doEnd);
        UpdateImg(ImgRewards, GeneralManagement.Instance.GetGoodsSprite(cardType));
        UpdateImg(ImgCardIcon, GeneralManagement.Instance.GetStoreSprite(cardType));
        UpdateAmount(TxtRewards, num);
        UpdateAmount(TxtCardNum, total);
    }

    public void OnOpenEnd(string s)
    {
        SetModuleActive(ModuleCardBar, false);
        ToastCardsReceivedPresenter.Instance.ShowPanel(mCardType, mTotal, mNum, () => mDoEnd?.Invoke());
    }
}
