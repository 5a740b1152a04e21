/*
 * Hands the weak-car warning's arguments to its view, which keeps the two callbacks until a button
 * press picks one of them or neither.
 */
namespace Vantak;

public class PopRecommendCarPresenter : ViewPresenterBase<PopRecommendCarPresenter, PopRecommendCar, PopRecommendCarPresenter.ActionType>
{
    public enum ActionType
    {
        btnClose,
        btnCancel,
        btnOk,
    }

    public void ShowPanel(string title, string content, string? txtOk, Action? delOk, string? txtCancel, Action? delCancel) =>
        ViewComponent.ShowPanel(title, content, txtOk, delOk, txtCancel, delCancel);

    public override void Execute(ActionType evt, object? o)
    {
        Action? answer = evt switch
        {
            ActionType.btnOk => ViewComponent.OnDelOk,
            ActionType.btnCancel => ViewComponent.OnDelCancel,
            _ => null,
        };
        // The panel closes before the answer runs, because the answer may itself open the nitro
        // offer or start the race.
        HidePanel();
        answer?.Invoke();
    }
}
