/*
 * Opens the popup and turns its buttons into callbacks; btnClose runs none.
 */
namespace Vantak;

public class PopCardFullPresenter : ViewPresenterBase<PopCardFullPresenter, PopCardFull, PopCardFullPresenter.ActionType>
{
    public enum ActionType
    {
        btnClose,
        btnCancel,
        btnOk,
    }

    public void ShowPanel(int cardType, Action? delOk) => ViewComponent.ShowPanel(cardType, delOk);

    public override void Execute(ActionType evt, object? o)
    {
        Action? answer = evt switch
        {
            ActionType.btnOk => ViewComponent.OnDelOk,
            ActionType.btnCancel => ViewComponent.OnDelCancel,
            _ => null,
        };
        // The popup is hidden before the callback runs, so a callback that opens it again is not
        // undone.
        HidePanel();
        answer?.Invoke();
    }
}
