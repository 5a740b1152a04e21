namespace Vantak;

/// <summary>Warns that the car is weak for the level. Its wording is the template's.</summary>
public class PopRecommendCar : ViewBase<PopRecommendCarPresenter, PopRecommendCarPresenter.ActionType>
{
    public Action? OnDelOk { get; set; }

    public Action? OnDelCancel { get; set; }

    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)UIViewComponent.COMMON;
    }

    /// <summary>Takes the message box's arguments, and shows none of the texts.</summary>
    public void ShowPanel(string title, string content, string? txtOk, Action? delOk, string? txtCancel, Action? delCancel)
    {
        ShowPanel();
        OnDelOk = delOk;
        OnDelCancel = delCancel;
    }
}
