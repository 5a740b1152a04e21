namespace Vantak;

public class PopGotCardPresenter : ViewPresenterBase<PopGotCardPresenter, PopGotCard, PopGotCardPresenter.ActionType>
{
    public enum ActionType
    {
        btnClose,
        btnCancel,
        btnAdv,
    }

    /// <summary>
    /// Shows <paramref name="num"/> cards won on top of <paramref name="total"/>. Only <paramref name="doEnd"/> can close it.
    /// </summary>
    public void ShowPanel(int cardType, int total, int num, Action? doEnd)
    {
        ShowPanel();
        ViewComponent.UpdateUI(cardType, total, num, doEnd);
    }
}
