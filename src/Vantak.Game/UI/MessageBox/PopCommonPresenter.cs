namespace Vantak;

public class PopCommonPresenter : ViewPresenterBase<PopCommonPresenter, PopCommon, PopCommonPresenter.ActionType>
{
    public enum ActionType
    {
        btnClose,
        btnCancel,
        btnOk,
    }

    /// <summary>Asks a question. An answer without a caption has no button.</summary>
    public void ShowPanel(string title, string content, string? txtOk, Action? delOk, string? txtCancel, Action? delCancel) =>
        ViewComponent.ShowPanel(title, content, txtOk, delOk, txtCancel, delCancel);

    public override void Execute(ActionType evt, object? o)
    {
        // Hidden first, so that an answer may ask the next question.
        HidePanel();
        if (evt != ActionType.btnClose)
        {
            (evt == ActionType.btnOk ? ViewComponent.OnDelOk : ViewComponent.OnDelCancel)?.Invoke();
        }
    }
}
